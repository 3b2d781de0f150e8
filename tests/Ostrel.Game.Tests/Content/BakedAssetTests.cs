/*
 * Checks the baked sounds and icons as they lie beside the tests, read from the output folder by
 * the paths that AssetUtility gives. The sounds are judged by their samples, for loudness, silence
 * at the ends and a smooth loop, and the icons by whether the atlas holds an image under each
 * name.
 */
namespace Ostrel.Game.Tests;

public sealed class BakedAssetTests
{
    private static readonly EnumSound[] s_effects = [.. Enum.GetValues<EnumSound>().Except([EnumSound.None, EnumSound.BGM_Farm])];

    [Fact]
    public void Every_effect_is_short_soft_and_starts_and_ends_in_silence() => Assert.All(s_effects.Select(Clip), clip =>
    {
        Assert.InRange(clip.Seconds, 0.05f, 2);
        // The loudest sample must lie between 1092 and 16383. The cast to int matters because
        // Math.Abs throws on the lowest short.
        Assert.InRange(clip.Samples.ToArray().Max(sample => Math.Abs((int)sample)), short.MaxValue / 30, short.MaxValue / 2);
        Assert.Equal((0, 0), (clip.Samples[0], clip.Samples[^1]));
    });

    [Fact]
    public void The_music_lasts_over_a_minute_and_bends_no_more_at_its_seam_than_around_it()
    {
        var music = Clip(EnumSound.BGM_Farm);
        Assert.True(music.Seconds > 60);

        const int Around = 2000;
        for (int channel = 0; channel < music.Channels; channel++)
        {
            // Index i holds the bend at frame i - 2000, so bends[Around] is frame 0, where the end
            // meets the start. The range below stops before frame -1, whose bend also reaches
            // across the seam.
            int[] bends = [.. Enumerable.Range(-Around, 2 * Around).Select(frame => Bend(frame, channel))];
            Assert.InRange(bends[Around], 0, bends[..(Around - 1)].Max() + 2);
        }

        // How far a sample departs from the straight line through its neighbours: 10, 13, 10 gives
        // |10 - 26 + 10| = 6, and an even slope gives 0.
        int Bend(int frame, int channel) => Math.Abs(At(frame - 1, channel) - 2 * At(frame, channel) + At(frame + 1, channel));
        // Adding Frames before the remainder turns frame -1 into the last one. Channels are
        // interleaved, hence the factor and the offset.
        int At(int frame, int channel) => music.Samples[(frame + music.Frames) % music.Frames * music.Channels + channel];
    }

    [Fact]
    public void Every_currency_and_product_has_an_icon()
    {
        var atlas = SpriteAtlas.Load(Read(AssetUtility.GetUIAtlasAsset(nameof(EAtlasName.UIGeneral))));
        var products = Enum.GetValues<EnumMachine>().Where(machine => machine is >= EnumMachine.Honey and <= EnumMachine.Lemonade);

        Assert.All([.. Enum.GetNames<EnumRewardItem>().Except(["None"]), .. products.Select(product => $"{product}")],
            (string name) => Assert.NotNull(atlas.GetSprite(name)?.Image));
    }

    private static AudioClip Clip(EnumSound sound) => AudioClip.Load(Read(AssetUtility.GetSoundAsset($"{sound}")));

    private static byte[] Read(string asset) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, asset));
}
