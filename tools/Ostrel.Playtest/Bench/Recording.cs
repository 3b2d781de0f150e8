using System.Buffers.Binary;

namespace Ostrel.Playtest;

/// <summary>The mixer's output over some game time, left and right in turn, as a device would have pulled it.</summary>
internal sealed class Recording
{
    // At the limiter's ceiling a sample is as loud as it may be; one there is as good as clipped.
    private const float Ceiling = 0.999f;

    private readonly float[] _samples;

    private Recording(float[] samples) => _samples = samples;

    public double PeakDb => Decibels(_samples.Max(MathF.Abs));

    public double RmsDb => Decibels(Math.Sqrt(_samples.Average(sample => (double)sample * sample)));

    public int Clipped => _samples.Count(sample => MathF.Abs(sample) >= Ceiling);

    /// <summary>The largest jump between two samples of a channel: a click stands out as one.</summary>
    public double LargestStep => Steps(_samples, AudioOutput.Channels).Max();

    /// <summary>Steps a game that listens for <paramref name="seconds"/>, keeping what it hears.</summary>
    public static Recording Record(HeadlessGame game, int seconds)
    {
        var samples = new List<float>(seconds * AudioOutput.SampleRate * AudioOutput.Channels);
        HeadlessGame.SoundHandler keep = heard => samples.AddRange(heard);
        game.Heard += keep;
        game.RunSeconds(seconds);
        game.Heard -= keep;
        return new Recording([.. samples]);
    }

    /// <summary>How far a looping clip jumps from its last sample back to its first, beside its usual steps.</summary>
    public static (double SeamStep, double StepP999) Seam(string wavPath)
    {
        var clip = AudioClip.Load(File.ReadAllBytes(wavPath));
        var samples = clip.Samples.ToArray().Select(sample => sample / 32768f).ToArray();
        int channels = clip.Channels;
        double seam = Enumerable.Range(0, channels).Max(channel => Math.Abs(samples[channel] - samples[^(channels - channel)]));
        var steps = Steps(samples, channels).Order().ToArray();
        return (seam, steps[(int)(steps.Length * 0.999)]);
    }

    public void WriteWav(string path)
    {
        const int HeaderLength = 44, BytesPerSample = 2;
        var file = new byte[HeaderLength + _samples.Length * BytesPerSample];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], AudioOutput.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], AudioOutput.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], AudioOutput.SampleRate * AudioOutput.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], AudioOutput.Channels * BytesPerSample);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], _samples.Length * BytesPerSample);
        for (int i = 0; i < _samples.Length; i++)
        {
            var sample = (short)Math.Round(Math.Clamp(_samples[i], -1, 1) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderLength + i * BytesPerSample)..], sample);
        }
        File.WriteAllBytes(path, file);
    }

    private static IEnumerable<double> Steps(float[] samples, int channels)
    {
        for (int i = channels; i < samples.Length; i++)
            yield return Math.Abs(samples[i] - samples[i - channels]);
    }

    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));
}
