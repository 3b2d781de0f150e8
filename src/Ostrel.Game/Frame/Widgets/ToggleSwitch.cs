namespace Ostrel;

/// <summary>An on/off switch, drawn by the slider on the same object.</summary>
public class ToggleSwitch : Behaviour, IClickHandler
{
    /// <summary>Whether clicks are ignored until the slide of the last one has ended.</summary>
    public bool IsForceAnimationEnd = true;
    public float animationDuration = 0.5f;
    public Ease slideEase = Ease.InOutSine;

    /// <summary>Runs whenever the slider is moved.</summary>
    protected Action? transitionEffect;
    protected float sliderValue;

    private bool _previousValue;
    private Slider? _slider;
    private Routine? _animateSliderCoroutine;
    private ToggleSwitchGroupManager? _toggleSwitchGroupManager;

    public event Action? onToggleOn;

    public event Action? onToggleOff;

    /// <summary>Raised with the state when a slide ends.</summary>
    public event Action<bool>? OnToggledChanged;

    public bool CurrentValue { get; private set; }

    public bool IsPlayAnimation { get; private set; }

    /// <summary>Shows a state at once, without a slide and without any event.</summary>
    public void SetToggleValue(bool value)
    {
        // A slide that ran on would leave the switch showing the state before this one.
        _animateSliderCoroutine?.Stop();
        (CurrentValue, IsPlayAnimation) = (value, false);
        MoveSlider(value ? 1 : 0);
    }

    public void SetStateAndStartAnimation(bool state)
    {
        (_previousValue, CurrentValue) = (CurrentValue, state);
        if (_previousValue != state)
            (state ? onToggleOn : onToggleOff)?.Invoke();
        _animateSliderCoroutine?.Stop();
        _animateSliderCoroutine = StartRoutine(AnimateSlider());
    }

    public void SetupForManager(ToggleSwitchGroupManager manager) => _toggleSwitchGroupManager = manager;

    public void OnPointerClick(Pointer pointer)
    {
        if (_slider is null || (IsForceAnimationEnd && IsPlayAnimation))
            return;

        IsPlayAnimation = IsForceAnimationEnd;
        if (_toggleSwitchGroupManager is { } group)
            group.ToggleGroup(this);
        else
            SetStateAndStartAnimation(!CurrentValue);
    }

    protected override void Awake()
    {
        _slider = GameObject.Get<Slider>();
        if (_slider is null)
            Log.Info("No slider found!");
        else
            (_slider.Interactable, _slider.Transition, _slider.Value) = (false, Transition.None, sliderValue);
    }

    // A slide that was cut short by hiding must not lock the switch for good.
    protected override void OnEnable() => IsPlayAnimation = false;

    private IEnumerator<Wait> AnimateSlider()
    {
        float end = CurrentValue ? 1 : 0;
        for (float timer = 0; timer < animationDuration;)
        {
            timer += GameTime.StepSeconds;
            MoveSlider(float.Lerp(1 - end, end, Math.Clamp(slideEase.At(timer / animationDuration), 0, 1)));
            yield return Wait.Frame;
        }

        MoveSlider(end);
        OnToggledChanged?.Invoke(CurrentValue);
        IsPlayAnimation = false;
    }

    private void MoveSlider(float value)
    {
        sliderValue = value;
        _slider?.Value = value;
        transitionEffect?.Invoke();
    }
}
