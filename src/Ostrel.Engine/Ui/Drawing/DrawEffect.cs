namespace Ostrel.Engine;

/// <summary>
/// A flourish that moves or fades how its object and all below it are drawn, and nothing else: positions and hit tests don't
/// see it, and a step doesn't pay for it.
/// </summary>
public abstract class DrawEffect : UiElement
{
    private double _shownAt;

    /// <summary>Seconds since the object was last shown.</summary>
    protected float Age => (float)(World.Time.Now - _shownAt);

    /// <summary>Applied about the pivot, in the object's own space.</summary>
    protected internal virtual Matrix3x2 Motion => Matrix3x2.Identity;

    protected internal virtual float Alpha => 1;

    protected override void OnEnable() => _shownAt = World.Time.Now;
}
