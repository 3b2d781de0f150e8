/*
 * Splits notation files into statements made of words, and reads numbers and pitches from them.
 * Each word carries its file and line, and Cut and Split copy these into the parts, so a Fault
 * raised on the smallest piece still points at its source. Number and Pitch either return a usable
 * value or throw such a fault.
 */
using System.Globalization;

namespace Ostrel.Bake;

/// <summary>A word of a score, or a part of one, that knows where it stands.</summary>
internal sealed record Word(string Text, string File, int Line)
{
    /// <summary>A file's statements, without their comments. A statement runs on over the indented lines after it.</summary>
    public static List<List<Word>> ReadStatements(string file)
    {
        var statements = new List<List<Word>>();
        foreach (var (index, line) in System.IO.File.ReadLines(file).Index())
        {
            string[] words = line.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            // Blank and comment-only lines were skipped above, so they don't end a statement. An
            // indented first line still opens one, as there is nothing to continue.
            if (!char.IsWhiteSpace(line[0]) || statements.Count == 0)
                statements.Add([]);
            statements[^1].AddRange(words.Select(word => new Word(word, file, index + 1)));
        }
        return statements;
    }

    /// <summary>
    /// Cuts at the first mark only. Without a mark After is null, while "C4:" gives an empty After,
    /// which Number rejects.
    /// </summary>
    public (Word Before, Word? After) Cut(char mark) =>
        Text.Split(mark, 2) is [var before, var after] ? (this with { Text = before }, this with { Text = after }) : (this, null);

    public IEnumerable<Word> Split(char mark) => Text.Split(mark).Select(part => this with { Text = part });

    /// <summary>
    /// Both bounds are included, and NaN fails the comparisons.
    /// </summary>
    public float Number(float least, float most) =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && number >= least && number <= most
            ? number
            : throw Fault(FormattableString.Invariant($"'{Text}' is not a number from {least} to {most}."));

    /// <summary>The frequency of a note name such as A4, F#3 or Bb5.</summary>
    public float Pitch()
    {
        // A letter's index is its semitones above C, with spaces for the black keys: C is 0, F is
        // 5 and A is 9.
        const string Semitones = "C D EF G A B";
        const int OctaveOfTuning = 4;
        const float Tuning = 440;
        int? accidental = Text switch
        {
            [>= 'A' and <= 'G', >= '0' and <= '8'] => 0,
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => -1,
            _ => null,
        };
        int steps = (accidental ?? throw Fault($"'{Text}' is neither a note nor a phrase."))
            + Semitones.IndexOf(Text[0]) - Semitones.IndexOf('A');
        // C4 is 9 steps below A4, so 440 * 2^(-9/12) gives about 261.6 Hz.
        return Tuning * MathF.Pow(2, Text[^1] - '0' - OctaveOfTuning + steps / 12f);
    }

    public BakeException Fault(string message) => new(File, Line, message);
}
