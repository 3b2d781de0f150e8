/*
 * Fills the card from a step's popup data when ShowStep runs. The confirm button, wired in OnInit,
 * ends the step through CompleteStep.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>The tutorial's card that sets the player a goal.</summary>
public sealed class UIGuidePopupForm() : GuideStepForm(GuideStepType.Popup)
{
    private UIBehavior _parts = null!;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _parts = GameObject.Require<UIBehavior>();
        _parts.Require<Button>("Btn_Upgrade").Clicked += OnConfirmBtnClick;
    }

    protected override void ShowStep(GuideStepData step)
    {
        var goal = step.PopupData!;
        _parts.Require<Image>("icon").Sprite = SpriteLoadManage.Sprite(EAtlasName.UIMainForm, goal.IconPopUI);
        // The 0 is fixed text, not progress read from the player: a Purpose of 3 shows as "0/3".
        _parts.Require<RichText>("target_value_text").Text = FormattableString.Invariant($"0/{goal.Purpose}");
        _parts.Require<RichText>("name_text").Text = goal.Words;
    }

    private void OnConfirmBtnClick() => CompleteStep();
}
