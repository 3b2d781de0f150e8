/*
 * Plays one animation several times in a row, then switches to a different one. Awake maps each
 * trigger to the length of its clip and makes the first play due at once. Update waits until the
 * last clip's length has passed, fires the trigger again and counts the run down, and at zero
 * ChooseAnother starts a new run.
 */
namespace Ostrel;

/// <summary>A bystander who looks around, talks or drinks a few times over, and then does something else.</summary>
public sealed class EntityWareHouseWorker : Behaviour
{
    private const int FewestRepeats = 3;
    private const int MostRepeats = 5;

    private static readonly int LOOK = Animator.StringToHash("Look");
    private static readonly int TALK = Animator.StringToHash("Talk");
    private static readonly int DRINK = Animator.StringToHash("Drink");

    private readonly int[] _animationTriggers = [LOOK, TALK, DRINK];
    private readonly Dictionary<int, float> _animationDurations = [];
    private Animator _animator = null!;
    /// <summary>
    /// No index equals -1, so the first choice is open to all the triggers.
    /// </summary>
    private int _currentAnimIndex = -1;
    private int _remainingTimes;
    private double _nextAnimTime;

    public void InitializeAnimations() => _nextAnimTime = World.Time.Now;

    protected override void Awake()
    {
        _animator = GameObject.GetInChildren<Animator>() ?? throw new InvalidOperationException($"'{GameObject}' has no animator.");
        foreach (var clip in _animator.Clips)
        {
            // Each word must match exactly one clip: Add throws on a second match, and the lookup
            // in Update throws on a missing one.
            if (clip.Name.Contains("Look"))
                _animationDurations.Add(LOOK, clip.Length);
            else if (clip.Name.Contains("Talk"))
                _animationDurations.Add(TALK, clip.Length);
            else if (clip.Name.Contains("Drink"))
                _animationDurations.Add(DRINK, clip.Length);
        }

        InitializeAnimations();
    }

    protected override void Update()
    {
        if (World.Time.Now < _nextAnimTime)
            return;

        if (_remainingTimes <= 0)
            ChooseAnother();
        var trigger = _animationTriggers[_currentAnimIndex];
        _animator.SetTrigger(trigger);
        _remainingTimes--;
        _nextAnimTime = World.Time.Now + _animationDurations[trigger];
    }

    private void ChooseAnother()
    {
        var previous = _currentAnimIndex;
        // Draws until the index differs, which needs at least two triggers to end.
        while (_currentAnimIndex == previous)
            _currentAnimIndex = World.Random.Range(0, _animationTriggers.Length);
        // The upper bound is exclusive, hence the + 1: a run has 3, 4 or 5 plays.
        _remainingTimes = World.Random.Range(FewestRepeats, MostRepeats + 1);
    }
}
