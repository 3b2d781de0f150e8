namespace Ostrel.Bake;

/// <summary>A sound as written down, with all times in seconds.</summary>
internal sealed class Score
{
    public List<Note> Notes { get; } = [];

    /// <summary>The level of the loudest sample, in decibels below full scale.</summary>
    public float Peak { get; set; } = -12;

    /// <summary>The share of reverberation.</summary>
    public float Room { get; set; }

    /// <summary>The time in which the reverberation dies away.</summary>
    public float RoomSeconds { get; set; } = 1;

    /// <summary>The length of a piece that repeats; what rings on past it is heard over the beginning.</summary>
    public double? LoopSeconds { get; set; }

    public bool IsStereo => Notes.Any(note => note.Tone.Instrument.Pan != 0);
}

internal readonly record struct Note(double Start, float Strength, Tone Tone);

/// <summary>All that decides a note's waveform. It slides from the first pitch to the second, both in hertz.</summary>
internal readonly record struct Tone(Instrument Instrument, float From, float To, float Seconds);
