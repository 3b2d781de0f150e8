/*
 * Finds screen points by trying them against the same raycasts that tell what lies under a
 * pointer. TryAt sends UI objects to AtUi and others to AtCollider; both go through the points of
 * PointsIn and return the first that reaches the target. At and AtNamed throw where TryAt gives
 * null, with Unreachable wording the reason. A point holds only for the world as it stands now, so
 * it should be used before the game moves on.
 */
namespace Ostrel.Playtest;

/// <summary>Finds the screen point at which a player's pointer would reach something.</summary>
public static class Aim
{
    // Shares of a width or a height, the middle first.
    private static readonly float[] s_shares = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>A point where a UI object, or an object with a collider, receives the pointer; null when there is none.</summary>
    public static Vector2? TryAt(GameObject target)
    {
        if (!target.ActiveInHierarchy)
            return null;
        return target.Transform is RectTransform rect ? AtUi(rect) : AtCollider(target);
    }

    /// <exception cref="PlaytestException">The object is hidden, off the screen or covered.</exception>
    public static Vector2 At(GameObject target) => TryAt(target) ?? throw Unreachable(target);

    /// <summary>
    /// Several active objects may share the name. They are tried in the order of the tree until one
    /// can be reached, and if none can, the error speaks of the first.
    /// </summary>
    public static Vector2 AtNamed(World world, string name)
    {
        GameObject[] named =
        [
            .. world.Roots.SelectMany(root => root.Transform.SelfAndDescendants())
                .Select(transform => transform.GameObject)
                .Where(candidate => candidate.Name == name && candidate.ActiveInHierarchy),
        ];
        return named.Select(TryAt).FirstOrDefault(point => point is not null)
            ?? throw (named.Length > 0 ? Unreachable(named[0]) : new PlaytestException($"Nothing named '{name}' is shown."));
    }

    /// <summary>
    /// Without a main camera there is no point to test, and this throws as it does for a covered
    /// one.
    /// </summary>
    public static Vector2 AtWorldPoint(World world, Vector3 worldPoint) =>
        world.MainCamera?.WorldToScreenPoint(worldPoint) is { } point && ShowsWorld(world, point)
            ? point
            : throw new PlaytestException($"The point {worldPoint} is off the screen or behind the UI.");

    private static Vector2? AtUi(RectTransform target)
    {
        var world = target.GameObject.World;
        foreach (var point in PointsIn(target.ScreenRect, world))
        {
            if (world.Ui.Raycast(point) is { } hit && Reaches(hit, target.GameObject))
                return point;
        }
        return null;
    }

    /// <summary>A button inside a button keeps the click for itself, so a hit on it does not reach the outer one.</summary>
    private static bool Reaches(GameObject hit, GameObject target) =>
        hit.Transform.IsWithin(target.Transform)
        && (target.Get<IClickHandler>() is null || UiSystem.FindHandler<IClickHandler>(hit) == target);

    private static Vector2? AtCollider(GameObject target)
    {
        var world = target.World;
        // Only the first box collider found in the target or below it is aimed at.
        if (world.MainCamera is not { } camera || target.GetInChildren<BoxCollider>() is not { } collider)
            return null;

        foreach (var point in PointsIn(OnScreen(collider.Bounds, camera), world))
        {
            // The ray is cast with the collider's own layer and must hit the target or something
            // within it. The UI is asked separately by ShowsWorld, since a form in front would
            // take the pointer first.
            var hit = world.Physics.Raycast(camera.ScreenPointToRay(point), Camera.ReachBehind + Camera.ReachAhead, collider.Layer);
            if (hit?.GameObject.Transform.IsWithin(target.Transform) == true && ShowsWorld(world, point))
                return point;
        }
        return null;
    }

    private static Rect OnScreen(Bounds bounds, Camera camera)
    {
        // Starting inside out lets the first corner set both ends.
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the corner number choose the low or high end of x, y and z: corner
            // 5 is binary 101, so high x, low y, high z.
            var point = camera.WorldToScreenPoint(bounds.Min + bounds.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    private static IEnumerable<Vector2> PointsIn(Rect area, World world)
    {
        // Clipped to the screen first, so that the shares fall on the visible part of an object
        // that is half outside.
        var seen = area.Intersect(ScreenOf(world));
        // Up to 25 points, with x changing fastest. For a visible area of 100 by 40 at the origin
        // they begin (50, 20), (30, 20), (70, 20) and end at (90, 36). An area with no width or
        // height gives none.
        return seen is { Width: > 0, Height: > 0 }
            ? s_shares.SelectMany(_ => s_shares, (y, x) => seen.Min + seen.Size * new Vector2(x, y))
            : [];
    }

    private static bool ShowsWorld(World world, Vector2 point) => ScreenOf(world).Contains(point) && world.Ui.Raycast(point) is null;

    private static Rect ScreenOf(World world) => new(Vector2.Zero, world.Screen.Size);

    private static PlaytestException Unreachable(GameObject target)
    {
        // Looks only at the centre of the whole rectangle, while the search tried many points of
        // its visible part, so the object named is a hint and not the full cause.
        string reason = !target.ActiveInHierarchy ? "it is hidden"
            : target.Transform is RectTransform rect && target.World.Ui.Raycast(rect.ScreenRect.Center) is { } cover ? $"'{cover}' takes it"
            : "it is off the screen, covered or takes no pointer";
        return new PlaytestException($"The pointer can't reach '{target}': {reason}.");
    }
}
