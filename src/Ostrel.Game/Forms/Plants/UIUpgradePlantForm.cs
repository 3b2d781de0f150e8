/*
 * Drives the sheet of one built plant: its facts, the sale of levels and the automation switch.
 * Opening the form, calling Open and stepping sideways to another plant all lead to ShowPlant,
 * which replaces the id, the record and the derived data together before redrawing, so the three
 * describe the same plant. OnOpen sets the chapter before that, because the offer and the
 * automation block read it. Afterwards each event redraws only the section it can affect.
 */
using Ostrel.Data;
using static System.FormattableString;

namespace Ostrel;

/// <summary>
/// The sheet of one built plant. Its side buttons step along a row: leftward through the plants by id, rightward down to the bee hive.
/// </summary>
public sealed partial class UIUpgradePlantForm : UIHalfScreenFormEx
{
    private int _plantId;
    private DataPlayer _dataPlayer = null!;
    private LevelPlantData _plantData = null!;
    private ChapterData _chapterData = null!;

    /// <summary>Kept, because a chapter change drops it from the player's data a moment before this form closes.</summary>
    private TempPlantData _derived = null!;

    public required RichText textTile { get; init; }
    public required Image imagePlantIcon { get; init; }
    public required Image imageProductionIcon { get; init; }
    public required RichText textIncome { get; init; }
    public required RichText textCost { get; init; }
    public required RichText textDuration { get; init; }
    public required RichText textProduction { get; init; }
    public required Button btnClose { get; init; }
    public required Button btnLeft { get; init; }
    public required Button btnRight { get; init; }
    public required Button btnPromote { get; init; }
    public required GameObject objAutoRoot { get; init; }
    public required GameObject unlockRoot { get; init; }
    public required Button btnUnlockAuto { get; init; }
    public required ToggleSwitch toggleSwitch { get; init; }

    private MachineData Machine => GameEntry.Data.GetData<DataPlant>().GetMachineData(_plantId);

    /// <summary>Opens the form on a built plant, or turns it to that plant if it is open already.</summary>
    public static void Open(int plantId)
    {
        // An open form is turned rather than opened again, so OnOpen doesn't run, and the chapter
        // and the buy mode stay as they are.
        if (GameEntry.UI.GetUIForm(EnumUIForm.UIUpgradePlant) is UIUpgradePlantForm form)
            form.ShowPlant(plantId);
        else
            GameEntry.UI.OpenUIForm(EnumUIForm.UIUpgradePlant, UIPlantParam.Create(plantId));
    }

