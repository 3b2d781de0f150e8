/*
 * Runs the production and the income of one plant. DoWork either advances the box in hand through
 * Work or tries to begin one through TryStartBox; honey is paid and storage counted at the start,
 * and the box entity is created at the end. While a box is in hand two clocks run: _timer for the
 * box and the data's Progress for the money. Once money is ready, no new box starts until it is
 * collected. Data events compare the plant's level and income factor with the last ones seen, to
 * pay bonus coins and play the upgrade effect.
 */
using Ostrel.Data;

namespace Ostrel;

/// <summary>A plant: it turns stored honey into boxes, and earns money while it works.</summary>
public sealed partial class EntityProcessingPlant : EntityBuildingBase<EntityDataProcessingPlant>, IPause
{
    public const string WorkTrigger = "product";
    public const string WorkSpeed = "Multiple";

    private const int MostQuotaCoins = 5;

    private DataPlayer _dataPlayer = null!;
    private ChapterData _chapter = null!;
    private Animator _animator = null!;
    private EntityPlantState _entityPlantState = null!;
    private ParticleSystem _particleUpgradeLevel = null!;
    private EnumSound _workSound;
    private bool isWorking;
    private float _timer;
    /// <summary>
    /// The last factor seen. OnTempDataChangeHandler pays a bonus when QuotaMultiple has moved away
    /// from it.
    /// </summary>
    private BIorF _currentMultiple;
    private int _currentLevel;

    public bool IsPause { get; set; }

    /// <summary>At this step the plant would start a box, but the honey storage holds less than one box takes.</summary>
    public bool IsShortOfHoney { get; private set; }

    /// <summary>The factor on the income that the plant's level has earned.</summary>
    public BIorF QuotaMultiple => _chapter.GetPlantQuotaLevelRateByPlantLevel(MyEntityData.PlantId, MyEntityData.LevelPlantData.PlantLevel);

    /// <summary>The production step, which the plant area's manager runs.</summary>
    public void DoWork()
    {
        // Worked out afresh at every step, so it stays false while a box is in hand, while money
        // waits or while the farm is gone.
        IsShortOfHoney = false;

        // The farm is gone from a chapter change until the level is left.
        if (BeeKeepingManager.Instance?.HoneyStorage is null)
            return;

        var data = MyEntityData;
        _entityPlantState.SetAuto(data.IsAutoProduce);
        if (data.CanCollectMoney && data.IsAutoProduce)
            _entityPlantState.OnClickBtnCollectMoney();
        // The flag is read again because the automatic collection just above may have taken the
        // money, and then neither the button nor the stop on new boxes applies.
        if (data.CanCollectMoney)
            _entityPlantState.SetMakeProductionMoneyRootActive(true);

        if (isWorking)
            Work(GameTime.StepSeconds);
        else if (!data.CanCollectMoney)
            TryStartBox();
    }

    /// <summary>Ends the current box at once.</summary>
    public void ProduceBatchProducts()
    {
        (isWorking, _timer) = (false, 0);
        // TryStartBox has already counted this box into storage and paid its honey, so what
        // remains is to make its entity. Call this with a box in hand.
        CreateProductEntity();
    }

    public override void OnRayHit()
    {
        if (!_dataPlayer.CheckFunctionUnlock(EnumFunction.OpenLvUpHoneyMachine))
            return;

        UIUpgradePlantForm.Open(MyEntityData.PlantId);
        RunRayHitCallback();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        _animator = GameObject.GetInChildren<Animator>()!;
        _storageRoot = Transform.Require("StorageRoot");
        _particleUpgradeLevel = Transform.Require("MachineUpgrade").GameObject.Require<ParticleSystem>();
        _entityPlantState = Transform.Require("PlantState").GameObject.Require<EntityPlantState>();
        _entityPlantState.OnInit();
    }

    protected override void OnShow(object? userData)
    {
        base.OnShow(userData);
        var data = MyEntityData;
        _chapter = _dataPlayer.CurrentChapter;
        // The sound is found by name, so plant 3 needs an EnumSound member Sound_MachineAnim3;
        // Enum.Parse throws if there is none.
        _workSound = Enum.Parse<EnumSound>(FormattableString.Invariant($"Sound_MachineAnim{data.PlantId}"));
        // Fits the work animation to the length of a box: a clip of 2 seconds and a TotalTime of 4
        // give 0.5, half speed.
        _animator.SetFloat(WorkSpeed, _animator.Clips[1].Length / data.TotalTime);
        (_currentMultiple, _currentLevel) = (QuotaMultiple, data.LevelPlantData.PlantLevel);
        RestoreBoxes();
        _entityPlantState.OnOpen(this);

        // Subscribed after the level and factor were stored above, so the first event is compared
        // with what the plant had when it was shown and pays nothing for old levels.
        Subscribe(OnTempPlantDataUpdatedArgs.EventId, OnTempDataChangeHandler);
        Subscribe(OpenFunctionEventArgs.EventId, OnOpenFunctionHandler);
    }

