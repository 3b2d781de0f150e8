/*
 * Checks the conventions of space: how parents carry children, how Euler angles turn, and how a
 * camera maps between world and screen. Most tests work on loose objects without a world, since
 * poses need none, while the camera test spawns its camera into a world with a screen of known
 * size. AssertNear allows a distance of 0.01 for rounding.
 */
using CsCheck;

namespace Ostrel.Engine.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void A_child_follows_its_parent_and_positive_yaw_turns_forward_toward_x()
    {
        var parent = new GameObject("parent").With(new GameObject("child").At(0, 0, 1).As(out var child));
        AssertNear(new(0, 0, 1), child.Transform.LocalToWorld.Translation);

        parent.At(10, 0, 0).Turned(yaw: 90).Scaled(2);

        // The child's offset of 1 along Z is doubled and turned to X, giving 10 + 2 = 12. Forward
        // stays of unit length in spite of the scale.
        AssertNear(new(12, 0, 0), child.Transform.LocalToWorld.Translation);
        AssertNear(Vector3.UnitX, child.Transform.Forward);
    }

    [Fact]
    public void Changing_parent_keeps_the_world_pose_when_asked()
    {
        var item = new GameObject("item").At(1, 2, 3).Turned(yaw: 30).Transform;

        item.SetParent(new GameObject("holder").At(5, 0, 5).Turned(yaw: 70, pitch: 20).Transform);

        AssertNear(new(1, 2, 3), item.Position);
        AssertNear(new(0, 30, 0), item.EulerAngles);
    }

    /// <summary>
    /// Pitch stays clear of 90 degrees, where yaw and roll turn about the same axis and cannot be
    /// told apart. The other two stop at 179 because 180 and -180 are the same turn.
    /// </summary>
    [Fact]
    public void Euler_angles_come_back_as_they_were_set() =>
        Gen.Select(Gen.Int[-85, 85], Gen.Int[-179, 179], Gen.Int[-179, 179]).Sample((pitch, yaw, roll) =>
            AssertNear(new(pitch, yaw, roll), Rotations.Euler(pitch, yaw, roll).ToEuler()));

    [Fact]
    public void Screen_points_count_from_the_bottom_left_and_rays_begin_above_ground_that_the_camera_plane_cuts()
    {
        using var world = new World(1, TimeProvider.System);
        world.Screen.Resize(600, 1000);
        world.Spawn(new GameObject("camera").At(0, 100, 0).Turned(yaw: 135, pitch: 45)
            .With(new Camera { IsMain = true, OrthographicSize = 65 }.As(out var camera)));

        // The orthographic size is half the height of the view, so 65 up from the camera is the
        // top edge, in the middle of the 600 pixel width.
        var top = camera.Transform.Position + camera.Transform.Up * 65;
        AssertNear(new(300, 1000, 0), new(camera.WorldToScreenPoint(top), 0));

        var ray = camera.ScreenPointToRay(Vector2.Zero);
        // The bottom left of the view lies about 65 * cos 45 = 46 below the camera, near height
        // 54, yet the ray must begin above 100.
        Assert.True(camera.ScreenToWorldPoint(Vector2.Zero).Y < 68 && ray.Origin.Y > 100);
        var clip = Vector3.Transform(ray.At(50), camera.ViewProjection);
        // An orthographic projection leaves w at 1, so x and y need no division. The bottom left
        // corner is (-1, -1), and depth is checked apart.
        AssertNear(new(-1, -1, 0), clip with { Z = 0 });
        Assert.InRange(clip.Z, 0, 1);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but found {actual}.");
}
