namespace Ostrel;

/// <summary>Swaps a button's normal image for its pressed one while it is pressed.</summary>
public sealed class UIBtnBgEffect : Behaviour, IPressHandler
{
    public required Image btnBaseImg;
    public required Image btnBg;

    /// <summary>The label or icon that moves with the image.</summary>
    public GameObject? goInBtn;

    private Button btn = null!;

    public void OnPointerDown(Pointer pointer)
    {
        if (btn.Interactable)
            Show(btnBg, insteadOf: btnBaseImg);
    }

    public void OnPointerUp(Pointer pointer) => Restore();

    protected override void Awake() => btn = GameObject.Require<Button>();

    protected override void OnEnable() => Restore();

    protected override void OnDisable() => Restore();

    private void Restore() => Show(btnBaseImg, insteadOf: btnBg);

    private void Show(Image look, Image insteadOf)
    {
        insteadOf.GameObject.SetActive(false);
        look.GameObject.SetActive(true);
        goInBtn?.Transform.LocalPosition = look.Transform.LocalPosition;
    }
}