    /// <summary>
    /// The rows of the plant list call this after changing their own switch, since the one here
    /// doesn't watch the record.
    /// </summary>
    public void RefreshToggleSwitchValue() => toggleSwitch.SetToggleValue(_plantData.IsAutoProduce);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        RegisterButtonEvents();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);

        // The buy mode lasts as long as the chapter.
        _isMax &= _chapterData == _dataPlayer.CurrentChapter;
        // Stored only after the comparison above, which needs the chapter of the previous opening.
        // On the first opening that is null, and the buy mode is false anyway.
        _chapterData = _dataPlayer.CurrentChapter;
        ShowPlant(((UIPlantParam)userData!).PlantId);
        // The handlers read the plant's fields, so they are attached after ShowPlant has filled
        // them.
        Subscribe(OnTempPlantDataUpdatedArgs.EventId, OnTempPlantDataUpdated);
        Subscribe(PlayerItemChangeEventArgs.EventId, OnRewardItemChange);
        Subscribe(OnPlantUnlockAutoArgs.EventId, OnPlantUnlockAuto);
        // A newly opened function can reveal the promote button or the automation block, and
        // RefreshBasicUI checks both.
        Subscribe(OpenFunctionEventArgs.EventId, (_, _) => RefreshBasicUI());
    }

    private static void MoveCameraToPlant(int plantId)
    {
        // The manager, the plant's entity or the camera may be absent, and then the form is shown
        // without a camera move.
        if (EntityProcessingPlantManager.Instance?.FindPlant(plantId) is { } plant)
            CameraControl.Main?.MoveCameraToPoint(plant.Transform.Position);
    }

    private void RegisterButtonEvents()
    {
        btnClose.Clicked += Close;
        btnPromote.Clicked += OnClickPromote;
        btnUpgrade.Clicked += OnClickUpgrade;
        btnMax.Clicked += OnClickMax;
        btnLeft.Clicked += OnClickLeft;
        btnRight.Clicked += OnClickRight;
        btnUnlockAuto.Clicked += OnClickUnlockAuto;
        toggleSwitch.OnToggledChanged += OnToggledChangedToggleSwitch;
    }

    private void ShowPlant(int plantId)
    {
        (_plantId, _plantData, _derived) = (plantId, _dataPlayer.CurrentLevel.GetPlant(plantId), _dataPlayer.GetTempPlantData(plantId));
        RefreshUI();
        MoveCameraToPlant(plantId);
    }

    private void RefreshUI()
    {
        RefreshBasicUI();
        RefreshOffer();
        RefreshLeftBtn();
    }

    private void RefreshBasicUI()
    {
        btnPromote.GameObject.SetActive(_dataPlayer.CheckFunctionUnlock(EnumFunction.OpenMachineUpgradeUI));
        textTile.Text = Machine.Name;
        imagePlantIcon.Sprite = PlantPicture.Of(_plantId);
        imageProductionIcon.Sprite = UIProduct.IconOf(_plantData.PlantType);
        textDuration.Text = Invariant($"{Machine.MakeMoneyPeriod}s");
        textProduction.Text = Invariant($"{Machine.ProductionPeriod}s");
        RefreshAutoUI();
    }

    private void RefreshAutoUI()
    {
        // The block needs both the chapter and the opened function. With an unlock chapter of 3 it
        // stays hidden in chapters 1 and 2, and from 3 on it appears once the function is open.
        bool canAuto = _chapterData.Id >= Machine.AutomateUnlockChapter;
        objAutoRoot.SetActive(canAuto && _dataPlayer.CheckFunctionUnlock(EnumFunction.OpenAutomaticButton));
        unlockRoot.SetActive(!_plantData.IsUnlockAuto);
        toggleSwitch.GameObject.SetActive(_plantData.IsUnlockAuto);
        RefreshToggleSwitchValue();
    }

    /// <summary>
    /// CanJumpNextPlant takes the first match, so finding the nearest plant relies on the list
    /// being in ascending order of id. With plants 1, 2 and 5 built, 2 leads to 5, and at 5 the
    /// button is hidden.
    /// </summary>
    private void RefreshLeftBtn() => btnLeft.GameObject.SetActive(CanJumpNextPlant() is not null);

    /// <summary>The next built plant above this one.</summary>
    private int? CanJumpNextPlant() =>
        _dataPlayer.GetLevelPlantDataList().Find(plant => plant.PlantId > _plantId && plant.PlantLevel > 0)?.PlantId;

    private void OnClickLeft()
    {
        if (CanJumpNextPlant() is { } plantId)
            ShowPlant(plantId);
    }

    private void OnClickRight()
    {
        // Honey is where the row of plants ends, so the next step goes to the hive. Elsewhere the
        // last match is the nearest lower plant, again given ascending ids: with 1, 2 and 5 built,
        // 5 leads to 2. Plants at level 0 are passed over.
        if (_plantData.PlantType == EnumMachine.Honey)
            UIBeeHiveForm.StepTo();
        else if (_dataPlayer.GetLevelPlantDataList().FindLast(plant => plant.PlantId < _plantId && plant.PlantLevel > 0) is { } previous)
            ShowPlant(previous.PlantId);
    }

    /// <summary>
    /// The list uses the id to scroll to this plant's row.
    /// </summary>
    private void OnClickPromote() => GameEntry.UI.OpenUIForm(EnumUIForm.UIProcessingPlant, UIPlantParam.Create(_plantId));

    private void OnClickUnlockAuto() => GameEntry.UI.OpenUIForm(EnumUIForm.UIAutoPopPlant, UIPlantParam.Create(_plantId));

    private void OnToggledChangedToggleSwitch(bool isOn) => _plantData.IsAutoProduce = isOn;

    /// <summary>Another plant's news may be that it has been built, from the list over this form.</summary>
    private void OnTempPlantDataUpdated(object sender, GameEventArgs e)
    {
        // News of this plant can change the level or income that the offer shows. For other plants
        // only the left button needs a look, as the right one finds its target at the click.
        if (((OnTempPlantDataUpdatedArgs)e).TempPlantData.PlantId == _plantId)
            RefreshOffer();
        else
            RefreshLeftBtn();
    }

    private void OnRewardItemChange(object sender, GameEventArgs e)
    {
        // Levels are paid for in cash alone, so no other item can change the count, the price or
        // the button.
        if (((PlayerItemChangeEventArgs)e).ItemType == EnumRewardItem.Cash)
            RefreshOffer();
    }

    private void OnPlantUnlockAuto(object sender, GameEventArgs e)
    {
        if (((OnPlantUnlockAutoArgs)e).PlantId == _plantId)
            RefreshAutoUI();
    }
}
