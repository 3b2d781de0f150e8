/*
 * Checks voices and mixing without sound hardware, by pulling the mixed frames into an array.
 * Sounds are WAV files built in memory, mostly of a constant level, so that a gap, fade or click
 * shows directly in the samples. Listen alternates one world step with one step's worth of frames,
 * which keeps the voices' time and the device's time together. In a frame, X is the left channel
 * and Y the right.
 */
using System.Runtime.InteropServices;

namespace Ostrel.Engine.Tests;

public sealed class MixerTests : WorldTest
{
    private const int FramesPerStep = AudioOutput.SampleRate / GameTime.StepsPerSecond;
    private const float Level = 0.5f;

    /// <summary>
    /// Steps are (1 - startTime) / pitch * 60, so half the clip at half speed still takes 60.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(2, 0, 30)]
    [InlineData(0.5f, 0.5f, 60)]
    public void A_voice_ends_on_the_same_step_with_and_without_a_device(float pitch, float startTime, int steps)
    {
        var options = new VoiceOptions { Pitch = pitch, StartTime = startTime };
        Assert.Equal(steps, StepsToEnd());

        World.Audio.OpenOutput();
        Assert.Equal(steps, StepsToEnd());
        // The counting loop steps the world but pulls no frames, so the sound of the second count
        // is still waiting and is heard only here.
        Assert.Equal(steps * FramesPerStep, Listen(2).Count(frame => frame.X > 0), tolerance: 2.0);

        int StepsToEnd()
        {
            var voice = World.Audio.Play(Steady(1), options);
            int count = 0;
            for (; voice.IsPlaying; count++)
                World.Step();
            return count;
        }
    }

