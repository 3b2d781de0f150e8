namespace Ostrel.Engine;

/// <summary>A value from 0 to 1, shown by a fill and a handle. As a progress bar it has no raycast target and takes no input.</summary>
public sealed class Slider : Selectable, IPressHandler, IDragHandler
{
    private float _value;

    /// <summary>The image whose fill amount is the value.</summary>
    public Image? Fill
    {
        get;
        init
        {
            field = value;
            Show();
        }
    }

    /// <summary>The rectangle that travels from the left edge of its parent to the right.</summary>
    public RectTransform? Handle
    {
        get;
        init
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            _value = value > 0 ? MathF.Min(value, 1) : 0;
            Show();
        }
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(Pointer pointer) { }

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(Pointer pointer) { }

    private void Follow(Pointer pointer)
    {
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (Interactable)
            Value = (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Rect.Width;
    }

    private void Show()
    {
        Fill?.FillAmount = _value;
        Handle?.AnchorMin = Handle.AnchorMin with { X = _value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = _value };
    }
}
