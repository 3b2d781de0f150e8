namespace Ostrel.Bake;

/// <summary>A soft room: delay lines that feed back into one another, losing some treble on each round.</summary>
internal static class Reverb
{
    private const float TrebleKept = 0.45f;
    private const float DecayDecades = 3;

    // Primes, so that the echoes never fall into step.
    private static readonly int[] s_delays = [887, 1129, 1361, 1619, 1901, 2203, 2531, 2903];

    public static void Apply(Vector2[] frames, float share, float seconds)
    {
        float[][] lines = [.. s_delays.Select(delay => new float[delay])];
        float[] feedback = [.. s_delays.Select(delay => MathF.Pow(10, -DecayDecades * delay / (seconds * Studio.SampleRate)))];
        var echoes = new float[lines.Length];
        for (int index = 0; index < frames.Length; index++)
        {
            float sum = 0;
            var heard = Vector2.Zero;
            for (int line = 0; line < lines.Length; line++)
            {
                echoes[line] = float.Lerp(echoes[line], lines[line][index % s_delays[line]] * feedback[line], TrebleKept);
                sum += echoes[line];
                heard += (line % 2 == 0 ? Vector2.UnitX : Vector2.UnitY) * (line % 4 < 2 ? echoes[line] : -echoes[line]);
            }

            // Taking twice the mean from each line is a reflection: it spreads the energy among them and adds none.
            float input = (frames[index].X + frames[index].Y) / 2 - 2 * sum / lines.Length;
            for (int line = 0; line < lines.Length; line++)
                lines[line][index % s_delays[line]] = input + echoes[(line + 1) % lines.Length];
            frames[index] += heard * share / 2;
        }
    }
}
