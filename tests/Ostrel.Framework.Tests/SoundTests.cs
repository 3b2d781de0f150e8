/*
 * Plays a silent one-second sound in groups with a fixed number of voices and asks which sounds
 * still play. PlaySound returns a number at once, and that number is later given to IsPlaying. A
 * Step has to run in between for a new sound to settle, so the tests step before they assert, and
 * one leaves a step out to catch a sound while it is still pending.
 */
namespace Ostrel.Framework.Tests;

public sealed class SoundTests : FrameworkTest
{
    // The header of a WAV file of one second: 8000 samples of 16 bits in one channel.
    private const string WavHeader = "52494646A43E000057415645666D74201000000001000100401F0000803E00000200100064617461803E0000";

    /// <summary>
    /// The header promises 803E0000, little-endian for 16000 bytes, so exactly that many zero bytes
    /// must follow: 8000 samples of two bytes.
    /// </summary>
    public SoundTests() => WriteAsset("Hum", [.. Convert.FromHexString(WavHeader), .. new byte[16000]]);

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(false, 0, false)]
    public void In_a_full_group_priority_decides_whether_the_oldest_sound_gives_way(bool avoidSamePriority, int priority, bool replaces)
    {
        App.Sound.AddSoundGroup("Effects", avoidSamePriority, mute: false, volume: 1, agentCount: 2);

        // Two voices are taken at priority 1, so the third sound must push out the first or be
        // turned away. The second plays on in both cases.
        int[] sounds = [Play(priority: 1), Play(priority: 1), Play(priority)];
        Step();

        Assert.Equal([!replaces, true, replaces], sounds.Select(App.Sound.IsPlaying));
    }

    [Fact]
    public void A_sound_that_has_ended_frees_its_voice()
    {
        App.Sound.AddSoundGroup("Effects", avoidBeingReplacedBySamePriority: true, mute: false, volume: 1, agentCount: 1);
        int first = Play();
        // One step more than the second that the sound lasts. The group protects equal priorities,
        // so the next sound can only play if this voice is free.
        Step(GameTime.StepsPerSecond + 1);

        int second = Play();
        Step();

        Assert.False(App.Sound.IsPlaying(first));
        Assert.True(App.Sound.IsPlaying(second));
    }

    [Fact]
    public void Hiding_an_entity_ends_the_sounds_bound_to_it_whether_playing_or_pending()
    {
        App.Sound.AddSoundGroup("Effects", avoidBeingReplacedBySamePriority: true, mute: false, volume: 1, agentCount: 3);
        Catalog.Add("Drone", () => new GameObject("Drone"));
        App.Entity.AddEntityGroup("Drones", default);
        App.Entity.ShowEntity(1, typeof(Drone), "Drone", "Drones", priority: 0, userData: null);
        Step();
        var drone = App.Entity.GetEntity(1);
        int[] playing = [Play(), Play(boundTo: drone)];
        Step();
        // No step runs between this call and the hiding, which keeps the sound pending.
        int pending = Play(boundTo: drone);

        App.Entity.HideEntity(1);
        Step();

        Assert.Equal([true, false, false], playing.Append(pending).Select(App.Sound.IsPlaying));
    }

    private int Play(int priority = 0, Entity? boundTo = null) =>
        App.Sound.PlaySound("Hum", "Effects", 0, new(new VoiceOptions(), priority), boundTo);

    private sealed class Drone : EntityLogic;
}
