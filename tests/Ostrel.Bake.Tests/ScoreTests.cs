/*
 * Bakes short scores into wave files and measures the samples for pitch, loudness, length and
 * silence. The instrument has a single partial at full sustain, a steady tone whose cycles can be
 * counted and whose peak is its level.
 */
namespace Ostrel.Bake.Tests;

public sealed class ScoreTests : BakeTest
{
    public ScoreTests() => Write("sounds/instruments.txt", "instrument sine partials=1 sustain=1 release=.01");

    [Fact]
    public void Notes_sound_at_their_pitch_time_and_level()
    {
        var clip = Record("""
            tempo 120
            peak -6
            phrase pair A4:1 -
            play sine pair*2 // Two seconds.
                Bb5:1@.5 - C#4:2
            """);

        // At tempo 120 a beat lasts half a second. Two pairs of note and rest fill 2 seconds; Bb5,
        // a rest and C#4 add 1 + 1 + 2 beats, 2 seconds more.
        Assert.Equal(4, clip.Seconds, 0.05f);
        (float From, int Hertz, float Peak)[] expected = [(0, 440, 0.5f), (1, 440, 0.5f), (2, 932, 0.25f), (3.5f, 277, 0.5f)];
        Assert.All(expected, note =>
        {
            short[] samples = Excerpt(clip, note.From + 0.1f, 0.25f);
            // A cycle rises through zero once, so the count in a quarter of a second times 4 is
            // the pitch. One cycle more or less shifts it by 4, hence the tolerance.
            Assert.Equal(note.Hertz, 4 * samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 4.0);
            Assert.Equal(note.Peak, samples.Max() / 32768f, 0.01f);
        });
        // The rest lasts from 0.5 to 1 second, and by 0.7 the release of .01 is long over.
        Assert.Equal(0, Excerpt(clip, 0.7f, 0.25f).Max());
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        var clip = Record("loop 1\nplay sine -:.75 A4:.5");

        // The note starts at .75 and lasts .5, so .25 of it passes the end. That tail must sound
        // at the start and not lengthen the clip.
        Assert.Equal(clip.SampleRate, clip.Frames);
        Assert.Equal(Excerpt(clip, 0.8f, 0.1f).Max(), Excerpt(clip, 0, 0.1f).Max(), 10.0);
    }

    [Theory]
    [InlineData("play sine A4\n  H4", "'H4'")]
    [InlineData("play sine A4\n  A4:0", "'0'")]
    [InlineData("play sine A4:3\n  A4:2 |", "1 beat(s) too long")]
    [InlineData("\nplay tuba A4", "'tuba'")]
    [InlineData("\nplay sine loudness=2 A4", "'loudness'")]
    [InlineData("\ntempo", "'tempo'")]
    public void A_bad_score_is_reported_with_its_line(string score, string words)
    {
        Write("sounds/Tune.score", $"bar 4\n{score}");

        AssertFault(new SoundStep(), "sounds/Tune.score", 3, words);
    }

    private AudioClip Record(string score)
    {
        Write("sounds/Tune.score", score);
        return AudioClip.Load(BakeAndRead(new SoundStep(), "Sounds/Tune.wav"));
    }

    private static short[] Excerpt(AudioClip clip, float from, float seconds) =>
        clip.Samples.Slice((int)(from * clip.SampleRate), (int)(seconds * clip.SampleRate)).ToArray();
}
