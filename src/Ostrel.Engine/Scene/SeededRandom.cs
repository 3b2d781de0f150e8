namespace Ostrel.Engine;

/// <summary>A source of randomness that gives the same draws for the same seed.</summary>
public sealed class SeededRandom(int seed)
{
    private readonly Random _source = new(seed);

    /// <summary>A float from 0 to 1.</summary>
    public float Fraction() => _source.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>; min if there is none.</summary>
    public int Range(int min, int limit) => limit > min ? _source.Next(min, limit) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Fraction());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        _source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