    [Fact]
    public void A_loop_runs_on_without_a_gap_and_neither_its_start_nor_its_stop_clicks()
    {
        // Three seconds at this pitch pass the end of the one-second clip four times, at points
        // that don't fall on whole frames.
        var voice = Play(new() { Loop = true, Pitch = 1.37f });
        var playing = Listen(3);
        voice.Stop();
        var stopped = Listen(0.2f);

        Assert.False(voice.IsPlaying);
        Assert.Equal(Level, playing[^1].X, 0.001f);
        Assert.Equal(Vector2.Zero, stopped[^1]);
        // The leading zero makes the very first frame count as a change too. A jump straight to
        // 0.5 would far exceed the limit of 0.005, so the start and stop have to be ramps.
        Vector2[] heard = [Vector2.Zero, .. playing, .. stopped];
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.005f);
    }

    [Fact]
    public void Fades_take_the_time_they_are_given()
    {
        var voice = Play(new() { Loop = true, FadeInSeconds = 1 });
        Assert.Equal(Level / 2, Listen(0.5f)[^1].X, 0.02f);
        Assert.Equal(Level, Listen(0.6f)[^1].X, 0.001f);

        voice.Stop(fadeOutSeconds: 2);
        Assert.Equal(Level / 2, Listen(1)[^1].X, 0.02f);
        // A voice that fades out counts as playing until the fade is over, here 2 seconds after
        // Stop.
        Assert.True(voice.IsPlaying);
        Listen(1.05f);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_bound_sound_fades_with_its_distance_from_the_middle_of_the_view_and_ends_with_its_object()
    {
        Spawn(new Camera { IsMain = true, OrthographicSize = 30 });
        var emitter = Spawn();
        var voice = Play(new() { Loop = true, Emitter = emitter.Transform, MaxDistance = 40 });

        // Depth along the view doesn't count: 200 is far beyond MaxDistance, yet the sound keeps
        // its full level.
        Assert.Equal(Level, HeardAt(0, 0, 200).X, 0.001f);
        var toTheRight = HeardAt(15, 0, 0);
        Assert.InRange(toTheRight.Y, 1.5f * toTheRight.X, 0.9f * Level);
        Assert.Equal(Vector2.Zero, HeardAt(0, 41, 0));
        Assert.Equal(Level, HeardAt(0, 0, 0).Y, 0.001f);

        emitter.Destroy();
        World.Step();
        Assert.False(voice.IsPlaying);

        Vector2 HeardAt(float x, float y, float z)
        {
            emitter.At(x, y, z);
            // The last frame is taken, so that the level has had 0.2 seconds to settle after the
            // move.
            return Listen(0.2f)[^1];
        }
    }

    [Fact]
    public void A_crowd_of_voices_is_turned_down_instead_of_clipped()
    {
        World.Audio.OpenOutput();
        var tone = AudioClip.Load(Wav(1, frame => Level * MathF.Sin(frame * MathF.Tau / 100)));
        for (int voice = 0; voice < 30; voice++)
            World.Audio.Play(tone, new());

        float[] heard = [.. Listen(0.5f).Select(frame => MathF.Abs(frame.X))];

        // Simply added up, 30 voices would peak at 15.
        Assert.InRange(heard.Max(), Level, 0.99f);
        float[] settled = heard[^1000..];
        // The mean of a rectified sine is 2/π, about 0.64, of its peak; clipping would flatten the
        // tops and push the ratio towards 1. The last 1000 frames are ten whole periods.
        Assert.Equal(2 / MathF.PI, settled.Average() / settled.Max(), 0.02f); // Still the shape of a sine.
    }

    [Fact]
    public void The_music_outlasts_a_device_that_stalls_while_sounds_pile_up()
    {
        Play(new() { Loop = true });
        var blip = Steady(0.01f);
        // All of these are started before a single frame is pulled, as when a device stalls. They
        // are silent, so the level heard is the music's alone.
        for (int voice = 0; voice < 1000; voice++)
            World.Audio.Play(blip, new() { Volume = 0 });

        Assert.Equal(Level, Listen(0.2f)[^1].X, 0.001f);
    }

    [Fact]
    public void A_damaged_file_is_refused()
    {
        byte[] good = Wav(0.01f, _ => Level), eightBits = [.. good];
        // Byte 34 holds the low half of the bits per sample, so the header now claims 8 instead of
        // 16. The spread above made a copy, which leaves the good file as it was.
        eightBits[34] = 8;

        Assert.All([[], good[..10], good[..30], good[..^1], eightBits, Wav(0, _ => 0)],
            (byte[] file) => Assert.Throws<InvalidDataException>(() => AudioClip.Load(file)));
    }

    private Voice Play(VoiceOptions options)
    {
        World.Audio.OpenOutput();
        return World.Audio.Play(Steady(1), options);
    }

    /// <summary>Runs the world while a device pulls in step with it.</summary>
    private Vector2[] Listen(float seconds)
    {
        var heard = new Vector2[GameTime.StepsIn(seconds) * FramesPerStep];
        for (int start = 0; start < heard.Length; start += FramesPerStep)
        {
            World.Step();
            // Relies on OpenOutput handing back the output that is already open, with the sounds
            // started earlier.
            World.Audio.OpenOutput().Mix(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan(start, FramesPerStep)));
        }
        return heard;
    }

    private static AudioClip Steady(float seconds) => AudioClip.Load(Wav(seconds, _ => Level));

    private static byte[] Wav(float seconds, Func<int, float> wave)
    {
        // Each constant packs two 16-bit header fields, the low half first: format 1 with 1
        // channel, and 2 bytes a frame with 16 bits a sample.
        const int Rate = AudioOutput.SampleRate, MonoPcm = 0x1_0001, TwoBytesOf16Bits = 0x10_0002;
        short[] samples = [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(frame => (short)(wave(frame) * short.MaxValue))];
        return
        [
            .. "RIFF"u8, .. Ints(36 + 2 * samples.Length), .. "WAVEfmt "u8, .. Ints(16, MonoPcm, Rate, 2 * Rate, TwoBytesOf16Bits),
            .. "data"u8, .. Ints(2 * samples.Length), .. samples.SelectMany(BitConverter.GetBytes),
        ];

        static IEnumerable<byte> Ints(params int[] values) => values.SelectMany(BitConverter.GetBytes);
    }
}
