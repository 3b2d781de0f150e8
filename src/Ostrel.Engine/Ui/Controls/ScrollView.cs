namespace Ostrel.Engine;

/// <summary>Moves its content within the content's parent, by drag and by wheel, along each axis on which it is the larger.</summary>
public sealed class ScrollView : UiElement, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>A glide slows down so that it goes as far as this many seconds at its first speed.</summary>
    private const float FlingSeconds = 0.35f;
    private const float WheelSeconds = 0.07f;
    private const float UnitsPerWheelAxis = 1800;
    private const float ShortestGlide = 0.5f;

    private Vector2 _dragVelocity;
    private Vector2 _glideLeft;
    private float _glideSeconds;

    public ScrollView(RectTransform content) => (Content, content.CoversParent) = (content, true);

    public RectTransform Content { get; }

    public RectTransform Viewport => (RectTransform)Content.Parent!;

    /// <summary>From 0 with the content's left or bottom edge in view to 1 with its right or top edge.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(Excess.X > 0 ? Hidden.X / Excess.X : 0, Excess.Y > 0 ? Hidden.Y / Excess.Y : 1);
        set
        {
            _glideLeft = Vector2.Zero;
            Content.AnchoredPosition += Hidden - Excess * value;
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Excess => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How much of the content lies left of and below the viewport.</summary>
    private Vector2 Hidden => Viewport.Rect.Min - Content.LocalPosition.AsVector2() - Content.Rect.Min;

    void IPressHandler.OnPointerDown(Pointer pointer) => _glideLeft = Vector2.Zero;

    void IPressHandler.OnPointerUp(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        const float Smoothing = 0.4f;
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.PreviousPosition);
        if (float.IsNaN(moved.X))
            return;

        _glideLeft = Vector2.Zero;
        _dragVelocity = Vector2.Lerp(_dragVelocity, moved / GameTime.StepSeconds, Smoothing);
        Content.AnchoredPosition += moved;
    }

    void IDragHandler.OnDragEnd(Pointer pointer) =>
        (_glideLeft, _glideSeconds, _dragVelocity) = (_dragVelocity * FlingSeconds, FlingSeconds, Vector2.Zero);

    void IWheelHandler.OnWheel(Pointer pointer)
    {
        var unfinished = _glideSeconds == WheelSeconds ? _glideLeft : Vector2.Zero;
        (_glideLeft, _glideSeconds) = (unfinished - Vector2.UnitY * pointer.Wheel * UnitsPerWheelAxis, WheelSeconds);
    }

    protected internal override void Update()
    {
        if (_glideLeft == Vector2.Zero)
            return;

        var before = Content.AnchoredPosition;
        var move = _glideLeft.Length() < ShortestGlide ? _glideLeft : _glideLeft * (GameTime.StepSeconds / _glideSeconds);
        Content.AnchoredPosition += move;
        _glideLeft = Content.AnchoredPosition == before ? Vector2.Zero : _glideLeft - move;
    }

    protected override void OnDisable() => _glideLeft = _dragVelocity = Vector2.Zero;
}
