/*
 * Checks ray casts and 2D point overlaps against small scenes in a test world. Box spawns a
 * collider that reaches one unit either way from its centre, and the tests place, turn, scale or
 * hide it before they query. The ray starts at the origin and runs along positive Z.
 */
namespace Ostrel.Engine.Tests;

public class PhysicsTests : WorldTest
{
    private const string Building = "Building";

    private static readonly Ray s_alongZ = new(Vector3.Zero, Vector3.UnitZ);

    [Fact]
    public void A_ray_hits_the_nearest_active_collider_of_its_layer_within_reach()
    {
        var far = Box(Building).At(0, 0, 20);
        var near = Box(Building).At(0, 0, 10);
        Box(BoxCollider.DefaultLayer).At(0, 0, 5);
        Box(Building).At(0, 0, -5);

        var hit = World.Physics.Raycast(s_alongZ, 100, Building);
        Assert.Equal((near, 9f), (hit?.GameObject, hit?.Distance));

        near.SetActive(false);
        Assert.Same(far, World.Physics.Raycast(s_alongZ, 100, Building)?.GameObject);
        // The far box's front face is at 20 - 1 = 19, just beyond a reach of 18.
        Assert.Null(World.Physics.Raycast(s_alongZ, 18, Building));
    }

    /// <summary>
    /// The ray passes 1.3 from the box's centre: a half width of 1 misses, the half diagonal of
    /// 1.41 at 45 degrees hits, and so does the half width of 2 at double scale.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(45, 1, true)]
    [InlineData(0, 2, true)]
    [InlineData(45, 0, false)]
    public void A_collider_turns_and_scales_with_its_object(float yaw, float scale, bool isHit)
    {
        Box(Building).At(1.3f, 0, 10).Turned(yaw).Scaled(scale);

        Assert.Equal(isHit, World.Physics.Raycast(s_alongZ, 100, Building) is not null);
    }

    /// <summary>
    /// The triangle's slanted side is x + y = 10 in local terms, so (107, 7) is outside with 14.
    /// The child box covers x from 120 to 122.
    /// </summary>
    [Theory]
    [InlineData(101, 1, true)]
    [InlineData(107, 7, false)]
    [InlineData(121, 1, true)]
    [InlineData(123, 1, false)]
    public void A_body_covers_what_any_of_its_shapes_covers(float x, float y, bool isCovered)
    {
        var box = new GameObject("Box").At(20, 0, 0).With(new BoxCollider2D(new Rect(0, 0, 2, 2)).As(out var shape));
        Spawn(new Body2D().As(out var body), new PolygonCollider2D(new(0, 0), new(10, 0), new(0, 10)), box).At(100, 0, 0);

        Assert.Equal(isCovered, body.OverlapPoint(new Vector2(x, y)));
        Assert.Equal(new Bounds(new Vector3(120, 0, 0), new Vector3(122, 2, 0)), shape.Bounds);
    }

    private GameObject Box(string layer) => Spawn(new BoxCollider(Vector3.Zero, new Vector3(2), layer));
}
