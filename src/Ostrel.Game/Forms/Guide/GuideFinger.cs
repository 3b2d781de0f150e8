namespace Ostrel;

/// <summary>The pointing finger. Its tip is its object's position, and its hand lies below and to the right of that.</summary>
public sealed class GuideFinger : UiElement
{
    /// <summary>How far into a control, from its centre toward a corner, the tip goes: the hand then hangs off the corner.</summary>
    private const float CornerShare = 0.34f;

    /// <summary>How far the hand reaches from its tip, in canvas units.</summary>
    public required float Reach { get; init; }

    private RectTransform Window => (RectTransform)Transform.Parent!;

    /// <summary>Shows the finger at a screen point, mirrored where the hand would otherwise leave the window.</summary>
    public void PointAt(Vector2 screenPoint)
    {
        var tip = Window.ScreenToLocal(screenPoint);
        Show(tip, HandSide(tip));
    }

    /// <summary>
    /// Points into the lower corner of a control on the hand's side, so that the hand leaves its words and price in view while the
    /// tip stays on it.
    /// </summary>
    public void PointInto(Rect screenRect)
    {
        var (a, b) = (Window.ScreenToLocal(screenRect.Min), Window.ScreenToLocal(screenRect.Max));
        var control = Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        var reach = control.Size * CornerShare;
        var tip = control.Center + new Vector2(reach.X, -reach.Y);
        var side = HandSide(tip);
        Show(control.Center + new Vector2(side.X * reach.X, -side.Y * reach.Y), side);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>+1 on an axis where the hand lies on its usual side (right, below), −1 where it turns to stay in the window.</summary>
    private Vector2 HandSide(Vector2 tip)
    {
        var window = Window.Rect;
        return new Vector2(tip.X + Reach > window.Max.X ? -1 : 1, tip.Y - Reach < window.Min.Y ? -1 : 1);
    }

    private void Show(Vector2 tip, Vector2 side)
    {
        Transform.LocalPosition = new Vector3(tip, 0);
        Transform.LocalScale = new Vector3(side, 1);
        GameObject.SetActive(true);
    }
}
