/*
 * Checks particle systems by what they draw, since each live particle shows up as one item in the
 * draw list. The tests spawn a system, run the world for a while and read the particles' positions
 * through Drawn. The mesh is empty because only positions matter.
 */
namespace Ostrel.Engine.Tests;

public class ParticleTests : WorldTest
{
    private static readonly Mesh s_speck = new([]);

    [Fact]
    public void A_burst_flies_from_its_object_for_its_lifetime_and_uses_none_of_the_worlds_randomness()
    {
        Spawn(new ParticleSystem(s_speck) { Count = 10, Acceleration = Vector3.Zero }.As(out var burst)).At(100, 0, 0).Scaled(0.01f);
        Assert.Empty(Drawn());

        burst.Play();
        Run(0.5f);
        Assert.Equal(10, Drawn().Distinct().Count());
        // The object's scale of 0.01 must not shrink the flight: unscaled distances are expected.
        Assert.All(Drawn(), point => Assert.InRange(Vector3.Distance(point, new Vector3(100, 0, 0)), 1.5f, 3));
        // Drawing twice without a step gives the same points, so drawing doesn't advance the
        // burst.
        Assert.Equal(Drawn(), Drawn());

        Run(0.5f);
        Assert.Empty(Drawn());
        // The world's generator still gives the first number of its seed, so the burst has drawn
        // none from it.
        Assert.Equal(new SeededRandom(1).Fraction(), World.Random.Fraction());
    }

    [Fact]
    public void Hiding_an_object_clears_its_burst()
    {
        var thing = Spawn(new ParticleSystem(s_speck).As(out var burst));
        burst.Play();
        Run(0.2f);

        thing.SetActive(false);
        thing.SetActive(true);

        Assert.Empty(Drawn());
    }

    [Fact]
    public void A_stream_is_in_full_flow_from_the_start_and_stays_so()
    {
        Spawn(new ParticleSystem(s_speck) { Count = 20, IsStream = true });
        Assert.InRange(Drawn().Length, 11, 20);

        Run(100);
        Assert.InRange(Drawn().Length, 11, 20);
    }

    private Vector3[] Drawn()
    {
        var list = new DrawList();
        World.Draw(list);
        return [.. list.Items.ToArray().Select(item => item.LocalToWorld.Translation)];
    }
}
