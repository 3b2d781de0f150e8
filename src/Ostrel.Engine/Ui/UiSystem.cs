using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>A world's user interface: it draws the canvases, tells what lies under a point and routes the pointers.</summary>
public sealed class UiSystem : IDisposable
{
    private readonly World _world;
    private readonly ShownGraphics _shown = new();
    private readonly PointerRouter _pointers;
    private Painter? _painter;

    internal UiSystem(World world) => (_world, _pointers) = (world, new PointerRouter(this));

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Paints every canvas over what <paramref name="surface"/> holds. The surface has the size of the world's screen.</summary>
    public void Draw(SKCanvas surface) => (_painter ??= new Painter()).Paint(surface, _world.Screen, Gather(Purpose.Drawing));

    /// <summary>The topmost object that takes the pointer at a screen point.</summary>
    public GameObject? Raycast(Vector2 point)
    {
        var targets = Gather(Purpose.Hitting);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].IsHit(point))
                return targets[i].Graphic.GameObject;
        }
        return null;
    }

    /// <summary>Every object that would take the pointer at a screen point, the topmost first.</summary>
    public List<GameObject> RaycastAll(Vector2 point) =>
        [.. Gather(Purpose.Hitting).Where(target => target.IsHit(point)).Select(target => target.Graphic.GameObject).Reverse()];

    /// <summary>Whether the mouse, or a finger, is over UI. A press counts as over what it hit, even if it has just closed that.</summary>
    public bool IsPointerOverUi(int fingerId = Pointer.MouseId) =>
        _pointers.Find(fingerId) is { } pointer && (pointer.RoutedInStep ? pointer.Hit : Raycast(pointer.Position)) is not null;

    /// <summary>Whether the wheel, turned at a screen point, goes to the UI.</summary>
    public bool TakesWheel(Vector2 point) => FindHandler<IWheelHandler>(Raycast(point)) is not null;

    /// <summary>Calls the handlers of one kind on an object.</summary>
    public static void Dispatch<THandler>(GameObject? target, Pointer pointer, Action<THandler, Pointer> call)
    {
        for (int i = 0; i < target?.Behaviours.Count; i++)
        {
            if (target.Behaviours[i] is { IsRunning: true } and THandler handler)
                call(handler, pointer);
        }
    }

    /// <summary>The nearest object at or above <paramref name="hit"/> that has a handler of that kind.</summary>
    public static GameObject? FindHandler<THandler>(GameObject? hit)
    {
        for (int i = 0; i < hit?.Behaviours.Count; i++)
        {
            if (hit.Behaviours[i] is { IsRunning: true } and THandler)
                return hit;
        }
        return hit is null ? null : FindHandler<THandler>(hit.Transform.Parent?.GameObject);
    }

    public void Dispose() => _painter?.Dispose();

    internal void RoutePointers() => _pointers.Route(_world.Input);

    private List<ShownGraphic> Gather(Purpose purpose) => _shown.Gather(Canvases, _world.Screen, purpose);
}
