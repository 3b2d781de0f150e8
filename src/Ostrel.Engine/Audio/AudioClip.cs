/*
 * Presents the bytes of a WAV file as samples without copying them. Load checks the header, finds
 * and validates the format chunk, then builds the clip over the data chunk's slice of the array.
 * Samples views that slice afresh on each call, so a later change to the array changes the sound.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Ostrel.Engine;

/// <summary>A recorded sound: 16-bit samples in one channel, or in two interleaved.</summary>
public sealed class AudioClip
{
    private const int RiffHeaderLength = 12, ChunkHeaderLength = 8, FormatLength = 16;
    private const short PcmFormat = 1, BitsPerSample = 16;

    private readonly ReadOnlyMemory<byte> _data;

    private AudioClip(ReadOnlyMemory<byte> data, int channels, int sampleRate)
    {
        _data = data;
        Channels = channels;
        SampleRate = sampleRate;
        // Needs _data set first, because Samples reads it. The division drops an unfinished last
        // frame: 5 stereo samples make 2 frames.
        Frames = Samples.Length / channels;
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    public float Seconds => (float)Frames / SampleRate;

    public ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(_data.Span);

    /// <summary>Reads a WAV file. The clip keeps the array.</summary>
    /// <exception cref="InvalidDataException">The file is damaged, empty, or not 16-bit PCM in mono or stereo.</exception>
    public static AudioClip Load(byte[] file)
    {
        if (file.Length < RiffHeaderLength || !file.AsSpan().StartsWith("RIFF"u8) || !file.AsSpan(8).StartsWith("WAVE"u8))
            throw new InvalidDataException("The file is not a WAV sound.");

        var format = FindChunk(file, "fmt "u8).Span;
        // The length is tested first, so that the reads up to byte 16 stay inside the chunk.
        if (format.Length < FormatLength || Short(format) != PcmFormat || Short(format[14..]) != BitsPerSample)
            throw new InvalidDataException("The sound is not 16-bit PCM.");
        int channels = Short(format[2..]), sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException($"A sound of {channels} channels at {sampleRate} Hz can't be played.");

        var clip = new AudioClip(FindChunk(file, "data"u8), channels, sampleRate);
        return clip.Frames > 0 ? clip : throw new InvalidDataException("The sound is empty.");

        static short Short(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt16LittleEndian(bytes);
    }

    /// <summary>
    /// Walks the chunks after the RIFF header and returns the content of the first match; an absent
    /// chunk and an impossible length both end in the exception.
    /// </summary>
    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (int at = RiffHeaderLength; at + ChunkHeaderLength <= file.Length;)
        {
            int start = at + ChunkHeaderLength, length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + id.Length));
            // Subtracting avoids the overflow that start + length could reach with a huge length.
            if (length < 0 || length > file.Length - start)
                break;
            if (file.AsSpan(at).StartsWith(id))
                return file.AsMemory(start, length);
            // An odd length is followed by a padding byte: from 12, a length of 5 leads to 26.
            at = start + length + length % 2;
        }
        throw new InvalidDataException("The sound is damaged: a part of the file is missing.");
    }
}
