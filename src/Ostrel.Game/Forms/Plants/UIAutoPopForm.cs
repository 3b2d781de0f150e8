/*
 * Offers one plant's automation at the price that the current chapter sets. OnOpen reads the plant
 * and its cost list, and the labels, the affordability check and the payment all work from that
 * same list. When the player's items change, RefreshUI picks again which of the two buttons is
 * active. A click pays first, then unlocks, and closes the form.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>Sells a plant's automation, for cash and honey coins.</summary>
public sealed class UIAutoPopForm : GuiFormEx
{
    private int _plantId;
    private List<Cost> _costList = [];
    private DataPlayer _playerData = null!;

    public required Button btnClose { get; init; }
    public required Image imagePlantIcon { get; init; }
    public required RichText textDescription { get; init; }
    public required Button btnAutomate { get; init; }
    public required RichText textCashCount { get; init; }
    public required RichText textBeeCount { get; init; }
    public required Button btnNotEnoughMoney { get; init; }
    public required RichText textNotEnoughCash { get; init; }
    public required RichText textNotEnoughBee { get; init; }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _playerData = GameEntry.Data.GetData<DataPlayer>();
        btnClose.Clicked += OnClickClose;
        btnAutomate.Clicked += OnClickAutomate;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _plantId = ((UIPlantParam)userData!).PlantId;
        _costList = _playerData.CurrentChapter.GetPlantAutoCost(_plantId);
        imagePlantIcon.Sprite = PlantPicture.Of(_plantId);
        // Both buttons carry the price, because RefreshUI only swaps which one is active and
        // leaves the labels alone.
        textCashCount.Text = textNotEnoughCash.Text = PriceIn(EnumRewardItem.Cash);
        textBeeCount.Text = textNotEnoughBee.Text = PriceIn(EnumRewardItem.HoneyCoin);
        textDescription.Text = $"Automate {(EnumMachine)_plantId} maker to generate cash even when you're away.";
        RefreshUI();
        Subscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemEventArgs);
    }

    private string PriceIn(EnumRewardItem currency) => _costList.Find(cost => cost.ItemType == currency).Count.ToText();

    private void RefreshUI()
    {
        bool isAffordable = _playerData.CheckCostEnough(_costList);
        btnAutomate.GameObject.SetActive(isAffordable);
        btnNotEnoughMoney.GameObject.SetActive(!isAffordable);
    }

    private void OnClickAutomate()
    {
        // A refused payment leaves the plant as it was and the form open.
        if (!_playerData.TryPay(_costList))
            return;

        _playerData.UnlockPlantAuto(_plantId);
        GameEntry.Sound.PlaySound(EnumSound.Sound_UnlockAutomate);
        OnClickClose();
    }

    private void OnClickClose() => GameEntry.UI.CloseUIForm(this);

    private void OnPlayerItemEventArgs(object sender, GameEventArgs e)
    {
        // The price is shown in cash and honey coins, so a change of daily points is skipped.
        if (((PlayerItemChangeEventArgs)e).ItemType != EnumRewardItem.DailyPoint)
            RefreshUI();
    }
}
