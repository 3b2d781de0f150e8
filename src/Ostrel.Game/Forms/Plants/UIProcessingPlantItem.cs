/*
 * Shows one plant as a list row, either locked with the chapter that brings it, or unlocked with
 * its prices, grade and automation switch. OnInit comes first, since it stores the data objects
 * that the rest reads. SetPlantData or UpdateLockState then chooses the face, and OnOpen has to
 * follow them, because it subscribes to events only if the row is unlocked. Build and upgrade
 * clicks just change the player's data; the row redraws when the events arrive. OnClose releases
 * the subscriptions.
 */
using Ostrel.Data;
using static System.FormattableString;

namespace Ostrel;

/// <summary>A row of the plant list: a plant of the chapter, or the promise of a later one.</summary>
public sealed class UIProcessingPlantItem : Behaviour
{
    private const int FirstGrade = 1;

    private DataPlayer _dataPlayer = null!;
    private DataPlant _dataPlant = null!;
    /// <summary>
    /// Set only by SetPlantData, so it is null in a row that has been locked from the start, and
    /// IsBuild or CheckCanBuild would fail there.
    /// </summary>
    private LevelPlantData _levelPlantData = null!;
    private bool _isLock;
    private EventSubscriber? _events;

    public required GameObject lockRoot { get; init; }
    public required RichText textUnlockDes { get; init; }
    public required GameObject unlockRoot { get; init; }
    public required RichText textTitle { get; init; }
    public required Image imgPlantIcon { get; init; }
    public required RichText textIncome { get; init; }
    public required RichText textDuration { get; init; }
    public required GameObject autoLockRoot { get; init; }
    public required ToggleSwitch toggleSwitch { get; init; }
    public required GameObject multipleRoot { get; init; }
    public required RichText textCurrentMultiple { get; init; }
    public required RichText textFeatureMultiple { get; init; }
    public required GameObject maxMultipleRoot { get; init; }
    public required RichText textMaxMultiple { get; init; }
    public required Button btnBuild { get; init; }
    public required RichText textBuildCost { get; init; }
    public required Button btnUpgrade { get; init; }
    public required RichText textUpgradeCost { get; init; }
    public required GameObject btnMaxRoot { get; init; }

    /// <summary>0 until the row has been given a plant.</summary>
    public int PlantId { get; private set; }

    private MachineData Machine => _dataPlant.GetMachineData(PlantId);

    private bool IsBuild => _levelPlantData.PlantState == LevelPlantState.Build;

    /// <summary>
    /// A plant without an entry counts as grade 1, so a missing entry is a normal state.
    /// </summary>
    private int Grade => _dataPlayer.GeneralLevel.DicPlantIdToGrade.GetValueOrDefault(PlantId, FirstGrade);

    private bool IsMax => Grade == _dataPlant.MaxGradeLevel;

    private Cost? BuildCost => CheckCanBuild() ? Machine.ConstructCost : null;

    /// <summary>
    /// Null both before the plant is built and at the top grade, and Offer then hides the button.
    /// RefreshUpgradeBtn tells the two apart by showing the max mark only for a built plant.
    /// </summary>
    private Cost? UpgradeCost => IsBuild && !IsMax ? _dataPlant.GetCurrentGradeUpgradeCost(Grade) : null;

    public void OnInit(DataPlayer dataPlayer)
    {
        (_dataPlayer, _dataPlant) = (dataPlayer, GameEntry.Data.GetData<DataPlant>());
        btnBuild.Clicked += OnBuildBtnClick;
        btnUpgrade.Clicked += OnUpgradeBtnClick;
        toggleSwitch.OnToggledChanged += OnToggledChangedToggleSwitch;
    }

    public void SetPlantData(LevelPlantData record)
    {
        (_levelPlantData, PlantId) = (record, record.PlantId);
        // The null selects the unlocked face. InitUI needs the record and the id to be in place
        // already, as the machine data, the grade and both prices are looked up through them.
        UpdateLockState(null);
        InitUI();
    }

    /// <param name="unlockChapter">The later chapter that brings the plant; none when this one has it.</param>
    public void UpdateLockState(int? unlockChapter)
    {
        _isLock = unlockChapter is not null;
        lockRoot.SetActive(_isLock);
        unlockRoot.SetActive(!_isLock);
        if (_isLock)
            textUnlockDes.Text = Invariant($"AVAILABLE AT FARM {unlockChapter}");
    }

    public void OnOpen()
    {
        // A locked row has no prices to refresh, and its handlers would read a record that may be
        // null.
        if (_isLock)
            return;

        _events = EventSubscriber.Create(this);
        _events.Subscribe(OnTempPlantDataUpdatedArgs.EventId, OnTempPlantDataUpdated);
        _events.Subscribe(PlayerItemChangeEventArgs.EventId, OnRewardItemChange);
    }

