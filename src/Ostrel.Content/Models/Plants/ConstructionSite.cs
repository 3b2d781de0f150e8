/*
 * Builds the scene of a plant under construction: one still mesh for scaffold, materials and
 * barriers, a crane of nested moving parts, a sign on a world canvas, and the colliders that take
 * taps. Create puts them together, and the looping clip moves the jib and the hook by name. The
 * sign takes no pointer, so SignTapShape lays a collider over it; both must stay at s_sign and use
 * the same measures.
 */
using static Ostrel.Content.Palette;
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>Scaffolding, materials and a slewing crane on a foundation, under the sign with the plant's price.</summary>
internal static class ConstructionSite
{
    /// <summary>
    /// Six mast sections of 1.5 make this height, so the jib lands on top of the mast. Change it
    /// together with the row of sections in s_site.
    /// </summary>
    private const float CraneHeight = 9;
    private const float SignWidth = 310;
    private const float SignHeight = 104;
    private const float MedallionSize = 120;

    /// <summary>How far the product's medallion reaches out of the sign to its left.</summary>
    private const float MedallionOverhang = 56;

    private static readonly Vector3 s_craneFoot = new(3.6f, 0, -3);
    private static readonly Vector3 s_sign = new(-7, 2, 5);

    private static readonly Model s_barrier = new Model()
        .Pair(new Model().Taper(new(1.3f, 0, 0), new(0.2f, 1.3f, 0.8f), new(1, 0.2f), Iron))
        .Row(3, new(1.1f, 0, 0), new Model()
            .Box(new(-1.37f, 0.7f, 0), new(0.55f, 0.5f, 0.26f), Red).Box(new(-0.82f, 0.7f, 0), new(0.55f, 0.5f, 0.26f), White));

    private static readonly Model s_scaffold = new Model()
        .Row(3, new(2.6f, 0, 0), new Model().Row(2, new(0, 0, 1.5f), new Model().Box(Vector3.Zero, new(0.18f, 4.8f, 0.18f), Blue)))
        .Row(2, new(0, 2, 0), new Model().Box(new(2.6f, 1.9f, 0.75f), new(5.7f, 0.16f, 1.4f), Plank))
        .Beam(new(0, 0.1f, 1.5f), new(2.6f, 1.9f, 1.5f), 0.12f, Steel).Beam(new(2.6f, 2.1f, 1.5f), new(5.2f, 3.9f, 1.5f), 0.12f, Steel);

    private static readonly Model s_mastSection = new Model().Around(4, new Model()
        .Box(new(0.5f, 0, 0.5f), new(0.2f, 1.5f, 0.2f), Honey).Beam(new(-0.5f, 0, 0.5f), new(0.5f, 1.5f, 0.5f), 0.12f, Amber));

    /// <summary>
    /// The inner model is lifted by Plots.SlabHeight to stand on the slab, while the barriers and
    /// cones added after it stay near the ground.
    /// </summary>
    private static readonly Mesh s_site = new Model().Add(
        new Model()
            .Add(s_scaffold, new(-4.8f, 0, -3.4f))
            .Box(new(-2.4f, 0, -4.4f), new(5.6f, 1.7f, 0.6f), Brick).Box(new(-1.4f, 1.7f, -4.4f), new(3.6f, 1.2f, 0.6f), Brick)
            .Box(s_craneFoot, new(2.4f, 0.5f, 2.4f), Slate).Row(6, new(0, 1.5f, 0), new Model().Add(s_mastSection, s_craneFoot))
            .Lathe(new(3.6f, 0, 2.4f), 7, Straw, (1.8f, 0), (0.9f, 1), (0, 1.4f))
            .Add(Props.Sacks, new(-0.2f, 0, 2.6f), yaw: 10)
            .Add(Props.Pallet, new(-3.8f, 0, 1.4f))
            .Box(new(-3.8f, 0.28f, 1.4f), new(1.7f, 0.7f, 1.7f), Brick).Box(new(-3.5f, 0.98f, 1.2f), new(1, 0.4f, 1.2f), Roof),
        new(0, Plots.SlabHeight, 0))
        .Row(2, new(6, 0, 0), new Model().Add(s_barrier, new(-2.8f, 0.1f, 6.1f)))
        .Add(s_barrier, new(-7.5f, 0.1f, -0.6f), yaw: 90)
        .Add(Props.TrafficCone, new(-7.4f, 0.1f, 5.9f)).Add(Props.TrafficCone, new(-7.5f, 0.1f, 2.8f))
        .Add(Props.TrafficCone, new(7.2f, 0.1f, 6))
        .ToMesh();

