using static Ostrel.Content.ColdStorageLayout;

namespace Ostrel.Content;

/// <summary>The cold-storage yard. Its rooms and belts are marked out on the paving, so it looks planned while it stands empty.</summary>
internal static class ColdYard
{
    private static readonly Color s_paving = Color.Hex(0xDDE3E4);

    public static void SetOut(Site site)
    {
        site.Pave(Yard, YardLevel, s_paving);
        site.RetainingWall((Yard with { Z0 = 86 }).Front(YardLevel), footLevel: 54.4f);

        var paint = new Model().Stripe(Loop.Outline(YardLevel).Rounded(1.5f), 2.4f, s_paving.Darker(0.08f));
        foreach (var room in Rooms)
        {
            paint.Paint(room, YardLevel + Paving.Coat, Palette.Sky.Lighter(0.62f))
                .Dashes(room.Outline(YardLevel), 0.25f, Palette.White, length: 1)
                .Add(Snowflake(), room.Centre.AtHeight(YardLevel));
        }

        site.Lay(paint.Hazard(new Polyline(new(63.5f, YardLevel + 0.05f, 90.8f), new(89.5f, YardLevel + 0.05f, 90.8f))));
        site.Fence(site.Line(new(47.3f, 87.6f), new(47.3f, 90.7f), new(63, 90.7f)), Palette.White);
        site.Fence(site.Line(new(90, 90.7f), new(108.7f, 90.7f), new(108.7f, 62)), Palette.White);
        AddFurnishings(site);
    }

    private static void AddFurnishings(Site site)
    {
        site.Lawn(new(49, 34, 62, 43));
        site.Lawn(new(72, 35, 81, 45));
        site.Lawn(new(91, 40, 100, 46));
        site.Put(Trees.Spruce, new(52, 36.4f), scale: 0.85f);
        site.Put(Trees.Spruce, new(58.6f, 35.6f), scale: 0.7f);
        site.Put(Props.Tank, new(99.5f, 35.6f));
        site.Put(Props.Tank, new(105, 35.6f));
        site.Put(Props.Container(Palette.White), new(106, 45));
        site.Put(Props.Crates, new(93, 34.6f));
        site.Put(Props.Pallets, new(105.6f, 52));
        site.Put(Props.Sacks, new(105.6f, 56));
        site.Put(Props.Planter, new(48.6f, 50), yaw: 90);
        site.Put(Props.Planter, new(48.6f, 58), yaw: 90);
        site.Put(Props.Floodlight, new(107, 61), yaw: -70);
        site.Put(Props.Floodlight, new(107, 88.6f), yaw: -90);
        site.Hedge(site.Line(new(110.6f, 34), new(110.6f, 60)));
    }

    private static Model Snowflake()
    {
        var twig = new Model().Stripe(new Polyline(new(-0.8f, 0, 2.3f), new(0, 0, 1.5f), new(0.8f, 0, 2.3f)), 0.3f, Palette.White);
        return new Model().Around(6, twig.Stripe(new Polyline(Vector3.Zero, new(0, 0, 2.8f)), 0.3f, Palette.White));
    }
}