    public void OnClose() => EventSubscriber.Release(ref _events);

    private void InitUI()
    {
        RefreshDefaultUI();
        RefreshUpgradeUI();
    }

    /// <summary>
    /// A plant that is already built fails the first test, so BuildCost becomes null and the build
    /// button disappears.
    /// </summary>
    private bool CheckCanBuild() =>
        _levelPlantData.PlantState == LevelPlantState.Construct
        && _dataPlayer.IsPlantOpen(_levelPlantData.PlantType)
        && _dataPlayer.CheckProductStorageColdRepositoryBuild(_levelPlantData.PlantType);

    private void RefreshDefaultUI()
    {
        textTitle.Text = Machine.Name;
        imgPlantIcon.Sprite = PlantPicture.Of(PlantId);
        textDuration.Text = Invariant($"{Machine.ProductionPeriod}");
        textMaxMultiple.Text = MultipleAt(_dataPlant.MaxGradeLevel);
        RefreshBuildBtn();
        RefreshAutoUI();
    }

    private void RefreshUpgradeUI()
    {
        RefreshUpgradeBtn();
        RefreshMultiple();
        textIncome.Text = IsBuild && _dataPlayer.DicPlantIdToTempPlantData.TryGetValue(PlantId, out var derived)
            ? $"{derived.IncomePerMinute.ToText()}/min"
            : "Unbuild";
    }

    private void RefreshMultiple()
    {
        maxMultipleRoot.SetActive(IsMax);
        multipleRoot.SetActive(!IsMax);
        // The next grade exists only below the top one. With a top grade of 5, grade 4 shows the
        // rates of 4 and 5, while grade 5 shows just the maximum written by RefreshDefaultUI.
        if (!IsMax)
            (textCurrentMultiple.Text, textFeatureMultiple.Text) = (MultipleAt(Grade), MultipleAt(Grade + 1));
    }

    private string MultipleAt(int grade) => Invariant($"X{_dataPlant.GetCurrentGradeLevelRate(grade)}");

    private void RefreshBuildBtn() => btnBuild.Offer(BuildCost, textBuildCost);

    private void RefreshUpgradeBtn()
    {
        btnUpgrade.Offer(UpgradeCost, textUpgradeCost);
        btnMaxRoot.SetActive(IsBuild && IsMax);
    }

    private void RefreshAutoUI()
    {
        autoLockRoot.SetActive(!_levelPlantData.IsUnlockAuto);
        toggleSwitch.GameObject.SetActive(_levelPlantData.IsUnlockAuto);
        toggleSwitch.SetToggleValue(_levelPlantData.IsAutoProduce);
    }

    private void OnBuildBtnClick()
    {
        // BuildCost is worked out anew at the click, so a plant that is no longer for sale is not
        // paid for, whatever the button showed.
        if (BuildCost is { } cost && _dataPlayer.TryPay(cost))
            _dataPlayer.AddPlant(PlantId);
    }

    /// <summary>
    /// TryBuy runs the action only after the payment, and a null price ends the click without any
    /// change.
    /// </summary>
    private void OnUpgradeBtnClick() =>
        _dataPlayer.TryBuy(UpgradeCost, () => _dataPlayer.SetPlantGradeLevel(PlantId, Grade + 1), EnumSound.Sound_MachineGradeUp);

    private void OnToggledChangedToggleSwitch(bool isOn)
    {
        // The upgrade form may be open too, with a switch of its own, so it is told to read its
        // plant's record again.
        _levelPlantData.IsAutoProduce = isOn;
        (GameEntry.UI.GetUIForm(EnumUIForm.UIUpgradePlant) as UIUpgradePlantForm)?.RefreshToggleSwitchValue();
    }

    private void OnRewardItemChange(object sender, GameEventArgs e)
    {
        // Honey coins are taken as the currency of grades and cash as that of building. A price in
        // another currency would need a branch here to keep its button current.
        var currency = ((PlayerItemChangeEventArgs)e).ItemType;
        if (currency == EnumRewardItem.HoneyCoin)
            RefreshUpgradeBtn();
        else if (currency == EnumRewardItem.Cash)
            RefreshBuildBtn();
    }

    /// <summary>Another plant's news counts too: building it may have put this one up for sale.</summary>
    private void OnTempPlantDataUpdated(object sender, GameEventArgs e)
    {
        RefreshBuildBtn();
        if (((OnTempPlantDataUpdatedArgs)e).TempPlantData.PlantId == PlantId)
            RefreshUpgradeUI();
    }
}
