using SkiaSharp;

namespace Ostrel.Engine;

/// <summary>A world's user interface: it draws the canvases, tells what lies under a point and routes the pointers.</summary>
public sealed class UiSystem : IDisposable
{
    /// <summary>Pictures of at most this many pixels between them are decoded while painting, in about two milliseconds.</summary>
    private const long PixelsDecodedWhilePainting = 512 * 512;

    /// <summary>The most paints in a row that may keep the last picture while pictures decode.</summary>
    private const int MostPaintsKept = 4;

    private readonly List<Sprite> _undecoded = [];
    private readonly World _world;
    private readonly ShownGraphics _shown = new();
    private readonly PointerRouter _pointers;
    private Painter? _painter;
    private int _paintsKept;

    internal UiSystem(World world) => (_world, _pointers) = (world, new PointerRouter(this));

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Paints every canvas over what <paramref name="surface"/> holds. The surface has the size of the world's screen.</summary>
    public void Draw(SKCanvas surface) => Painter.Paint(surface, _world.Screen, Gather(Purpose.Drawing));

    /// <summary>
    /// Paints the UI's next picture on a cleared surface, unless it would first have to decode pictures that take long to decode.
    /// Those are decoded on another thread instead, while the surface keeps its last picture, so that what is new shows a frame
    /// late rather than the whole frame being late. A few frames on, it paints whatever is still decoding.
    /// </summary>
    /// <param name="mayKeepLast">Whether the surface holds a picture that may be kept; otherwise it paints at once.</param>
    /// <returns>Whether it painted.</returns>
    public bool DrawNext(SKCanvas surface, bool mayKeepLast)
    {
        var graphics = Gather(Purpose.Drawing);
        if (mayKeepLast && _paintsKept < MostPaintsKept && ListUndecoded(graphics) > PixelsDecodedWhilePainting)
        {
            _undecoded.ForEach(static sprite => sprite.DecodeAhead());
            _paintsKept++;
            return false;
        }

        _paintsKept = 0;
        surface.Clear(SKColors.Transparent);
        Painter.Paint(surface, _world.Screen, graphics);
        return true;
    }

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

    /// <summary>Lists the pictures that painting the graphics would have to decode first, each once, and tells their pixels.</summary>
    private long ListUndecoded(List<ShownGraphic> graphics)
    {
        _undecoded.Clear();
        long pixels = 0;
        foreach (var (graphic, _) in graphics)
        {
            if (graphic.PaintedSprite is { IsDecodedOrFailed: false } sprite && !_undecoded.Contains(sprite))
            {
                _undecoded.Add(sprite);
                pixels += sprite.Pixels;
            }
        }
        return pixels;
    }

    private Painter Painter => _painter ??= new Painter();

    private List<ShownGraphic> Gather(Purpose purpose) => _shown.Gather(Canvases, _world.Screen, purpose);
}
