namespace Ostrel.Engine;

/// <summary>Tweens of UI objects, owned by the object, which must be in a world.</summary>
public static class UiTweens
{
    public static ValueTween TweenFade(this CanvasGroup group, float alpha, float duration) =>
        group.World.Tweens.To(group.GameObject, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static ValueTween TweenFade(this Graphic graphic, float alpha, float duration) => graphic.World.Tweens.To(
        graphic.GameObject, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha, duration);
}
