namespace Ostrel.Engine;

// An event goes to the nearest object, at or above the one that was hit, with a behaviour that handles it.

/// <summary>Hears a press, and the release that ends it wherever that happens. A drag that begins releases too.</summary>
public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer);
}

/// <summary>Hears a press and a release on the same object, after the release itself.</summary>
public interface IClickHandler
{
    void OnPointerClick(Pointer pointer);
}

/// <summary>Hears the pointer come over, and leave, its object or anything below it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}

/// <summary>Hears a press that has moved too far to be a click, in every step until it ends.</summary>
public interface IDragHandler
{
    void OnDrag(Pointer pointer);

    void OnDragEnd(Pointer pointer);
}

/// <summary>Hears the wheel turn over its object; the pointer's wheel says by how much.</summary>
public interface IWheelHandler
{
    void OnWheel(Pointer pointer);
}
