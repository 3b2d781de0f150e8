/*
 * Walks the canvases and lists the graphics to draw or to hit. Gather sorts the canvases that form
 * layers of their own, then Visit descends each one's tree and adds an object's graphic before
 * those of its children. What ancestors impose travels down by value, so a change made at one
 * object reaches its descendants but not its siblings. The purpose stays in a field during a pass,
 * as it decides which canvases, effects and graphics count.
 */
namespace Ostrel.Engine;

internal enum Purpose
{
    Drawing,
    Hitting,
}

/// <summary>What an object's ancestors make of it: where it is seen, within what, and how faded or grey.</summary>
internal record struct Inheritance(Matrix3x2 ToScreen, Rect Clip, float Alpha = 1, bool Grey = false);

internal readonly record struct ShownGraphic(Graphic Graphic, Inheritance Inherited)
{
    /// <summary>
    /// The clip is compared in screen pixels, but the rectangle in its own space, so a turned
    /// rectangle is hit by its true shape and not by its upright box.
    /// </summary>
    public bool IsHit(Vector2 point) =>
        Inherited.Clip.Contains(point)
        && Graphic.RectTransform.ArrangedRect.Contains(UiSpace.ToLocal(Inherited.ToScreen, point))
        && Graphic.AcceptsHit(point);
}

/// <summary>Flattens the canvases into one list of graphics, from the back to the front.</summary>
internal sealed class ShownGraphics
{
    /// <summary>How far a graphic may paint beyond its rectangle (outlines, shadows) without being culled too early.</summary>
    private const float Overhang = 60;

    private readonly List<Layer> _layers = [];
    private readonly List<ShownGraphic> _graphics = [];
    private Purpose _purpose;

    /// <summary>The list is good until the next call.</summary>
    public List<ShownGraphic> Gather(List<Canvas> canvases, Screen screen, Purpose purpose)
    {
        _purpose = purpose;
        _graphics.Clear();
        SortLayers(canvases);
        foreach (var layer in _layers)
        {
            var top = layer.Canvas.Transform;
            var inherited = new Inheritance(UiSpace.ToScreen(top), new Rect(Vector2.Zero, screen.Size));
            // Visit starts at the canvas, so the fading by groups above it has to be gathered
            // here.
            for (var above = top.Parent; above is not null; above = above.Parent)
            {
                if (above.GameObject.Get<CanvasGroup>() is { } group)
                    Apply(group, ref inherited);
            }
            Visit(top, inherited, isTop: true);
        }
        return _graphics;
    }

    private void SortLayers(List<Canvas> canvases)
    {
        _layers.Clear();
        foreach (var canvas in canvases)
        {
            var root = canvas.Root;
            // A nested canvas without its own sorting is drawn within its root's tree, and a world
            // canvas without a camera has no view to be sorted by.
            if ((root != canvas && !canvas.OverrideSorting) || (root.InWorld && root.Camera is null))
                continue;
            if (_purpose == Purpose.Hitting && canvas.GameObject.Get<GraphicRaycaster>() is not { IsRunning: true })
                continue;

            // Depth along the camera's view is negated so that far sorts before near: a canvas 10
            // units ahead gives -10 and comes before one at 4 units, which gives -4.
            float nearness = root.InWorld ? -Vector3.Dot(root.Transform.Position, root.Camera!.Transform.Forward) : 0;
            // World canvases come before screen ones, because false sorts before true. The running
            // count settles ties, since List.Sort does not keep equal items in order.
            _layers.Add(new Layer(canvas, (!root.InWorld, canvas.SortingOrder, nearness, _layers.Count)));
        }
        _layers.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private void Visit(Transform transform, Inheritance inherited, bool isTop = false)
    {
        var behaviours = transform.GameObject.Behaviours;
        // Held back until the loop ends, so that a group or effect listed after the graphic still
        // applies to it.
        Graphic? graphic = null;
        bool clips = false;
        for (int i = 0; i < behaviours.Count; i++)
        {
            switch (behaviours[i])
            {
                // A nested canvas with its own sorting is left to its own layer, or it would be
                // listed twice. A disabled one hides its whole subtree.
                case Canvas canvas when !isTop && (canvas.OverrideSorting || !canvas.Enabled):
                    return;
                case { Enabled: false }:
                    break;
                case Graphic own:
                    graphic = own;
                    break;
                case CanvasGroup group:
                    Apply(group, ref inherited);
                    break;
                case Selectable { Interactable: false, Transition: Transition.Grey }:
                    inherited.Grey = true;
                    break;
                case DrawEffect effect when _purpose == Purpose.Drawing:
                    (inherited.ToScreen, inherited.Alpha) = (effect.Motion * inherited.ToScreen, effect.Alpha * inherited.Alpha);
                    break;
                case RectMask:
                    clips = true;
                    break;
            }
        }

        // Only drawing stops here, so a fully faded graphic can still be hit.
        if (_purpose == Purpose.Drawing && inherited.Alpha <= 0)
            return;
        if (graphic is not null && IsWanted(graphic, inherited))
            _graphics.Add(new ShownGraphic(graphic, inherited));
        // Narrowed after the object's own graphic was added, so a mask clips its descendants but
        // not itself.
        if (clips)
            inherited.Clip = inherited.Clip.Intersect(((RectTransform)transform).ArrangedRect.Transformed(inherited.ToScreen));

        for (int i = 0; i < transform.ChildCount; i++)
        {
            var child = transform.Children[i];
            if (!child.GameObject.ActiveSelf)
                continue;

            // Below a plain transform, rectangles are laid out as a tree of their own.
            if (transform is not RectTransform)
                (child as RectTransform)?.UpdateLayout();
            Visit(child, inherited with { ToScreen = UiSpace.ToParent(child) * inherited.ToScreen });
        }
    }

    private bool IsWanted(Graphic graphic, in Inheritance inherited)
    {
        if (_purpose == Purpose.Hitting)
            return graphic.RaycastTarget;

        var rect = graphic.RectTransform.ArrangedRect;
        var reach = Rect.Between(rect.Min - new Vector2(Overhang), rect.Max + new Vector2(Overhang));
        return graphic.Color.A > 0 && reach.Transformed(inherited.ToScreen).Intersect(inherited.Clip) is { Width: > 0, Height: > 0 };
    }

    private static void Apply(CanvasGroup group, ref Inheritance inherited) => inherited.Alpha *= group.Alpha;

    private readonly record struct Layer(Canvas Canvas, (bool OnScreen, int Sorting, float Nearness, int Enabled) Order);
}
