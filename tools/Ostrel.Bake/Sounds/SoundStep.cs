/*
 * Plans one WAV file per score and writes it as 16-bit PCM. Each recipe lists the shared
 * instruments file beside its score, as both are read to make it. Parsing waits until the recipe
 * runs: ScoreReader then builds the score, Studio turns it into frames, and Bake adds the header
 * and the samples.
 */
namespace Ostrel.Bake;

/// <summary>Bakes each score of assets/sounds to a WAV file. The README there describes the notation.</summary>
public sealed class SoundStep : IBakeStep
{
    public IEnumerable<Recipe> Plan(SourceFolder assets)
    {
        var sounds = assets.Folder("sounds");
        string instruments = sounds.File("instruments.txt");
        return sounds.Files("*.score").Select(file => new Recipe(
            $"Sounds/{Path.ChangeExtension(sounds.Relative(file), "wav")}",
            [instruments, file],
            () => Bake(ScoreReader.Read(instruments, file))));
    }

    private static byte[] Bake(Score score)
    {
        // The 36 bytes are what follows the first size field before the samples: 4 for "WAVE", 8 +
        // 16 for the format chunk and 8 for the data chunk's header.
        const int FormatLength = 16, HeaderLength = 36;
        const short PcmFormat = 1;
        var frames = Studio.Record(score);
        short channels = (short)(score.IsStereo ? 2 : 1), frameLength = (short)(channels * sizeof(short));

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderLength + frames.Length * frameLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatLength);
        writer.Write(PcmFormat);
        writer.Write(channels);
        writer.Write(Studio.SampleRate);
        writer.Write(Studio.SampleRate * frameLength);
        writer.Write(frameLength);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(frames.Length * frameLength);
        foreach (var frame in frames)
        {
            // A mono file takes only X, which Studio has made equal to Y. Peaks of at most -1
            // decibel keep the product within a short.
            for (int channel = 0; channel < channels; channel++)
                writer.Write((short)MathF.Round(frame[channel] * short.MaxValue));
        }
        return file.ToArray();
    }
}
