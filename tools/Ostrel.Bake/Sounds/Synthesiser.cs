namespace Ostrel.Bake;

/// <summary>Makes the waveform of one tone from sine waves and filtered noise. Every tone starts and ends in silence.</summary>
internal static class Synthesiser
{
    private const float SampleSeconds = 1f / Studio.SampleRate;

    // Partials above this would fold back down as false tones.
    private const float HighestFrequency = 0.45f * Studio.SampleRate;

    public static float[] Render(Tone tone)
    {
        var instrument = tone.Instrument;
        var samples = new float[(int)((tone.Seconds + instrument.Release) * Studio.SampleRate) + 1];
        float[] pitches = [.. Enumerable.Range(0, samples.Length).Select(index => PitchAt(tone, index * SampleSeconds))];
        float highest = pitches.Max();

        foreach (var partial in instrument.Partials.Where(partial => partial.Ratio * highest < HighestFrequency))
            AddPartial(samples, pitches, partial, instrument);
        if (instrument.Noise > 0)
            AddNoise(samples, pitches, instrument);
        for (int index = 0; index < samples.Length; index++)
            samples[index] *= LevelAt(tone, index * SampleSeconds);
        return samples;
    }

    /// <summary>A smooth rise from 0 to 1 as <paramref name="progress"/> goes from 0 to 1.</summary>
    public static float Swell(float progress) => progress >= 1 ? 1 : progress <= 0 ? 0 : (1 - MathF.Cos(MathF.PI * progress)) / 2;

    private static float PitchAt(Tone tone, float seconds)
    {
        float octaves = MathF.Log2(tone.To / tone.From) * MathF.Min(1, seconds / tone.Seconds) + tone.Instrument.Vibrato.At(seconds) / 12;
        return octaves == 0 ? tone.From : tone.From * float.Exp2(octaves);
    }

    private static float LevelAt(Tone tone, float seconds)
    {
        var instrument = tone.Instrument;
        float release = 1 - Swell((seconds - tone.Seconds) / instrument.Release);
        return instrument.Volume * Swell(seconds / instrument.Attack) * release * release * (1 + instrument.Tremolo.At(seconds));
    }

    private static void AddPartial(float[] samples, float[] pitches, Overtone partial, Instrument instrument)
    {
        float keep = MathF.Exp(-SampleSeconds * MathF.Pow(partial.Ratio, instrument.Damping) / instrument.Decay);
        float sustain = instrument.Sustain;
        double turns = 0, ringing = 1 - sustain;
        for (int index = 0; index < samples.Length; index++)
        {
            samples[index] += partial.Level * (sustain + (float)ringing) * MathF.Sin(MathF.Tau * (float)turns);
            turns += pitches[index] * partial.Ratio * SampleSeconds;
            turns -= Math.Floor(turns);
            ringing *= keep;
        }
    }

    /// <summary>White noise through two state-variable band-pass filters that follow the note's pitch.</summary>
    private static void AddNoise(float[] samples, float[] pitches, Instrument instrument)
    {
        var random = new Random(samples.Length);
        Span<(float Band, float Low)> filters = stackalloc (float, float)[2];
        float width = 1 / instrument.Focus;
        for (int index = 0; index < samples.Length; index++)
        {
            float tuning = MathF.Tan(MathF.PI * MathF.Min(pitches[index], HighestFrequency) * SampleSeconds);
            // A narrow or low band holds little of the noise; this gives every band about the strength of a partial.
            float signal = (random.NextSingle() * 2 - 1) / MathF.Sqrt(tuning * width);
            foreach (ref var filter in filters)
            {
                float band = (filter.Band + tuning * (signal - filter.Low)) / (1 + tuning * (tuning + width));
                filter = (2 * band - filter.Band, filter.Low + 2 * tuning * band);
                signal = band * width;
            }
            float ringing = MathF.Exp(-index * SampleSeconds / instrument.Decay);
            samples[index] += instrument.Noise * float.Lerp(instrument.Sustain, 1, ringing) * signal;
        }
    }
}
