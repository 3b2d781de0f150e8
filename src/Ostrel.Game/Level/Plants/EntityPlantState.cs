/*
 * Shows what a plant is doing, how far its money cycle has come and what it earns, and takes the
 * taps that collect money or open the automation offer. OnInit connects the buttons, OnOpen binds
 * a plant and subscribes to events, and OnClose unsubscribes. RefreshAutoFlag caches the
 * automation flags, from which RefreshMakeStatus chooses between cash button, automation sign and
 * offer. During an upgrade show the state is still recorded, and it is applied when the show ends.
 */
using Ostrel.Data;

namespace Ostrel;

public enum ProductionState
{
    /// <summary>There is too little honey.</summary>
    NeedMaterial,

    /// <summary>The plant's pile is full.</summary>
    NeedSpace,
    MakeProduction,
}

/// <summary>The status panel over a plant. Its three toggles are one group, and each shows its own look while it is on.</summary>
public sealed partial class EntityPlantState : Behaviour
{
    private DataPlayer _dataPlayer = null!;
    private EntityProcessingPlant _entityProcessingPlant = null!;
    private ProductionState _currentProductionStatus;
    private List<Cost> _autoCostList = [];
    private bool _isArriveUnlockScene;
    private bool _isUnlockAuto;
    private bool _autoFunctionIsOpen;
    /// <summary>
    /// True while automation is for sale and the player can afford it; this alone decides whether
    /// the offer button is shown.
    /// </summary>
    private bool _canAuto;
    private bool _isAuto;

    public required Toggle toggleMakeProductionProgress { get; init; }
    public required Toggle toggleNeedMaterial { get; init; }
    public required Toggle toggleNeedSpace { get; init; }
    public required Image imageMakeProductionProgress { get; init; }
    public required Image imageMaxProgress { get; init; }
    public required Image imageProductionIcon { get; init; }
    public required GameObject makeProductionMoneyRoot { get; init; }
    public required RichText textCurrentIncome { get; init; }
    public required Button btnCollectMoney { get; init; }
    public required Button btnOpenAuto { get; init; }
    public required GameObject autoStatusRoot { get; init; }
    public required RichText textAutoMoney { get; init; }
    public required ParticleSystem particleCollectMoney { get; init; }

    private EntityDataProcessingPlant Plant => _entityProcessingPlant.MyEntityData;

    private bool IsAutoForSale => _isArriveUnlockScene && !_isUnlockAuto && _autoFunctionIsOpen;

    public void OnInit()
    {
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        // Connected here and not in OnOpen, where each opening would add the handlers again and a
        // tap would count several times.
        btnCollectMoney.Clicked += OnClickBtnCollectMoney;
        btnOpenAuto.Clicked += OnClickBtnOpenAuto;
    }

