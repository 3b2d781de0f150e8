namespace Ostrel.Engine;

/// <summary>Takes one value from whatever it is when the tween starts to a target, out-quad unless told otherwise.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _setProgress;
    private Ease _ease = Ease.OutQuad;

    /// <param name="begin">Reads the start value and returns what applies a share of the change.</param>
    internal ValueTween(GameObject owner, float duration, Func<Action<float>> begin) : base(owner, duration) => _begin = begin;

    public ValueTween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    private protected override void Begin() => _setProgress = _begin();

    private protected override void Apply(float time) => _setProgress?.Invoke(time >= Duration ? 1 : _ease.At(time / Duration));
}
