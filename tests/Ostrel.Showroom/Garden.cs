/*
 * Builds the scene that the showroom displays. The meshes are made once and shared, while each
 * call of Template assembles new objects from them, so the three trees are one mesh at three
 * scales. ShowroomApp finds the mill by the name "Mill" to hand its renderer to the form, so that
 * name must stay.
 */
using static Ostrel.Content.Palette;

namespace Ostrel.Showroom;

/// <summary>A windmill by a pond: something of every surface, in the sun and in motion.</summary>
internal static class Garden
{
    private static readonly Mesh s_lawn = new Model().Tile(default, 400, 400, Grass).ToMesh();

    private static readonly Mesh s_pond = new Model().Spot(default, 5, Water, sides: 20).ToMesh();

    private static readonly Mesh s_mill = new Model()
        .Lathe(default, 8, White, (2.6f, 0), (1.8f, 7))
        .Cone(new(0, 7, 0), 2.3f, 2.5f, Stone, sides: 8)
        .ToMesh();

    /// <summary>
    /// Both boxes are centred on the origin, because Turning rotates the object about that point.
    /// </summary>
    private static readonly Mesh s_sails = new Model()
        .Box(new(0, -4.5f, 0), new(1, 9, 0.2f), Wood)
        .Box(new(0, -0.5f, 0), new(9, 1, 0.2f), Wood)
        .ToMesh();

    private static readonly Mesh s_tree = new Model().Cylinder(default, 0.35f, 2, Bark).Ball(new(0, 3, 0), 1.8f, Leaf).ToMesh();

    public static GameObject Template() => new GameObject(nameof(Garden)).With(
        new GameObject("Camera").At(-24, 20, 24).Turned(yaw: 135, pitch: 45).With(new Camera { IsMain = true, OrthographicSize = 24 }),
        s_lawn.Shown("Lawn"),
        s_pond.Shown("Pond", new Material(Surface.Water), castsShadow: false).At(-1, 0.05f, 12),
        s_mill.Shown("Mill").With(s_sails.Shown("Sails").At(0, 6, 2.6f).With(new Turning())),
        s_tree.Shown("Tree").At(12, 0, 3),
        s_tree.Shown("Tree").At(-1, 0, -11).Scaled(1.2f),
        s_tree.Shown("Tree").At(-12, 0, 3).Scaled(0.8f));

    private sealed class Turning : Behaviour
    {
        private const float DegreesPerSecond = 60;

        /// <summary>
        /// Scaling by the length of a step keeps the speed independent of the step rate: a full
        /// turn takes six seconds.
        /// </summary>
        protected override void Update() => Transform.LocalRotation *= Rotations.Euler(0, 0, DegreesPerSecond * GameTime.StepSeconds);
    }
}