    public void OnOpen(EntityProcessingPlant plant)
    {
        // The plant comes first because Plant reads through it, and RefreshData comes before
        // InitUI because InitUI ends by showing signs that depend on the automation flags.
        _entityProcessingPlant = plant;
        SetMakeProductionMoney(Plant.Income);
        RefreshData();
        InitUI();
        GameEntry.Event.Subscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemEventArgs);
        GameEntry.Event.Subscribe(OnPlantUnlockAutoArgs.EventId, OnPlantUnlockAuto);
    }

    public void OnClose()
    {
        GameEntry.Event.Unsubscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemEventArgs);
        GameEntry.Event.Unsubscribe(OnPlantUnlockAutoArgs.EventId, OnPlantUnlockAuto);
        _quotaRises.Clear();
    }

    /// <summary>
    /// Updates the flags only; the signs follow at the next RefreshMakeStatus.
    /// </summary>
    public void RefreshAutoFlag()
    {
        var chapter = _dataPlayer.CurrentChapter;
        _autoCostList = chapter.GetPlantAutoCost(Plant.PlantId);
        _isArriveUnlockScene = chapter.Id >= GameEntry.Data.GetData<DataPlant>().GetMachineData(Plant.PlantId).AutomateUnlockChapter;
        (_isUnlockAuto, _isAuto) = (Plant.LevelPlantData.IsUnlockAuto, Plant.IsAutoProduce);
        _autoFunctionIsOpen = _dataPlayer.CheckFunctionUnlock(EnumFunction.OpenAutomaticButton);
        // Must come last, since IsAutoForSale reads the flags set above.
        _canAuto = IsAutoForSale && _dataPlayer.CheckCostEnough(_autoCostList);
    }

    public void RefreshMakeStatus()
    {
        // The signs belong to the producing look, so a plant short of honey or space leaves them
        // as they are.
        if (_isPlayingUpgrade || _currentProductionStatus != ProductionState.MakeProduction)
            return;

        makeProductionMoneyRoot.SetActive(!_isAuto && Plant.CanCollectMoney);
        autoStatusRoot.SetActive(_isAuto);
        btnOpenAuto.GameObject.SetActive(_canAuto);
    }

    public void SetProductionState(ProductionState state)
    {
        // Stored even during a show, so that CheckUpgradeFinish can apply the latest state. The
        // producing toggle may switch at once, as the show does not hide it; the other two wait.
        _currentProductionStatus = state;
        if (state == ProductionState.MakeProduction)
        {
            toggleMakeProductionProgress.IsOn = true;
            RefreshMakeStatus();
        }
        else if (!_isPlayingUpgrade)
        {
            (state == ProductionState.NeedMaterial ? toggleNeedMaterial : toggleNeedSpace).IsOn = true;
        }
    }

    public void SetMakeProductionProgress(float progress)
    {
        imageMakeProductionProgress.FillAmount = progress;
        // From 1 upward the full bar replaces the filling one. Work goes on past a finished cycle,
        // so 45 seconds of a 30-second cycle gives 1.5.
        imageMakeProductionProgress.GameObject.SetActive(progress < 1);
        imageMaxProgress.GameObject.SetActive(progress >= 1);
    }

    public void SetMakeProductionMoney(BIorF income)
    {
        string text = IntStringUtility.BIorFToString3Point01(income);
        (textAutoMoney.Text, textCurrentIncome.Text, textCollectMoneyCount.Text) = (text, text, "+" + text);
    }

    public void SetMakeProductionMoneyRootActive(bool active)
    {
        if (!_isPlayingUpgrade)
            makeProductionMoneyRoot.SetActive(active);
    }

    public void SetAuto(bool isAuto)
    {
        // An unchanged value returns early, so the signs are left alone.
        if (isAuto == _isAuto)
            return;

        _isAuto = isAuto;
        RefreshMakeStatus();
    }

    /// <summary>Pays out a finished money cycle; what was worked beyond it counts toward the next.</summary>
    public void OnClickBtnCollectMoney()
    {
        if (!Plant.CanCollectMoney)
            return;

        GameEntry.Sound.PlaySound(EnumSound.Sound_ProductionCash, _entityProcessingPlant.Entity);
        // Cleared before the payout, so that a refresh from here on no longer offers the cash, and
        // a second call pays nothing.
        Plant.CanCollectMoney = false;
        // With a cycle of 10 seconds and 12.5 worked, 2.5 remain and the bar restarts at a
        // quarter.
        Plant.Progress -= Plant.NeedTime;
        SetMakeProductionProgress(Plant.Progress / Plant.NeedTime);
        _dataPlayer.AddRewardItem(EnumRewardItem.Cash, Plant.Income);

        SetMakeProductionMoneyRootActive(false);
        if (_isAuto)
            PlayAutoCollectMoneyTween();
        else
            particleCollectMoney.Play();

        // Honey counts toward its own task as well as the general one.
        if (Plant.MachineType == EnumMachine.Honey)
            ReportCollection(EnumTaskCondition.HoneyMaker);
        ReportCollection(EnumTaskCondition.AllMakeMoneyOnce);
    }

    public void OnClickBtnOpenAuto() => GameEntry.UI.OpenUIForm(EnumUIForm.UIAutoPopPlant, UIPlantParam.Create(Plant.PlantId));

    private void RefreshData()
    {
        RefreshAutoFlag();
        // The first rise after opening is measured from this value.
        _currentMultiple = _entityProcessingPlant.QuotaMultiple;
    }

    /// <summary>Puts everything to rest: the panel may have been hidden in the middle of an animation.</summary>
    private void InitUI()
    {
        imageProductionIcon.Sprite = SpriteLoadManage.Sprite(EAtlasName.UIGeneral, Plant.MachineType.ToString());
        // Set before ResetAnimations, which ends by showing this state. It stands until
        // SetProductionState is given another.
        _currentProductionStatus = ProductionState.MakeProduction;
        SetMakeProductionProgress(Plant.Progress / Plant.NeedTime);
        ResetAnimations();
    }

    private void ReportCollection(EnumTaskCondition condition) =>
        GameEntry.Event.Fire(this, TaskUpdateEventArgs.Create(EnumTaskType.Collect, condition, new BIorF(1)));

    private void OnPlayerItemEventArgs(object sender, GameEventArgs e)
    {
        // Once automation is bought, or while it is not yet offered, money cannot change the
        // button. Otherwise the whole list is checked whatever item changed, as it can hold
        // several costs.
        if (!IsAutoForSale)
            return;

        _canAuto = _dataPlayer.CheckCostEnough(_autoCostList);
        RefreshMakeStatus();
    }

    private void OnPlantUnlockAuto(object sender, GameEventArgs e)
    {
        // Skips other plants and repeated news. The offer must be withdrawn here, because item
        // changes are ignored once automation is unlocked and would leave the button standing.
        if (_isUnlockAuto || ((OnPlantUnlockAutoArgs)e).PlantId != Plant.PlantId)
            return;

        (_isUnlockAuto, _canAuto, _isAuto) = (true, false, Plant.IsAutoProduce);
        RefreshMakeStatus();
    }
}
