/*
 * Turns a score into stereo frames ready to be written. Record runs the steps in a fixed order:
 * notes, room, rumble filter, mono mix, then loop or trim. The gain comes last because each step
 * before it can change the loudest sample.
 */
namespace Ostrel.Bake;

/// <summary>Performs a score: places its notes, adds the room, closes the loop or trims the tail, and sets the level.</summary>
internal static class Studio
{
    public const int SampleRate = AudioOutput.SampleRate;

    // How late and how much softer the loosest player's notes may come.
    private const float LoosestSeconds = 0.025f, LoosestStrength = 0.4f;

    private const float TailLevel = 0.003f, TailFadeSeconds = 0.015f;
    private const float RumbleFrequency = 25;

    public static Vector2[] Record(Score score)
    {
        var frames = Perform(score);
        if (score.Room > 0)
            Reverb.Apply(frames, score.Room, score.RoomSeconds);
        RemoveRumble(frames);
        // The room gives left and right different echoes even when no note is panned, so they are
        // averaged into both channels here.
        if (!score.IsStereo)
            frames = [.. frames.Select(frame => new Vector2((frame.X + frame.Y) / 2))];
        frames = score.LoopSeconds is { } seconds ? Wrap(frames, FramesIn(seconds)) : Trim(frames);

        // A peak of -12 scales the loudest sample to about 0.251.
        float gain = MathF.Pow(10, score.Peak / 20) / frames.Max(Level);
        return [.. frames.Select(frame => frame * gain)];
    }

    private static Vector2[] Perform(Score score)
    {
        // Equal tones are rendered once, side by side, and shared by their notes.
        var waveforms = score.Notes.Select(note => note.Tone).Distinct().AsParallel().ToDictionary(tone => tone, Synthesiser.Render);
        // Leaves room for the latest start that a loose note can draw, then for the reverberation
        // to ring out.
        int end = score.Notes.Max(note => FramesIn(note.Start + LoosestSeconds) + waveforms[note.Tone].Length);
        var frames = new Vector2[end + FramesIn(score.RoomSeconds)];
        // A fixed seed gives the same score the same sound in every bake. Each note takes two
        // draws, strength before time, so reordering them changes the result.
        var chance = new Random(score.Notes.Count);
        foreach (var (start, strength, tone) in score.Notes)
        {
            float loose = tone.Instrument.Loose;
            // Keeps the power constant across the pan: -1 gives left 1 and right 0, and 0 gives
            // both about 0.707.
            var (right, left) = MathF.SinCos((tone.Instrument.Pan + 1) * MathF.PI / 4);
            var gains = new Vector2(left, right) * strength * (1 - loose * LoosestStrength * chance.NextSingle());
            int index = FramesIn(start + loose * LoosestSeconds * chance.NextSingle());
            foreach (float sample in waveforms[tone])
                frames[index++] += gains * sample;
        }
        return frames;
    }

    private static void RemoveRumble(Vector2[] frames)
    {
        var rumble = Vector2.Zero;
        foreach (ref var frame in frames.AsSpan())
        {
            // Follows only the slow part of the signal; subtracting it leaves a high-pass filter.
            rumble += (frame - rumble) * (MathF.Tau * RumbleFrequency / SampleRate);
            frame -= rumble;
        }
    }

    private static Vector2[] Wrap(Vector2[] frames, int length)
    {
        var loop = new Vector2[length];
        // With a loop of 1000 frames, frame 1003 is added to frame 3.
        for (int index = 0; index < frames.Length; index++)
            loop[index % length] += frames[index];
        return loop;
    }

    private static Vector2[] Trim(Vector2[] frames)
    {
        float audible = frames.Max(Level) * TailLevel;
        int last = Array.FindLastIndex(frames, frame => Level(frame) >= audible), fade = FramesIn(TailFadeSeconds);
        var trimmed = frames[..Math.Min(frames.Length, last + fade)];
        // Counts from the end, so the last frame is multiplied by 0 and the piece ends without a
        // click.
        for (int back = 0; back < Math.Min(fade, trimmed.Length); back++)
            trimmed[^(back + 1)] *= Synthesiser.Swell((float)back / fade);
        return trimmed;
    }

    private static float Level(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);
}
