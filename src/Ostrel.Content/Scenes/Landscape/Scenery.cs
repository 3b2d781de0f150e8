namespace Ostrel.Content;

/// <summary>
/// Shows everything in the valley that never moves. It is set out when it is first drawn and then shared by every scene, so a game
/// that is never drawn doesn't pay for it.
/// </summary>
public sealed class Scenery : Behaviour, IDrawable
{
    /// <summary>How far outside the view something can stand and still cast its shadow into it.</summary>
    private const float ShadowReach = 6;

    private static readonly Lazy<Chunk[]> s_chunks = new(SetOut);

    /// <summary>
    /// Does beforehand, on any thread, what the pictures of the valley would have to do: first what the farm's first picture shows,
    /// then the rest, the nearest first. Merged while drawing, a chunk that came into view held up a picture by up to 35 ms.
    /// </summary>
    public static void Prepare()
    {
        var farm = FarmLayout.Yard.Centre;
        foreach (var chunk in s_chunks.Value.OrderBy(chunk => Vector2.DistanceSquared(chunk.Bounds.Center.FromAbove(), farm)))
            chunk.Prepare();
    }

    public void Draw(DrawList list)
    {
        if (World.MainCamera is not { } camera)
            return;

        var toView = camera.ViewProjection;
        foreach (var chunk in s_chunks.Value)
        {
            var seen = Bounds.Around(chunk.Bounds.Center, chunk.Bounds.Size + new Vector3(ShadowReach)).Transformed(toView);
            if (seen.Max.X < -1 || seen.Min.X > 1 || seen.Max.Y < -1 || seen.Min.Y > 1)
                continue;
            foreach (ref readonly var item in chunk.Items)
                list.Add(item);
        }
    }

    /// <summary>The countryside takes what the districts leave, and each chunk fills the rest with <see cref="Wilds"/>.</summary>
    private static Chunk[] SetOut()
    {
        var site = new Site();
        Farmstead.SetOut(site);
        Meadow.SetOut(site);
        PlantYard.SetOut(site);
        ColdYard.SetOut(site);
        Reception.SetOut(site);
        DockYard.SetOut(site);
        Village.SetOut(site);
        Countryside.SetOut(site);
        return [.. site.Chunks];
    }
}
