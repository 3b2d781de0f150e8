/*
 * Fills three upgrade rows from the current chapter and handles their purchases. OnInit gives each
 * row its click handler, OnOpen opens the rows, draws them and subscribes to the change events,
 * and OnClose undoes both. The handlers work out the price again from the current level and hand
 * it to TryBuy with the level-up to perform. Later changes to levels and contents reach the rows
 * through the events, each of which redraws a single row.
 */
using Ostrel.Data;
using static Ostrel.NumericalValueUtility;

namespace Ostrel;

/// <summary>The storage tab: the plant repository, the jar storage and the honey storage.</summary>
public sealed class UIRepository : Behaviour
{
    private DataPlayer _dataPlayer = null!;
    private DataFarm _dataFarm = null!;
    private EventSubscriber? _events;

    public required UIUpgradeItemRepository _uiUpgradeItemRepository { get; init; }
    public required UIUpgradeItem _uiUpgradeItemHoneyJug { get; init; }
    public required UIUpgradeItem _uiUpgradeItemHoneyStorage { get; init; }

    /// <summary>
    /// Built on first use and then kept, since a field initializer could not read the instance
    /// properties.
    /// </summary>
    private UIUpgradeItem[] Rows => field ??= [_uiUpgradeItemRepository, _uiUpgradeItemHoneyJug, _uiUpgradeItemHoneyStorage];

    private CurrentLevelData Chapter => _dataPlayer.CurrentLevel;

    /// <summary>
    /// Looked up on each access, so it follows the jar level after an upgrade. The current level
    /// must have a table entry, or the callers fail on null.
    /// </summary>
    private NormalStorageData JarStorage => _dataFarm.GetNormalStorageData(Chapter.HoneyJarLevel)!;

    public void OnInit()
    {
        (_dataPlayer, _dataFarm) = (GameEntry.Data.GetData<DataPlayer>(), GameEntry.Data.GetData<DataFarm>());
        _uiUpgradeItemRepository.OnInit(OnRepositoryBtnClick);
        _uiUpgradeItemHoneyJug.OnInit(OnHoneyJugUpgradeBtnClick);
        _uiUpgradeItemHoneyStorage.OnInit(OnHoneyStorageUpgradeBtnClick);
    }

    public void OnOpen()
    {
        foreach (var row in Rows)
            row.OnOpen();
        // Besides drawing the row, this sets its ProductMaxCapacity, which the row divides by at
        // the next storage change, so it must run before such an event arrives.
        RefreshRepositoryUI();
        RefreshHoneyJugUI();
        RefreshHoneyStorageUI();

        _events = EventSubscriber.Create(this);
        _events.Subscribe(OnPlantRepositoryLevelChangedArgs.EventId, OnRepositoryLevelChanged);
        _events.Subscribe(RefreshHoneyJarInfoEventArgs.EventId, OnRefreshHoneyJarInfo);
        _events.Subscribe(RefreshHoneyStorageInfoEventArgs.EventId, OnRefreshHoneyStorageInfo);
        // Shares the handler with the event above, because RefreshHoneyStorageUI reads level and
        // contents afresh and needs nothing from the event.
        _events.Subscribe(ChangeHoneyNumEventArgs.EventId, OnRefreshHoneyStorageInfo);
    }

    public void OnClose()
    {
        foreach (var row in Rows)
            row.OnClose();
        EventSubscriber.Release(ref _events);
    }

    /// <summary>
    /// Called by the form, which holds the subscription. Each row then ignores items other than the
    /// one it is paid in.
    /// </summary>
    public void OnPlayerItemChange(object sender, GameEventArgs e)
    {
        foreach (var row in Rows)
            row.OnPlayerItemChange(sender, e);
    }

    private void RefreshRepositoryUI()
    {
        var repository = Chapter.PlantRepositoryData;
        int level = repository.PlantRepositoryLevel;
        // The capacity is also stored in the row, which recalculates its own fill when boxes come
        // or go. With 150 boxes and a capacity of 200 the fill below is 0.75.
        int capacity = _uiUpgradeItemRepository.ProductMaxCapacity = PlantRepositoryCapacity(level);
        float fill = (float)repository.ProductStorageTypeList.Count / capacity;
        _uiUpgradeItemRepository.RefreshUI(level, capacity, fill, UpgradePlantRepositoryLevelCost(level), isMaxLevel: false);
    }

    private void RefreshHoneyJugUI()
    {
        int capacity = JarStorage.JarStorageVolume;
        float fill = (float)Chapter.CurrentHoneyJarNum / capacity;
        // A null price marks the last level. The cost passed on is then the default, which the row
        // does not offer because isMaxLevel is true.
        var price = Prices.OfLadder(JarStorage.JarStorageLvUpCost);
        _uiUpgradeItemHoneyJug.RefreshUI(Chapter.HoneyJarLevel, capacity, fill, price?.Count ?? default, isMaxLevel: price is null);
    }

    private void RefreshHoneyStorageUI()
    {
        int level = Chapter.HoneyStorageLevel;
        // Made whole once, so that the fill is measured against the same number that is displayed.
        int capacity = (int)HoneyStorageVolume(level);
        float fill = Chapter.CurrentStoragedHoney / capacity;
        _uiUpgradeItemHoneyStorage.RefreshUI(level, capacity, fill, HoneyStorageUpgradeCost(level), isMaxLevel: false);
    }

    private void OnRepositoryBtnClick()
    {
        // Priced from the level at the time of the click rather than from what the row last
        // showed. Only a failed purchase redraws here; otherwise the row waits for the
        // level-changed event.
        var price = UpgradePlantRepositoryLevelCost(Chapter.PlantRepositoryData.PlantRepositoryLevel).InCash();
        if (!_dataPlayer.TryBuy(price, _dataPlayer.PlantRepositoryLevelUp))
            RefreshRepositoryUI();
    }

    private void OnHoneyJugUpgradeBtnClick() =>
        _dataPlayer.TryBuy(Prices.OfLadder(JarStorage.JarStorageLvUpCost), _dataPlayer.HoneyJarLevelUp);

    private void OnHoneyStorageUpgradeBtnClick() =>
        _dataPlayer.TryBuy(HoneyStorageUpgradeCost(Chapter.HoneyStorageLevel).InCash(), _dataPlayer.HoneyStorageLevelUp);

    private void OnRepositoryLevelChanged(object sender, GameEventArgs e) => RefreshRepositoryUI();

    private void OnRefreshHoneyJarInfo(object sender, GameEventArgs e) => RefreshHoneyJugUI();

    private void OnRefreshHoneyStorageInfo(object sender, GameEventArgs e) => RefreshHoneyStorageUI();
}
