/*
 * Hosts the storage and transport tabs and passes the form's life cycle on to both. OnOpen opens
 * the tabs, picks the one to show, and only then starts listening to the toggles. A change of the
 * player's items is received once here and forwarded to both tabs, so the hidden one is current
 * when it is switched to.
 */
namespace Ostrel;

/// <summary>The form with the storage tab and the transport tab. Both are open with it, whichever shows.</summary>
public sealed class UIRepositoryAndTransport : GuiFormEx
{
    private Button _closeBtn = null!;

    public required UIRepository _uiRepository { get; init; }
    public required UITransport _uiTransport { get; init; }
    public required Toggle _toggleRepository { get; init; }
    public required Toggle _toggleTransport { get; init; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _uiRepository.OnInit();
        _uiTransport.OnInit();
        _closeBtn = GameObject.Require<UIBehavior>().Require<Button>("close_btn");
        _closeBtn.Clicked += OnCloseBtnClick;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _uiRepository.OnOpen();
        _uiTransport.OnOpen();
        // Without a parameter the toggles stay as they are, and RefreshUI below shows whichever
        // tab they indicate.
        if (userData is UIRepositoryAndTransportParam param)
            InitToggle(param);
        RefreshUI(_toggleRepository.IsOn);

        // Only from here on is a change of tab the player's, and heard as a click.
        _toggleRepository.ValueChanged += IsOpenRepository;
        _toggleTransport.ValueChanged += IsOpenTransport;
        Subscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemChange);

        // Needs _uiRepository.OnOpen to have run, since that creates the product cells, and needs
        // the chapter to have at least one product, or the index throws.
        var firstDonateButton = _uiRepository._uiUpgradeItemRepository.Products[0].btnDonate;
        GameObject.Require<GestureGuideTool>().SetDynamicTargetRect((int)EnumGesture.OpenDonation, firstDonateButton?.RectTransform);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _uiRepository.OnClose();
        _uiTransport.OnClose();
        // OnOpen adds these listeners each time. Left in place, they would pile up, and InitToggle
        // on the next opening would already trigger the click sound.
        _toggleRepository.RemoveAllListeners();
        _toggleTransport.RemoveAllListeners();
    }

    private static void ShowTab(Behaviour tab, bool selected)
    {
        // Each toggle reports for its own tab, so one switch can arrive here twice, once with
        // false and once with true. Playing only for the selected tab gives a single sound.
        if (selected)
            GameEntry.Sound.PlaySound(EnumSound.Sound_Click);
        tab.GameObject.SetActive(selected);
    }

    private void InitToggle(UIRepositoryAndTransportParam param) => _toggleRepository.IsOn = param.IsOpenRepository;

    private void RefreshUI(bool isOpenRepository)
    {
        _uiRepository.GameObject.SetActive(isOpenRepository);
        _uiTransport.GameObject.SetActive(!isOpenRepository);
    }

    private void IsOpenRepository(bool selected) => ShowTab(_uiRepository, selected);

    private void IsOpenTransport(bool selected) => ShowTab(_uiTransport, selected);

    private void OnCloseBtnClick() => Close();

    private void OnPlayerItemChange(object sender, GameEventArgs e)
    {
        _uiRepository.OnPlayerItemChange(sender, e);
        _uiTransport.OnPlayerItemChange(sender, e);
    }
}
