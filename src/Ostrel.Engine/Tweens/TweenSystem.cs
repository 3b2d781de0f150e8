namespace Ostrel.Engine;

/// <summary>Makes and plays the tweens of a world, in the order of their making. See also <see cref="TransformTweens"/>.</summary>
public sealed class TweenSystem
{
    private readonly List<Tween> _playing = [];

    /// <summary>How many tweens, sequences and delayed calls are playing.</summary>
    public int Count => _playing.Count(IsPlaying);

    public Sequence Sequence(GameObject owner) => Play(new Sequence(owner));

    public Tween DelayedCall(GameObject owner, float seconds, Action callback) => Play(new Pause(owner, seconds).OnComplete(callback));

    public ValueTween To(GameObject owner, Func<float> get, Action<float> set, float target, float duration) =>
        To(owner, get, set, target, duration, float.Lerp);

    public ValueTween To(GameObject owner, Func<Vector3> get, Action<Vector3> set, Vector3 target, float duration) =>
        To(owner, get, set, target, duration, Vector3.Lerp);

    /// <summary>Tweens any kind of value. <paramref name="blend"/> must extrapolate, for the eases that overshoot.</summary>
    public ValueTween To<T>(GameObject owner, Func<T> get, Action<T> set, T target, float duration, Func<T, T, float, T> blend) =>
        Play(new ValueTween(owner, duration, () =>
        {
            var start = get();
            return progress => set(progress == 1 ? target : blend(start, target, progress));
        }));

    /// <summary>Ends, without completing them, all tweens and delayed calls owned by an object or by any object below it.</summary>
    public void KillAll(GameObject tree)
    {
        foreach (var tween in _playing)
            tween.KillIfWithin(tree);
    }

    /// <summary>What a callback makes during the pass begins with the next step.</summary>
    internal void Step(float seconds)
    {
        for (int i = 0, count = _playing.Count; i < count; i++)
        {
            if (IsPlaying(_playing[i]))
                _playing[i].Advance(seconds);
        }

        _playing.RemoveAll(static tween => !IsPlaying(tween));
    }

    private static bool IsPlaying(Tween tween) => tween.IsActive && !tween.IsNested;

    internal T Play<T>(T tween) where T : Tween
    {
        _playing.Add(tween);
        return tween;
    }
}
