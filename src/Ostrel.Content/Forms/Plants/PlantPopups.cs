/*
 * Lays out two popups: one presents a new plant, the other offers to automate a plant for cash and
 * honey coins. Register stores the two building methods in the catalog under their own keys. Each
 * method builds its tree, collects the parts through Ref and passes them to the form object.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Content;

/// <summary>The popups that announce a new plant and sell its automation.</summary>
internal sealed class PlantPopups : ITemplateSet
{
    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EnumUIForm.UINewPlantPopForm, NewPlant);
        catalog.Add(EnumUIForm.UIAutoPopPlant, Automation);
    }

    /// <summary>
    /// Popup gets null where the other one gets a close button, so Btn_Confirm is the only button
    /// wired here.
    /// </summary>
    private static GameObject NewPlant() => Form(nameof(UINewPlantPopForm),
        Popup(Title("New Plant!"), null,
            Showcase(Icon(null, 380).With(new Throb()).Ref(out Image picture), 520),
            Label("Name", "", TextStyle.Heading with { Size = 58 }).Ref(out RichText name),
            Label("Keep it in honey, and it will keep you in cash.", TextStyle.Body).Wrapped(),
            TextButton("Btn_Confirm", "Great!", Tone.Go).Width(400).GestureTarget(EnumGesture.ConfirmNewPlant).Ref(out Button confirm)),
        new UINewPlantPopForm { textPlantName = name, imagePlantIcon = picture, btnConfirm = confirm });

    /// <summary>
    /// The catalog key is UIAutoPopPlant but the form type is UIAutoPopForm, so search for both
    /// names.
    /// </summary>
    private static GameObject Automation() => Form(nameof(UIAutoPopForm),
        Popup(Title("Automation"), CloseButton().GestureTarget(EnumGesture.CloseAutomation).Ref(out Button close),
            Showcase(Icon(null, 320).Ref(out Image picture), 440).With(Icon(Art("Auto"), 140).Pin(Align.TopRight, 0, 30)),
            Label("Description", "", TextStyle.Body).Wrapped().Ref(out RichText description),
            Key("Btn_Automate", "AUTOMATE", out var cash, out var coins).GestureTarget(EnumGesture.Automate).Ref(out Button automate),
            Key("Btn_NotEnoughMoney", "NOT ENOUGH YET", out var shortCash, out var shortCoins).Disabled().Ref(out Button notEnough)),
        new UIAutoPopForm
        {
            btnClose = close,
            imagePlantIcon = picture,
            textDescription = description,
            btnAutomate = automate,
            textCashCount = cash,
            textBeeCount = coins,
            btnNotEnoughMoney = notEnough,
            textNotEnoughCash = shortCash,
            textNotEnoughBee = shortCoins,
        });

    /// <summary>
    /// Each call makes its own pair of price labels. A price written to the Btn_Automate key does
    /// not show on the Btn_NotEnoughMoney key, which is why the form gets four labels.
    /// </summary>
    private static GameObject Key(string name, string caption, out RichText cash, out RichText coins) => KeyButton(name, Tone.Go,
        Amount(Icon(Art(EnumRewardItem.Cash), 58), Label("", TextStyle.Bright).Ref(out cash)),
        Spring().Width(Gap),
        Amount(Icon(Art(EnumRewardItem.HoneyCoin), 58), Label("", TextStyle.Bright).Ref(out coins))).Captioned(caption).Width(560);
}
