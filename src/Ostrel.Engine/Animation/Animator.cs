namespace Ostrel.Engine;

/// <summary>
/// A clip player steered by parameters. Each clip is a state of its name, and the first is the state to begin in. A parameter takes
/// effect as it is set, so of two triggers in one step the later wins. Deactivating clears triggers and bools, and keeps floats.
/// </summary>
/// <example><code>
/// new Animator(walk, sit, talk)
///     .While("IsSeat", "sit", otherwise: "walk")
///     .On("Talk", "Talk", from: "sit")
///     .After("Talk", "sit");
/// </code></example>
public sealed class Animator(params AnimationClip[] clips) : ClipPlayer(clips)
{
    private readonly List<(int Trigger, AnimationClip? From, AnimationClip To)> _transitions = [];
    private readonly Dictionary<int, (AnimationClip On, AnimationClip Off)> _switches = [];
    private readonly Dictionary<AnimationClip, AnimationClip> _successors = [];
    private readonly Dictionary<AnimationClip, int> _speedFloats = [];
    private readonly List<int> _latched = [];
    private readonly HashSet<int> _trueBools = [];
    private readonly Dictionary<int, float> _floats = [];

    /// <summary>The id of a parameter: its name's FNV-1a hash, the same in every run.</summary>
    public static int StringToHash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>
    /// The trigger leads to a state, from any state or from one. Set in another, it stays latched until that one is reached.
    /// </summary>
    public Animator On(string trigger, string state, string? from = null)
    {
        _transitions.Add((StringToHash(trigger), from is null ? null : ClipNamed(from), ClipNamed(state)));
        return this;
    }

    /// <summary>The bool leads to one state when it turns true, and to the other when it turns false.</summary>
    public Animator While(string flag, string state, string otherwise)
    {
        _switches.Add(StringToHash(flag), (ClipNamed(state), ClipNamed(otherwise)));
        return this;
    }

    /// <summary>A state gives way to another when it has played once. Without this, it loops or holds its last pose.</summary>
    public Animator After(string state, string next)
    {
        _successors.Add(ClipNamed(state), ClipNamed(next));
        return this;
    }

    /// <summary>The float, 1 until it is set, is the speed factor of a state.</summary>
    public Animator SpeedFrom(string factor, string state)
    {
        _speedFloats.Add(ClipNamed(state), StringToHash(factor));
        return this;
    }

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int id)
    {
        var current = CurrentClip;
        if (!_latched.Contains(id))
            _latched.Add(id);
        if (TakeTrigger(current) is { } next)
            Play(next);
    }

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    public void SetBool(int id, bool value)
    {
        var hasChanged = value ? _trueBools.Add(id) : _trueBools.Remove(id);
        if (hasChanged && _switches.TryGetValue(id, out var states))
            Play(value ? states.On : states.Off);
    }

    public void SetFloat(string name, float value)
    {
        CatchUp();
        _floats[StringToHash(name)] = value;
        RefreshSpeed();
    }

    protected override void OnDisable()
    {
        _latched.Clear();
        _trueBools.Clear();
        base.OnDisable();
    }

    private protected override AnimationClip? Successor(AnimationClip clip) => _successors.GetValueOrDefault(clip);

    private protected override AnimationClip Entering(AnimationClip clip)
    {
        while (TakeTrigger(clip) is { } next)
            clip = next;
        return clip;
    }

    private protected override float SpeedOf(AnimationClip clip) =>
        _speedFloats.TryGetValue(clip, out var id) && _floats.TryGetValue(id, out var speed) && float.IsFinite(speed)
            ? Math.Max(0, speed)
            : 1;

    /// <summary>Uses up the oldest latched trigger that leads out of a state, and tells where to.</summary>
    private AnimationClip? TakeTrigger(AnimationClip state)
    {
        for (var i = 0; i < _latched.Count; i++)
        {
            foreach (var (trigger, from, to) in _transitions)
            {
                if (trigger == _latched[i] && (from ?? state) == state)
                {
                    _latched.RemoveAt(i);
                    return to;
                }
            }
        }

        return null;
    }
}
