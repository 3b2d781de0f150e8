namespace Ostrel.Engine;

/// <summary>
/// The root of a tree of UI objects, or a part of one that is sorted by itself. A root canvas lies on the screen, where world
/// positions are screen points, unless it is <see cref="InWorld"/>.
/// </summary>
public sealed class Canvas : UiElement
{
    /// <summary>Whether this root is a flat label that faces the camera, over the meshes and under the screen's canvases.</summary>
    public bool InWorld { get; init; }

    /// <summary>Higher orders are drawn later and hit first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas is drawn at its own <see cref="SortingOrder"/> rather than at its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    internal Canvas Root => Transform.Parent?.GameObject.GetInParent<Canvas>()?.Root ?? this;

    /// <summary>The camera that a world canvas is seen through.</summary>
    internal Camera? Camera => GameObject.IsInWorld ? World.MainCamera : null;

    protected override void OnEnable() => World.Ui.Canvases.Add(this);

    protected override void OnDisable() => World.Ui.Canvases.Remove(this);
}

/// <summary>Lets the pointer hit the graphics of the canvas on the same object.</summary>
public sealed class GraphicRaycaster : Behaviour;

/// <summary>Fades everything on and below its object.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set; } = 1;
}

/// <summary>Clips what is drawn and hit below its object to the object's rectangle.</summary>
public sealed class RectMask : UiElement;
