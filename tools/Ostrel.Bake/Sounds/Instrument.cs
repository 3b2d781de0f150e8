/*
 * Holds the settings that shape a tone and reads them from name=value words. An Instrument is
 * immutable: With returns a changed copy, so ScoreReader can adjust an instrument for one
 * statement and leave the named one as it was. Synthesiser takes its waveform settings from here,
 * while Studio applies Pan and Loose as it places the notes.
 */
namespace Ostrel.Bake;

/// <summary>One sine wave of a tone, at a multiple of the note's frequency.</summary>
internal readonly record struct Overtone(float Ratio, float Level);

/// <summary>A periodic wavering, with its rate in hertz.</summary>
internal readonly record struct Wobble(float Depth, float Rate)
{
    /// <summary>
    /// With depth 12 and rate 5, the first crest comes at 0.05 s and gives 12, which the
    /// synthesiser takes as twelve semitones for vibrato.
    /// </summary>
    public float At(float seconds) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * seconds);
}

/// <summary>A timbre, and how it is played. The README of assets/sounds explains each setting.</summary>
internal sealed record Instrument
{
    /// <summary>
    /// Record equality compares this list by reference, so Studio renders equal tones once only if
    /// they share it, as copies from With do until partials is set again.
    /// </summary>
    public IReadOnlyList<Overtone> Partials { get; init; } = [];
    public float Noise { get; init; }
    public float Focus { get; init; } = 1;
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 1;
    /// <summary>
    /// The exponent on a partial's ratio in its decay rate: at 0 all partials fade alike, at 1 the
    /// one with ratio 2 fades twice as fast.
    /// </summary>
    public float Damping { get; init; }
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
    public float Volume { get; init; } = 1;
    public float Pan { get; init; }
    public float Loose { get; init; }

    /// <summary>This instrument with one setting, written name=value, changed.</summary>
    public Instrument With(Word setting)
    {
        // Attack, decay and release are divisors in Synthesiser, so they must stay above zero.
        const float Shortest = 0.001f, Longest = 30;
        var (name, value) = setting.Cut('=');
        if (value is null)
            throw setting.Fault($"'{setting.Text}' is not a setting; write name=value.");
        return name.Text switch
        {
            "partials" => this with { Partials = [.. value.Split(',').Select(ReadOvertone)] },
            "noise" => this with { Noise = value.Number(0, 10) },
            "focus" => this with { Focus = value.Number(0.5f, 100) },
            "attack" => this with { Attack = value.Number(Shortest, Longest) },
            "decay" => this with { Decay = value.Number(Shortest, Longest) },
            "damping" => this with { Damping = value.Number(0, 4) },
            "sustain" => this with { Sustain = value.Number(0, 1) },
            "release" => this with { Release = value.Number(Shortest, Longest) },
            "vibrato" => this with { Vibrato = ReadWobble(value, deepest: 12) },
            "tremolo" => this with { Tremolo = ReadWobble(value, deepest: 1) },
            "volume" => this with { Volume = value.Number(0.001f, 10) },
            "pan" => this with { Pan = value.Number(-1, 1) },
            "loose" => this with { Loose = value.Number(0, 1) },
            _ => throw setting.Fault($"There is no setting '{name.Text}'."),
        };
    }

    private static Overtone ReadOvertone(Word word)
    {
        // "2:0.5" is ratio 2 at level 0.5; a bare "2" has level 1.
        var (ratio, level) = word.Cut(':');
        return new Overtone(ratio.Number(0.1f, 64), level?.Number(0.001f, 10) ?? 1);
    }

    private static Wobble ReadWobble(Word word, float deepest) =>
        word.Cut(':') is (var depth, { } rate)
            ? new Wobble(depth.Number(0, deepest), rate.Number(0, 200))
            : throw word.Fault($"'{word.Text}' should be depth:rate.");
}
