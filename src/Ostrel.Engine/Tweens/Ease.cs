namespace Ostrel.Engine;

/// <summary>How a change is spread over its time. The back eases overshoot a little.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    InQuart,
    OutQuint,
    OutExpo,
    InBack,
    OutBack,
}

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is done at a share of the time; exactly 0 and 1 at and beyond the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuart => t * t * t * t,
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
