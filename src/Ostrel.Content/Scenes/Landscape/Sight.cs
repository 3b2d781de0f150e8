namespace Ostrel.Content;

/// <summary>What the camera can come to see. It pans and zooms, but it never turns.</summary>
internal static class Sight
{
    public const float Pitch = 45;
    public const float Yaw = 135;

    /// <summary>Half the widest view, across and along the ground, with room for the hill's height and a window wider than 21:9.</summary>
    private static readonly Vector2 s_halfView = new(172, 116);

    public static readonly Vector3 Direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Pitch, Yaw, 0));

    /// <summary>The way along the ground that leads up the screen; what stands at a point hides as far that way as it is high.</summary>
    public static readonly Vector2 Away = Vector2.Normalize(Direction.FromAbove());

    /// <summary>The ground on which the middle of the widest view can rest.</summary>
    public static readonly Plot Focus = new(-26, -68, 153, 86);

    public static readonly Plot Extent = Focus.Grown((s_halfView.X + s_halfView.Y) * Away.X);

    public static bool Reaches(Vector2 point)
    {
        var (offset, slack) = (point - Focus.Centre, Vector2.Dot(Focus.Size / 2, Vector2.Abs(Away)));
        return Extent.Contains(point)
            && Math.Abs(Vector2.Cross(offset, Away)) < s_halfView.X + slack
            && Math.Abs(Vector2.Dot(offset, Away)) < s_halfView.Y + slack;
    }
}
