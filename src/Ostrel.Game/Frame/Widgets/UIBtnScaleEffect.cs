namespace Ostrel;

/// <summary>Shrinks a button while it is pressed, and lets it spring back with the click sound.</summary>
public sealed class UIBtnScaleEffect : Behaviour, IPressHandler
{
    public float downScale = 0.85f;
    public float downDuration = 0.2f;
    public float upDuration = 0.15f;

    private Button _button = null!;

    // The scale can't tell: a quick tap is over before the button has begun to shrink.
    private bool _isPressed;

    public void OnPointerDown(Pointer pointer)
    {
        if (!_button.Interactable)
            return;

        _isPressed = true;
        StopAllRoutines();
        StartRoutine(Scale(1, downScale, downDuration));
    }

    public void OnPointerUp(Pointer pointer)
    {
        if (!_isPressed)
            return;

        _isPressed = false;
        if (!pointer.IsDragging)
            GameEntry.Sound.PlaySound(EnumSound.Sound_Click);
        StopAllRoutines();
        StartRoutine(Scale(Transform.LocalScale.X, 1, upDuration));
    }

    protected override void Awake() => _button = GameObject.Require<Button>();

    protected override void OnDisable()
    {
        StopAllRoutines();
        (_isPressed, Transform.LocalScale) = (false, Vector3.One);
    }

    private IEnumerator<Wait> Scale(float begin, float end, float duration)
    {
        for (float timer = 0; timer < duration; timer += GameTime.StepSeconds)
        {
            Transform.LocalScale = new Vector3(float.Lerp(begin, end, timer / duration));
            yield return Wait.Frame;
        }
        Transform.LocalScale = new Vector3(end);
    }
}
