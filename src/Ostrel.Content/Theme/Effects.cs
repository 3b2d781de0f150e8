namespace Ostrel.Content;

/// <summary>How something arrives when it is shown: from another size, from below, or out of nothing.</summary>
public sealed class Entrance : DrawEffect
{
    private const float Seconds = 0.2f;

    public float FromScale { get; init; } = 1;

    public float FromBelow { get; init; }

    public bool FadesIn { get; init; }

    protected override Matrix3x2 Motion =>
        Matrix3x2.CreateScale(float.Lerp(FromScale, 1, Ease.OutBack.At(Age / Seconds)))
        * Matrix3x2.CreateTranslation(0, FromBelow * (Ease.OutQuad.At(Age / Seconds) - 1));

    protected override float Alpha => FadesIn ? Ease.OutQuad.At(Age / Seconds) : 1;
}

/// <summary>The slow pulse of something that waits for a tap.</summary>
public sealed class Throb(float share = 0.03f) : DrawEffect
{
    private const float Period = 1.2f;

    protected override Matrix3x2 Motion => Matrix3x2.CreateScale(1 + share * MathF.Sin(Age * MathF.Tau / Period));
}

/// <summary>A steady clockwise turn.</summary>
public sealed class Revolve(float secondsPerTurn) : DrawEffect
{
    protected override Matrix3x2 Motion => Matrix3x2.CreateRotation(-Age * MathF.Tau / secondsPerTurn);
}
