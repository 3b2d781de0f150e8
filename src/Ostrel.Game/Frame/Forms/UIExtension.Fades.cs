namespace Ostrel;

public static partial class UIExtension
{
    /// <summary>A routine that takes the alpha to its target at an even pace; at once when the duration is 0.</summary>
    public static IEnumerator<Wait> FadeToAlpha(this CanvasGroup canvasGroup, float alpha, float duration) =>
        Glide(() => canvasGroup.Alpha, value => canvasGroup.Alpha = value, alpha, duration);

    public static IEnumerator<Wait> SmoothValue(this Slider slider, float value, float duration) =>
        Glide(() => slider.Value, current => slider.Value = current, value, duration);

    private static IEnumerator<Wait> Glide(Func<float> get, Action<float> set, float target, float duration)
    {
        float start = get();
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += GameTime.StepSeconds;
            set(float.Lerp(start, target, MathF.Min(1, elapsed / duration)));
            yield return Wait.EndOfFrame;
        }
        set(target);
    }
}
