namespace Ostrel;

/// <summary>Asks for the player's agreement on the first run. The preload takes it away once the setting is stored.</summary>
public sealed class UIAgreementForm : Behaviour, IClickHandler
{
    /// <summary>The link id by which the agreement's text names the page that ships with the game.</summary>
    public const string TermsLink = "terms";

    public required RichText des { get; init; }

    public required Button btnYes { get; init; }

    public required Button btnCancel { get; init; }

    public static void OnYesButtonClick() => GameEntry.Setting.SetBool(Constant.Setting.Agreement, true);

    public void OnCancelButtonClick() => World.Quit();

    public void OnTermsService() => Open(TermsLink);

    public void OnPrivacyPolicy() => Open(TermsLink);

    public void OnPointerClick(Pointer pointer)
    {
        if (des.FindLink(pointer.Position) is { } link)
            Open(link);
    }

    protected override void Awake()
    {
        var uiBehavior = GameObject.Require<UIBehavior>();
        btnYes.Clicked += OnYesButtonClick;
        btnCancel.Clicked += OnCancelButtonClick;
        uiBehavior.Require<Button>("TermsService").Clicked += OnTermsService;
        uiBehavior.Require<Button>("PrivacyPolicy").Clicked += OnPrivacyPolicy;

        Localize(uiBehavior.Require<RichText>("title"), "UIAgreementForm_popup_bg_title");
        Localize(des, "UIAgreementForm_popup_bg_des");
        Localize(LabelOf("Accept"), "UIAgreementForm_Accept_Text");
        Localize(LabelOf("TermsService"), "UIAgreementForm_TermsService_Text");
        Localize(LabelOf("PrivacyPolicy"), "UIAgreementForm_PrivacyPolicy_Text");

        RichText LabelOf(string button) => uiBehavior.Require<Transform>(button).Require("Text").GameObject.Require<RichText>();
    }

    private static void Localize(RichText label, string key) => label.Text = GameEntry.Localization.GetString(key);

    /// <summary>The text can be replaced by a resource update, and the system would run whatever file or program a link named.</summary>
    private void Open(string link)
    {
        if (link == TermsLink && GameEntry.BuiltinData.TermsPage is { } termsPage)
            World.OpenAddress(termsPage);
        else if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            World.OpenAddress(address);
        else
            Log.Warning("The link '{0}' is not a web address, and is not opened.", link);
    }
}
