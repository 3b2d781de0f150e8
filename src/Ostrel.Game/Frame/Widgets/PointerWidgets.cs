namespace Ostrel;

/// <summary>Passes a click on to the object underneath.</summary>
public sealed class UIPassEvent : Behaviour, IClickHandler
{
    public void OnPointerClick(Pointer pointer) =>
        PassEvent<IClickHandler>(pointer, static (handler, passed) => handler.OnPointerClick(passed));

    private void PassEvent<THandler>(Pointer pointer, Action<THandler, Pointer> call)
    {
        // Only what lies below this object is asked, or two passers would hand the click back and forth for ever.
        var hits = World.Ui.RaycastAll(pointer.Position);
        var underneath = hits.Skip(hits.IndexOf(GameObject) + 1).FirstOrDefault(hit => hit != pointer.Hit);
        UiSystem.Dispatch(underneath, pointer, call);
    }
}

/// <summary>Hides its object on a press outside it.</summary>
public sealed class UIPopupClose : Behaviour, IHoverHandler
{
    private bool isPointerInside;

    public void OnPointerEnter(Pointer pointer) => isPointerInside = true;

    public void OnPointerExit(Pointer pointer) => isPointerInside = false;

    protected override void Update()
    {
        if (World.Input.MousePressed && !isPointerInside)
            GameObject.SetActive(false);
    }
}

/// <summary>An image whose tap area is the 2D body on the same object, if it has one.</summary>
public sealed class UICustomImage : Image
{
    private Body2D? _rig;

    // On the screen's canvases a screen point is a world point.
    protected override bool AcceptsHit(Vector2 screenPoint) => (_rig ??= GameObject.Get<Body2D>())?.OverlapPoint(screenPoint) ?? true;
}

/// <summary>While it overrides scrolling, maps the mouse's place over a scroll view to the view's position.</summary>
public sealed class MouseScroll : Behaviour
{
    public bool clampScroll = true;
    public float scrollXBuffer, scrollYBuffer;
    public required ScrollView m_ScrollRect;
    public required RectTransform m_ScrollRectTransform;
    public bool m_OverrideScrolling;

    protected override void Update()
    {
        var (view, mouse) = (m_ScrollRectTransform, World.Input.MousePosition);
        if (!m_OverrideScrolling || !view.ContainsScreenPoint(mouse))
            return;

        var buffer = view.Size * new Vector2(scrollXBuffer, scrollYBuffer);
        var position = (view.ScreenToLocal(mouse) + (view.Size - buffer) * view.Pivot) / (view.Size - 2 * buffer);
        m_ScrollRect.NormalizedPosition = clampScroll ? Vector2.Clamp(position, Vector2.Zero, Vector2.One) : position;
    }
}
