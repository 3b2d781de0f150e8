namespace Ostrel.Engine;

/// <summary>
/// Plays one of its clips at a time on the parts below its object, beginning with the first, and fades briefly from each to the next.
/// It does no work in a step: the parts are posed when a frame is prepared. Deactivating it takes it back to the first clip.
/// </summary>
public class ClipPlayer : Behaviour, IPosed
{
    private const float FadeSeconds = 0.15f;

    private readonly AnimationClip[] _clips;
    private Rig _rig = null!;
    private ClipPlayback _current;
    private ClipPlayback? _fading;
    private double _changedAt;

    public ClipPlayer(params AnimationClip[] clips)
    {
        _clips = clips;
        _current = new ClipPlayback(clips[0], clips[0].IsLooping, 0);
    }

    public IReadOnlyList<AnimationClip> Clips => _clips;

    /// <summary>The share of its clip at which a loop begins, to keep a crowd from moving in step.</summary>
    public float LoopPhase { get; set; }

    public AnimationClip CurrentClip => CatchUp().Clip;

    /// <summary>How many lengths of the current clip have played: 1 at its end, and counting on from there.</summary>
    public float NormalizedTime => (float)CatchUp().LengthsAt(Now);

    /// <summary>Time stands still while the player is not running.</summary>
    private protected double Now => IsRunning ? World.Time.Now : 0;

    public bool IsPlaying(string clip) => CurrentClip.Name == clip;

    /// <summary>Plays a clip from its start; a loop that is already playing just goes on.</summary>
    public void Play(string clip) => Play(ClipNamed(clip));

    void IPosed.Pose()
    {
        var current = CatchUp();
        var weight = (float)(Now - _changedAt) / FadeSeconds;
        if (_fading is { } fading && weight < 1)
            _rig.Mix(fading.Clip, fading.ShareAt(Now), 1);
        else
            weight = 1;
        _rig.Mix(current.Clip, current.ShareAt(Now), weight);
        _rig.Apply();
    }

    protected override void Awake() => _rig = new Rig(Transform, _clips);

    protected override void OnEnable() => (_current, _fading) = (Begin(_current.Clip, Now), null);

    protected override void OnDisable() => _current = Begin(_clips[0], Now);

    private protected AnimationClip ClipNamed(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        throw new ArgumentException($"There is no clip '{name}'.", nameof(name));
    }

    private protected void Play(AnimationClip clip)
    {
        if (CurrentClip != clip || !clip.IsLooping)
            Change(clip, Now);
    }

    /// <summary>Goes on at what <see cref="SpeedOf"/> answers now, without a jump in the clip.</summary>
    private protected void RefreshSpeed() => _current = _current.AtSpeed(SpeedOf(_current.Clip), Now);

    /// <summary>Moves on to whatever has followed the current clip since it was last looked at.</summary>
    private protected ClipPlayback CatchUp()
    {
        while (_current.EndsAt <= Now && Successor(_current.Clip) is { } next)
            Change(next, _current.EndsAt);
        return _current;
    }

    private protected virtual AnimationClip? Successor(AnimationClip clip) => null;

    /// <summary>The clip that really plays when this one is about to.</summary>
    private protected virtual AnimationClip Entering(AnimationClip clip) => clip;

    private protected virtual float SpeedOf(AnimationClip clip) => 1;

    private void Change(AnimationClip clip, double time) => (_fading, _current, _changedAt) = (_current, Begin(Entering(clip), time), time);

    private ClipPlayback Begin(AnimationClip clip, double time) =>
        new(clip, clip.IsLooping, time, SpeedOf(clip), clip.IsLooping ? LoopPhase : 0);
}
