namespace Ostrel;

/// <summary>The pointing finger. Its tip is its object's position, and its hand lies below and to the right of that.</summary>
public sealed class GuideFinger : UiElement
{
    /// <summary>How far the hand reaches from its tip, in canvas units.</summary>
    public required float Reach { get; init; }

    /// <summary>Shows the finger at a screen point, mirrored where the hand would otherwise leave the window.</summary>
    public void PointAt(Vector2 screenPoint)
    {
        var window = (RectTransform)Transform.Parent!;
        var tip = window.ScreenToLocal(screenPoint);
        Transform.LocalPosition = new Vector3(tip, 0);
        Transform.LocalScale = new Vector3(tip.X + Reach > window.Rect.Max.X ? -1 : 1, tip.Y - Reach < window.Rect.Min.Y ? -1 : 1, 1);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);
}