    /// <summary>
    /// The origin is the slewing axis at the top of the mast. The arm runs from z -3 to 7 with its
    /// top at 1.75, where both stays end.
    /// </summary>
    private static readonly Mesh s_jib = new Model()
        .Bevel(Vector3.Zero, new(1.6f, 1.3f, 1.6f), 0.15f, Honey).Box(new(0, 0.45f, 0.2f), new(1.66f, 0.6f, 1.26f), Glass)
        .Box(new(0, 1.3f, 2), new(0.6f, 0.45f, 10), Honey).Box(new(0, 0.7f, -2.5f), new(1.1f, 1.2f, 1.2f), Iron)
        .Taper(new(0, 1.7f, 0), new(0.5f, 1.5f, 0.5f), new(0.3f), Amber)
        .Beam(new(0, 3.1f, 0), new(0, 1.75f, 6), 0.08f, Slate).Beam(new(0, 3.1f, 0), new(0, 1.75f, -2.6f), 0.08f, Slate)
        .ToMesh();

    /// <summary>
    /// Hangs down from its origin, so that a swing turns it about the top of the cable and not
    /// about the load.
    /// </summary>
    private static readonly Mesh s_hook = new Model()
        .Box(new(0, -4, 0), new(0.08f, 4, 0.08f), Slate).Box(new(0, -4.3f, 0), new(0.4f), Amber)
        .Box(new(0, -4.75f, 0), new(3, 0.4f, 0.5f), Red)
        .ToMesh();

    private static readonly AnimationClip s_slewing = AnimationClip.Loop("slewing", 10)
        .Swing("Jib", Vector3.UnitY, 22).Swing("Hook", Vector3.UnitZ, 4, cycles: 3);

    /// <summary>
    /// The Crane object holds the fixed height and heading, so the clip swings the jib to either
    /// side of -125 degrees. The hook is a child of the jib, at z 6 on the underside of the arm,
    /// and follows it round.
    /// </summary>
    public static GameObject Create() => new GameObject("Construct").With(
        s_site.Shown("Site").With(
            new GameObject("Crane").At(s_craneFoot with { Y = CraneHeight + Plots.SlabHeight }).Turned(yaw: -125).With(
                s_jib.Shown("Jib").With(s_hook.Shown("Hook").At(0, 1.3f, 6))),
            new ClipPlayer(s_slewing)),
        Sign().At(s_sign),
        SignTapShape().At(s_sign),
        new BoxCollider(new(0, 3, 0), new(16, 6, 13), EntityBuildingBase.Layer));

    /// <summary>The sign takes no pointer: a tap goes through it to the site.</summary>
    private static GameObject Sign() => WorldCanvas("Canvas", SignWidth, SignHeight).With(
        Price("Btn_Unlock", Tone.Go).With(new Throb()),
        Price("Btn_NotEnoughMoney", Tone.Locked.Shaded()),
        Figure("Btn_RequireColdRoom", Shapes.Key, Tone.Info).With(
            Label("REQUIRE\nCOLD ROOM 1", TextStyle.BrightSmall).Inset(60, 2, 10, Shapes.Lip)),
        PlantPanel.Medallion("Product", MedallionSize).Pin(Align.Left, -MedallionOverhang)
            .With(Icon(null, 88).Pin(Align.Center, y: 4)));

    /// <summary>Faces the camera, as the sign does, and covers all of it, so that a tap anywhere on it, the medallion too, reaches the site.</summary>
    private static GameObject SignTapShape()
    {
        // In canvas units the shape is 310 + 56 = 366 wide and 120 high, as the medallion is
        // taller than the sign's 104. It reaches from -211 to 155, so its middle lies at -28.
        // WorldLabelScale turns these into world units.
        var drawn = new Vector2(SignWidth + MedallionOverhang, MathF.Max(SignHeight, MedallionSize)) * WorldLabelScale;
        var middle = new Vector3(-MedallionOverhang / 2 * WorldLabelScale, 0, 0);
        return new GameObject("TapShape").Turned(CameraControl.fixedRotation.Y, CameraControl.fixedRotation.X)
            .With(new BoxCollider(middle, new Vector3(drawn, 1), EntityBuildingBase.Layer));
    }

    /// <summary>
    /// Both price keys share this layout and the label name Text_Cost; the caller gives the key's
    /// own name and colour.
    /// </summary>
    private static GameObject Price(string name, Color color) => Figure(name, Shapes.Key, color)
        .Across(8, Icon(Art(EnumRewardItem.Cash), 56), Label("Text_Cost", "0", TextStyle.Bright).FitWidth()).Pad(56, 0, 8, Shapes.Lip);
}
