using static Ostrel.Content.Palette;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The area's own object: the board that builds it, and a tap shape for the strip of ground under the ring.</summary>
internal static class ColdStorageArea
{
    private const float Ground = ColdStorageLayout.YardLevel - 60;
    private const float BoardWidth = 15;
    private const float BoardHeight = 10.4f;

    /// <summary>Of the board's middle, which the sign is drawn over.</summary>
    private const float SignHeight = 9.6f;

    private static readonly Mesh s_stand = new Model()
        .Pair(new Model()
            .Box(new(4.6f, Ground, 0), new(0.7f, SignHeight, 0.7f), Wood)
            .Bevel(new(4.6f, Ground, 0), new(1.6f, 0.6f, 1.6f), 0.15f, Stone)
            .Beam(new(4.6f, Ground, -3), new(4.6f, 5, 0), 0.4f, Bark))
        .Box(new(0, SignHeight - 4, 0), new(12, 8, 0.4f), Plank)
        .Add(Props.Crates, new(-7.4f, Ground, 1.4f), yaw: 30)
        .Add(Props.Pallets, new(7.4f, Ground, 1.2f), yaw: 20)
        .Add(Props.TrafficCone, new(2, Ground, 2.4f))
        .ToMesh();

    public static GameObject Create() => new GameObject("ColdStorage").With(
        new BoxCollider(new(-2.1f, 0.8f, 0.5f), new(27, 1.4f, 4), EntityBuildingBase.Layer),
        new GameObject("BuildBillBoard").With(
            s_stand.Shown("Stand").Turned(CameraControl.fixedRotation.Y + 180),
            Sign().At(0, SignHeight, 0),
            new GameObject("TapShape").At(0, SignHeight, 0).Turned(CameraControl.fixedRotation.Y, CameraControl.fixedRotation.X)
                .With(new BoxCollider(Vector3.Zero, new(BoardWidth, BoardHeight, 1), EntityBuildingBase.Layer))));

    /// <summary>It takes no pointer: a tap goes through it to the board.</summary>
    private static GameObject Sign() => WorldCanvas("Canvas", BoardWidth / WorldLabelScale, BoardHeight / WorldLabelScale).With(
        Panel(),
        Icon(Art("ColdRoom"), 96).Pin(Align.TopLeft, 26, 16),
        Label("Name", "Cold\nStorage", TextStyle.Value).Size(180, 104).Pin(Align.TopRight, 22, 12),
        Figure("Build", Shapes.Key, Tone.Go).Size(250, 84).Pin(Align.Bottom, y: 26).With(new Throb())
            .Across(0, Label("BUILD", TextStyle.Bright)).Pad(0, 0, 0, Shapes.Lip));
}
