/*
 * Opens a stream on the default playback device and feeds it from the world's mixer. The
 * constructor hands SDL a callback and a handle to the mixer's output, and from then on Pull
 * answers the device's requests until Dispose. Without a device, the game runs on silently.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Plays a world's sound on the default audio device, if there is one. The device pulls it on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesPerPiece = 512 * AudioOutput.Channels;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Lets native code carry the managed output as a plain pointer, and keeps it alive meanwhile.
    /// </summary>
    private GCHandle<AudioOutput> _output;

    public Speakers(World world)
    {
        // Must precede SDL's audio start, which may already make ALSA complain.
        SilenceAlsaComplaints();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioOutput.Channels, freq = AudioOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, callback: null, userdata: 0);
        if (_stream == null)
        {
            world.Log.Info("Playing without sound: {0}", SDL_GetError());
            return;
        }

        _output = new GCHandle<AudioOutput>(world.Audio.OpenOutput());
        SDL_SetAudioStreamGetCallback(_stream, &Pull, GCHandle<AudioOutput>.ToIntPtr(_output));
        // SDL opens the device paused, so no sound is pulled before the callback is in place.
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, since its callback reads the handle freed below.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int BytesPerPiece = SamplesPerPiece * sizeof(float);
        var output = GCHandle<AudioOutput>.FromIntPtr(handle).Target;
        float* samples = stackalloc float[SamplesPerPiece];
        // Rounds up to whole pieces: a request for 700 sample frames gets 1024, and the stream
        // keeps the other 324 queued.
        for (int bytesGiven = 0; bytesGiven < bytesNeeded; bytesGiven += BytesPerPiece)
        {
            output.Mix(new Span<float>(samples, SamplesPerPiece));
            SDL_PutAudioStreamData(stream, (nint)samples, BytesPerPiece);
        }
    }

    /// <summary>On a machine without a sound card ALSA would print a page of errors, though nothing is wrong.</summary>
    private static void SilenceAlsaComplaints()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
