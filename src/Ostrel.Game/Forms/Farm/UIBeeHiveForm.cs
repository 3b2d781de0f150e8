/*
 * Shows the hive's nectar time, bee count and next bee price, and sells the next bee. OnInit finds
 * the controls by name and wires the buttons; OnOpen draws the values and subscribes to item
 * changes. A purchase and an item change both lead back to RefreshUI, which reads everything again
 * from the player and farm data.
 */
using Ostrel.Data;
using static System.FormattableString;

namespace Ostrel;

/// <summary>Sells bees. Its side buttons lead left to the plants and right to the spinner room.</summary>
public sealed class UIBeeHiveForm : UIHalfScreenFormEx
{
    private Button leftBtn = null!, rightBtn = null!, closeButton = null!, buyBeeButton = null!;
    private RichText collectNectarTimeText = null!, beeCountText = null!, costText = null!;
    private GameObject btnMax = null!;
    private DataPlayer dataPlayer = null!;
    private DataFarm dataFarm = null!;

    /// <summary>
    /// The price comes from the upgrade row of the hive's current level, so it changes with each
    /// level gained. That row must exist: the "!" only quiets the compiler, and a missing row would
    /// throw here.
    /// </summary>
    private Cost? BeePrice => Prices.OfLadder(dataFarm.GetFarmUpgradeData(dataPlayer.CurrentLevel.BeeHiveLevel)!.BuyBeeCost);

    /// <summary>Opens the form in place of the one beside it, and takes the camera along.</summary>
    public static void StepTo()
    {
        GameEntry.UI.OpenUIForm(EnumUIForm.UIBeeHiveForm);
        CameraControl.Main?.MoveCameraToPoint(BeeKeepingManager.BeeHousePos);
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (dataPlayer, dataFarm) = (GameEntry.Data.GetData<DataPlayer>(), GameEntry.Data.GetData<DataFarm>());
        // The names below must match those in the form's template.
        var uiBehavior = GameObject.Require<UIBehavior>();
        leftBtn = uiBehavior.Require<Button>("left_btn");
        rightBtn = uiBehavior.Require<Button>("right_btn");
        closeButton = uiBehavior.Require<Button>("Close_Button");
        buyBeeButton = uiBehavior.Require<Button>("UpLevel_Button");
        collectNectarTimeText = uiBehavior.Require<RichText>("CollectNectarTime_Text");
        beeCountText = uiBehavior.Require<RichText>("BeeCount_Text");
        costText = uiBehavior.Require<RichText>("Cost_Text");
        btnMax = uiBehavior.Require<Transform>("Btn_Max").GameObject;

        leftBtn.Clicked += OnLeftBtnClick;
        rightBtn.Clicked += OnRightBtnClick;
        closeButton.Clicked += Close;
        buyBeeButton.Clicked += BuyBee;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshUI();
        Subscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemChanged);
    }

    private static void OnRightBtnClick()
    {
        GameEntry.UI.OpenUIForm(EnumUIForm.UISpinnerRoomForm);
        CameraControl.Main?.MoveCameraToPoint(BeeKeepingManager.SpinnerHousePos);
    }

    private void RefreshUI()
    {
        // The left button shows only if some plant has a level above 0. With levels 0, 3, 1 in
        // list order, the second plant is the one opened.
        leftBtn.GameObject.SetActive(CanJumpNextPlant() is not null);
        collectNectarTimeText.Text = Invariant($"{dataFarm.GetFarmData(EnumFarm.PastureTime)!.Value}s");
        beeCountText.Text = Invariant($"{dataPlayer.GetCurrentBeeNum()}");
        buyBeeButton.Offer(BeePrice, costText, btnMax);
    }

    /// <summary>The first plant that is built.</summary>
    private int? CanJumpNextPlant() => dataPlayer.GetLevelPlantDataList().Find(plant => plant.PlantLevel > 0)?.PlantId;

    private void OnLeftBtnClick()
    {
        // Searched again at the tap, so the plant opened is the first one built now, not at the
        // last redraw.
        if (CanJumpNextPlant() is { } plantId)
            UIUpgradePlantForm.Open(plantId);
    }

    private void BuyBee()
    {
        // The price is worked out before the level-up is handed over, so the player pays for the
        // current level. A refused purchase redraws nothing.
        if (dataPlayer.TryBuy(BeePrice, dataPlayer.BeeHiveLevelUp))
            RefreshUI();
    }

    private void OnPlayerItemChanged(object sender, GameEventArgs e) => RefreshUI();
}