    protected override void OnHide(bool isShutdown, object? userData)
    {
        base.OnHide(isShutdown, userData);
        _entityPlantState.OnClose();
        _entityProductStack.Clear();
        (isWorking, _timer, IsShortOfHoney) = (false, 0, false);
    }

    private void Work(float seconds)
    {
        var data = MyEntityData;
        _timer += seconds;
        // Time beyond TotalTime is dropped, not carried over: with steps of 0.3 and a TotalTime of
        // 1, the box ends at 1.2. The next one can start at the following DoWork at the earliest.
        if (_timer >= data.TotalTime)
            ProduceBatchProducts();

        // Money that waits for a tap holds up the next cycle, but not the box in hand.
        if (data.CanCollectMoney)
            return;

        // DoWork calls Work only with a box in hand, so a plant that lacks honey or space earns
        // nothing meanwhile.
        data.Progress += seconds;
        _entityPlantState.SetMakeProductionProgress(data.Progress / data.NeedTime);
        if (data.Progress < data.NeedTime)
            return;

        // From here DoWork starts no new box. An automatic plant collects at its next step, so the
        // hint about collecting is left to plants that need a tap.
        data.CanCollectMoney = true;
        if (!data.IsAutoProduce)
            _dataPlayer.TryCompletePrecondition(EnumPreconditionType.PopUpCollectMoney);
    }

    private void TryStartBox()
    {
        var data = MyEntityData;
        // Honey is checked before space, so a plant that lacks both reports NeedMaterial. Exactly
        // NeedMaterialCount is enough to go on.
        if (_dataPlayer.CurrentLevel.CurrentStoragedHoney < data.NeedMaterialCount)
        {
            _entityPlantState.SetProductionState(ProductionState.NeedMaterial);
            IsShortOfHoney = true;
            _dataPlayer.TryCompletePrecondition(EnumPreconditionType.OutOfHoney);
        }
        else if (data.CurrentStorage >= data.MaxStorage || data.InstanceStorage >= data.MaxStorage)
        {
            _entityPlantState.SetProductionState(ProductionState.NeedSpace);
        }
        else if (_dataPlayer.TryConsumeHoney(data.NeedMaterialCount))
        {
            // The honey is taken last, after the space check, so a full plant uses none up. The
            // box counts as stored from now on, which reserves its place while it is being made.
            GameEntry.Sound.PlaySound(_workSound, Entity);
            AddStorage(1);
            _animator.SetTrigger(WorkTrigger);
            (isWorking, _timer) = (true, 0);
            _entityPlantState.SetProductionState(ProductionState.MakeProduction);
        }
    }

    private void OnTempDataChangeHandler(object sender, GameEventArgs e)
    {
        var data = MyEntityData;
        if (((OnTempPlantDataUpdatedArgs)e).TempPlantData.PlantId != data.PlantId)
            return;

        _entityPlantState.SetMakeProductionMoney(data.Income);
        // A new level that leaves the factor as it was pays no coins but still plays the particles
        // below. Several levels gained before one event pay a single bonus.
        if (QuotaMultiple.bi != _currentMultiple.bi)
            RewardQuota();

        if (data.LevelPlantData.PlantLevel != _currentLevel)
        {
            _currentLevel = data.LevelPlantData.PlantLevel;
            _particleUpgradeLevel.Play();
        }
    }

    private void RewardQuota()
    {
        int coins = World.Random.Range(1, MostQuotaCoins + 1);
        // Stored so that the next data event finds no difference and does not pay again.
        _currentMultiple = QuotaMultiple;
        _entityPlantState.PlayUpgradeAnimation(_currentMultiple, coins);
        _dataPlayer.AddRewardItem(EnumRewardItem.HoneyCoin, new BIorF(coins));
        GameEntry.Event.Fire(this, TaskUpdateEventArgs.Create(EnumTaskType.GainQuota, EnumTaskCondition.LevelQuota, new BIorF(1)));
        _dataPlayer.SaveData();
    }

    private void OnOpenFunctionHandler(object sender, GameEventArgs e)
    {
        if (((OpenFunctionEventArgs)e).FunctionType != EnumFunction.OpenAutomaticButton)
            return;

        _entityPlantState.RefreshAutoFlag();
        _entityPlantState.RefreshMakeStatus();
    }
}
