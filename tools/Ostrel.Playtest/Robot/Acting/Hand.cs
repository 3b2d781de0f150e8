namespace Ostrel.Playtest;

/// <summary>The robot's only way to act: one gesture a turn, aimed where the pointer really arrives.</summary>
internal sealed class Hand(HeadlessGame game)
{
    private const float SwipeSeconds = 0.1f;
    private const float ShortestSwipe = 12;

    /// <summary>A target this many screens away is worth zooming out for.</summary>
    private const float FarScreens = 1.5f;

    private const float ZoomOutNotches = -15;

    /// <summary>How far one notch scrolls a list, in canvas units.</summary>
    private const float UnitsPerNotch = 180;

    private static readonly float[] s_grips = [0.5f, 0.06f, 0.25f, 0.75f, 0.94f];

    private bool _hasActed;

    private World World => game.World;

    /// <summary>Begins a new turn.</summary>
    public void Rest() => _hasActed = false;

    public void Tap(Vector2 point, float holdSeconds = 0)
    {
        BeginGesture();
        game.Hold(point, holdSeconds);
    }

    /// <summary>Taps the target if it is in sight and enabled.</summary>
    public bool TryTap(GameObject? target, float holdSeconds = 0)
    {
        if (target is null || target.Get<Button>() is { Interactable: false } || Aim.TryAt(target) is not { } point)
            return false;
        Tap(point, holdSeconds);
        return true;
    }

    /// <summary>Taps the target, or else moves its list or the camera toward it. True when it was tapped.</summary>
    public bool Reach(GameObject? target, float holdSeconds = 0)
    {
        if (TryTap(target, holdSeconds))
            return true;
        if (target is not { ActiveInHierarchy: true } || Aim.TryAt(target) is not null)
            return false;

        if (target.GetInParent<ScrollView>() is { } list)
            Scroll(list, (RectTransform)target.Transform);
        else if (target.GetInParent<GuiForm>() is null)
            Pan(target.GetInChildren<BoxCollider>()?.Bounds.Center ?? target.Transform.Position);
        return false;
    }

    private void Scroll(ScrollView list, RectTransform target)
    {
        if (Aim.TryAt(list.GameObject) is not { } point)
            return;
        BeginGesture();
        game.Wheel(point, (list.Viewport.ScreenToLocal(target.ScreenRect.Center).Y - list.Viewport.Rect.Center.Y) / UnitsPerNotch);
    }

    /// <summary>Drags a place toward the middle of the screen, from the bare spot that leaves the longest way.</summary>
    private void Pan(Vector3 place)
    {
        if (CameraControl.Main is not { isMovingToPoint: false } camera)
            return;
        var size = World.Screen.Size;
        var wanted = size / 2 - camera.mainCamera.WorldToScreenPoint(place);
        var swipes = s_grips.SelectMany(_ => s_grips, (x, y) => size * new Vector2(x, y))
            .Select(from => (From: from, To: Vector2.Clamp(from + wanted, Vector2.One, size - Vector2.One)))
            .OrderBy(swipe => Vector2.DistanceSquared(swipe.To - swipe.From, wanted));
        var (start, end) = swipes.FirstOrDefault(swipe => World.Ui.Raycast(swipe.From) is null);
        if (Vector2.Distance(start, end) < ShortestSwipe)
            return;

        BeginGesture();
        if ((wanted / size).Length() > FarScreens && camera.mainCamera.OrthographicSize <= camera.startOrthoSize + 1)
            game.Wheel(start, ZoomOutNotches);
        else
            game.Drag(start, end, SwipeSeconds);
    }

    private void BeginGesture()
    {
        if (_hasActed)
            throw new InvalidOperationException("The robot may act only once a turn.");
        _hasActed = true;
    }
}
