namespace Ostrel;

/// <summary>How the things of a level pop up when they are built, and shrink away when they are replaced.</summary>
public static class ScaleTweens
{
    public const float Seconds = 0.5f;

    /// <summary>From nothing to full size, with a little overshoot.</summary>
    public static ValueTween ScaleIn(this Transform transform)
    {
        transform.LocalScale = Vector3.Zero;
        return transform.TweenScale(1, Seconds).SetEase(Ease.OutBack);
    }

    /// <summary>Pops up, or else stands at full size whatever an earlier showing left it at.</summary>
    public static void Appear(this Transform transform, bool isAnimated)
    {
        if (isAnimated)
            transform.ScaleIn();
        else
            transform.LocalScale = Vector3.One;
    }

    public static ValueTween ScaleOut(this Transform transform) => transform.TweenScale(0, Seconds).SetEase(Ease.InBack);
}
