/*
 * Turns the statements of an instruments file and then a score file into one Score. A single
 * reader carries the tempo, bar, instruments and phrases from statement to statement, so each of
 * these affects only what is read after it. Expand replaces phrases and repeats with plain words,
 * and Play turns those into timed notes. Each play statement starts again at beat 0, so several of
 * them sound together.
 */
namespace Ostrel.Bake;

/// <summary>Reads the notation of a score.</summary>
internal sealed class ScoreReader
{
    private const double BeatTolerance = 0.01;

    private readonly Score _score = new();
    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly Dictionary<string, List<Word>> _phrases = [];
    /// <summary>
    /// One second per beat, or tempo 60, holds until a tempo statement is read.
    /// </summary>
    private double _beatSeconds = 1;
    private float? _barBeats;

    public static Score Read(string instrumentsFile, string scoreFile)
    {
        var reader = new ScoreReader();
        foreach (var statement in Word.ReadStatements(instrumentsFile).Concat(Word.ReadStatements(scoreFile)))
            reader.Read(statement[0], statement[1..]);
        // Studio takes maxima over the notes, which needs at least one.
        return reader._score.Notes.Count > 0 ? reader._score : throw new BakeException(scoreFile, 1, "The score has no notes.");
    }

    private void Read(Word keyword, List<Word> words)
    {
        switch (keyword.Text, words)
        {
            case ("tempo", [var beatsPerMinute]):
                _beatSeconds = 60.0 / beatsPerMinute.Number(10, 6000);
                break;
            case ("bar", [var beats]):
                _barBeats = beats.Number(1, 32);
                break;
            case ("loop", [var beats]):
                // Converted at the tempo in force here: 16 beats at tempo 120 are 8 seconds, and a
                // later tempo doesn't change that.
                _score.LoopSeconds = beats.Number(1, 1000) * _beatSeconds;
                break;
            case ("peak", [var decibels]):
                _score.Peak = decibels.Number(-60, -1);
                break;
            case ("room", [var share, var seconds]):
                (_score.Room, _score.RoomSeconds) = (share.Number(0, 1), seconds.Number(0.1f, 10));
                break;
            case ("instrument", [var name, .. var settings]):
                _instruments[name.Text] = Adjust(new Instrument(), settings);
                break;
            case ("phrase", [var name, .. var notes]):
                // Expanded at once, so redefining an inner phrase later leaves this one alone, and
                // a phrase that names itself gets its earlier meaning instead of recursing.
                _phrases[name.Text] = [.. Expand(notes)];
                break;
            case ("play", [var name, .. var rest]):
                var instrument = _instruments.GetValueOrDefault(name.Text) ?? throw name.Fault($"There is no instrument '{name.Text}'.");
                // Only the settings before the first other word adjust the instrument; one further
                // on is read as a note.
                Play(name, Adjust(instrument, rest.TakeWhile(IsSetting)), Expand(rest.SkipWhile(IsSetting)));
                break;
            default:
                throw keyword.Fault($"'{keyword.Text}' with {words.Count} value(s) is not a statement.");
        }

        static bool IsSetting(Word word) => word.Text.Contains('=');
    }

    private static Instrument Adjust(Instrument instrument, IEnumerable<Word> settings) =>
        settings.Aggregate(instrument, (adjusted, setting) => adjusted.With(setting));

    /// <summary>Writes out repeats and phrases.</summary>
    private IEnumerable<Word> Expand(IEnumerable<Word> words) => words.SelectMany(word =>
    {
        // If riff is "C4 E4", then "riff*2" gives C4 E4 C4 E4. A fractional count is cut to a
        // whole one. The words of a phrase keep their own lines, so a fault in them points at the
        // phrase statement.
        var (item, times) = word.Cut('*');
        var once = _phrases.GetValueOrDefault(item.Text) ?? [item];
        return Enumerable.Repeat(once, (int)(times?.Number(1, 1000) ?? 1)).SelectMany(notes => notes);
    });

    private void Play(Word name, Instrument instrument, IEnumerable<Word> words)
    {
        // Such an instrument renders silence, and a wholly silent score would have no peak for
        // Studio to scale.
        if (instrument is { Partials: [], Noise: 0 })
            throw name.Fault($"'{name.Text}' has neither partials nor noise.");

        double beat = 0;
        // Kept outside the loop because a length holds until the next one given, through rests
        // too: in "C4:2 E4 -:1 G4" the notes start at beats 0, 2 and 5.
        float beats = 1;
        foreach (var word in words)
        {
            if (word.Text == "|")
            {
                CheckBarLine(word, beat);
                continue;
            }
            var (sounding, strength) = word.Cut('@');
            var (chord, length) = sounding.Cut(':');
            beats = length?.Number(0.001f, 256) ?? beats;
            // Notes joined by '+' share start, length and strength, and '>' slides from one pitch
            // to another. A rest adds no note but still moves the beat on.
            foreach (var (from, to) in chord.Text == "-" ? [] : chord.Split('+').Select(note => note.Cut('>')))
            {
                var tone = new Tone(instrument, from.Pitch(), (to ?? from).Pitch(), (float)(beats * _beatSeconds));
                _score.Notes.Add(new Note(beat * _beatSeconds, strength?.Number(0.01f, 2) ?? 1, tone));
            }
            beat += beats;
        }
    }

    private void CheckBarLine(Word line, double beat)
    {
        // The remainder from the nearest multiple is signed: in bars of 4, beat 9 gives 1, too
        // long, and beat 7 gives -1, too short. The tolerance lets lengths such as 0.333 add up.
        double off = Math.IEEERemainder(beat, _barBeats ?? throw line.Fault("Bar lines need a 'bar' statement before them."));
        if (Math.Abs(off) > BeatTolerance)
            throw line.Fault(FormattableString.Invariant($"The bar is {Math.Abs(off):0.##} beat(s) too {(off > 0 ? "long" : "short")}."));
    }
}
