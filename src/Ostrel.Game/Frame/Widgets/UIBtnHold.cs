using Ostrel.Data;

namespace Ostrel;

/// <summary>Repeats a button's click while it is held. The ordinary click still follows on release.</summary>
public sealed class UIBtnHold : Behaviour, IPressHandler
{
    /// <summary>Seconds between two repeats.</summary>
    public float holdDuration = 0.1f;

    /// <summary>Seconds before the first interval begins.</summary>
    public float preHoldTime = 0.5f;

    private Button btn = null!;
    private float currentPreHoldTime;
    private float currentDuration;
    private bool isHolding;

    public void OnPointerDown(Pointer pointer)
    {
        if (btn.Interactable)
            (isHolding, currentPreHoldTime) = (true, preHoldTime);
    }

    public void OnPointerUp(Pointer pointer) => (isHolding, currentPreHoldTime) = (false, preHoldTime);

    protected override void Awake() => (btn, currentDuration) = (GameObject.Require<Button>(), holdDuration);

    protected override void Update()
    {
        // A lesson counts on single taps, and on the cash that further ones would spend.
        if (isHolding && GameEntry.Data.GetData<DataPlayer>() is { IsInGuide: true })
            isHolding = false;
        if (!isHolding || !btn.Interactable)
            return;

        currentPreHoldTime -= GameTime.StepSeconds;
        if (HasRunOut(currentPreHoldTime))
            currentDuration -= GameTime.StepSeconds;
        if (HasRunOut(currentDuration))
        {
            btn.Invoke();
            currentDuration = holdDuration;
        }
    }

    protected override void OnDisable() => (isHolding, currentDuration) = (false, holdDuration);

    // Six steps taken from a tenth of a second leave a rounding error, which must not cost a seventh.
    private static bool HasRunOut(float seconds) => GameTime.StepsIn(seconds) <= 0;
}
