/*
 * Runs the spinner room's three upgrades and shows the honey figures they affect. OnInit binds
 * controls by name through small local helpers, and OnOpen draws and then subscribes. Purchases go
 * through Buy, which redraws everything on success. Item changes also redraw everything, while jar
 * events redraw just the jar figures.
 */
using Ostrel.Data;
using static System.FormattableString;

namespace Ostrel;

/// <summary>Shows what the farm makes and holds, and sells spinners, workers and fuller jars.</summary>
public sealed class UISpinnerRoomForm : UIHalfScreenFormEx
{
    private Button buySpinnerButton = null!, buyWorkerButton = null!, upLevelButton = null!;
    private GameObject honeySpinnerMax = null!, workerMax = null!, honeyHouseMax = null!;
    private RichText spinnerCostText = null!, workerCostText = null!, houseCostText = null!;
    private RichText spinnerCountText = null!, workerCountText = null!;
    private RichText productivityText = null!, honeyPerJarText = null!, jarStorageText = null!, honeyStorageText = null!;
    private DataPlayer dataPlayer = null!;
    private DataFarm dataFarm = null!;

    private CurrentLevelData Chapter => dataPlayer.CurrentLevel;

    /// <summary>
    /// The three prices read different columns of one table, each at the row of its own level. With
    /// extractor level 2 and worker level 5, the spinner price comes from row 2 and the worker
    /// price from row 5. Each row must exist, or the read throws.
    /// </summary>
    private Cost? SpinnerPrice => Prices.OfLadder(dataFarm.GetFarmUpgradeData(Chapter.HoneyExtractorLevel)!.BuySpinnerCost);

    private Cost? WorkerPrice => Prices.OfLadder(dataFarm.GetFarmUpgradeData(Chapter.ExtractorWorkerLevel)!.BuyWorkerCost);

    private Cost? HousePrice => Prices.OfLadder(dataFarm.GetFarmUpgradeData(Chapter.ExtractionEfficiencyLevel)!.LvUpSpinnerCost);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        (dataPlayer, dataFarm) = (GameEntry.Data.GetData<DataPlayer>(), GameEntry.Data.GetData<DataFarm>());
        var uiBehavior = GameObject.Require<UIBehavior>();
        (buySpinnerButton, honeySpinnerMax) = (Key("HoneySpinnerUpLevel_Button", BuySpinner), Mark("HoneySpinner_Max"));
        (buyWorkerButton, workerMax) = (Key("WorkerUpLevel_Button", BuyWorker), Mark("Worker_Max"));
        (upLevelButton, honeyHouseMax) = (Key("HoneyHouseUpLevel_Button", UpgradeSpinnerHouse), Mark("HoneyHouse_Max"));
        (spinnerCountText, spinnerCostText) = (Text("SpinnerCount_Text"), Text("SpinnerCost_Text"));
        (workerCountText, workerCostText) = (Text("WorkerCount_Text"), Text("WorkerCost_Text"));
        (honeyPerJarText, houseCostText) = (Text("HoneyPerJar_Text"), Text("HouseCost_Text"));
        productivityText = Text("Productivity_Text");
        (jarStorageText, honeyStorageText) = (Text("JarStorage_Text"), Text("HoneyStorage_Text"));
        // These two buttons are wired but not kept, because no redraw touches them.
        Key("left_btn", UIBeeHiveForm.StepTo);
        Key("Close_Button", Close);

        RichText Text(string name) => uiBehavior.Require<RichText>(name);
        GameObject Mark(string name) => uiBehavior.Require<Transform>(name).GameObject;
        // Finds a button and attaches its handler in one step, so it must run once per button.
        Button Key(string name, Action onClick)
        {
            var button = uiBehavior.Require<Button>(name);
            button.Clicked += onClick;
            return button;
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        RefreshUI();
        Subscribe(PlayerItemChangeEventArgs.EventId, OnPlayerItemChanged);
        // Jar news leaves prices and counts alone, so the lighter redraw is enough.
        Subscribe(RefreshHoneyJarInfoEventArgs.EventId, (_, _) => RefreshJars());
    }

    private void RefreshUI()
    {
        int pastureTime = dataFarm.GetFarmData(EnumFarm.PastureTime)!.Value;
        // At most one decimal is shown: 12.34 gives "12.3/min" and 12 gives "12/min".
        productivityText.Text = Invariant($"{NumericalValueUtility.HoneyProductivity(dataPlayer.GetCurrentBeeNum(), pastureTime):0.#}/min");
        RefreshJars();

        spinnerCountText.Text = Invariant($"{dataPlayer.GetCurrentSpinnerNum()}/{dataFarm.MaxSpinnerNum}");
        workerCountText.Text = Invariant($"{dataPlayer.GetCurrentHoneyWorkerNum()}/{dataFarm.MaxHoneyWorkerNum}");
        // The counts above are only displayed. What each button offers rests on its price, not on
        // comparing a count with its maximum.
        buySpinnerButton.Offer(SpinnerPrice, spinnerCostText, honeySpinnerMax);
        buyWorkerButton.Offer(WorkerPrice, workerCostText, workerMax);
        upLevelButton.Offer(HousePrice, houseCostText, honeyHouseMax);
    }

    private void RefreshJars()
    {
        // Both reads use the same column at different rows: the efficiency level's row gives
        // pounds per jar, the jar level's row gives how many jars fit. With 20 and 10, and 3 jars
        // held, the texts show "20 lbs" and "3/10", and the total is built from 20 * 3 = 60.
        int perJar = dataFarm.GetNormalStorageData(Chapter.ExtractionEfficiencyLevel)!.JarStorageVolume;
        int jarCapacity = dataFarm.GetNormalStorageData(Chapter.HoneyJarLevel)!.JarStorageVolume;
        honeyPerJarText.Text = Invariant($"{perJar} lbs");
        jarStorageText.Text = Invariant($"{Chapter.CurrentHoneyJarNum}/{jarCapacity}");
        honeyStorageText.Text = $"{new BIorF(perJar * Chapter.CurrentHoneyJarNum).ToText()} lbs";
    }

    private void Buy(Cost? price, Action levelUp)
    {
        // The price was computed by the caller before any level changed. Success redraws all,
        // since a house upgrade alters its next price, the pounds per jar and the honey total
        // together.
        if (dataPlayer.TryBuy(price, levelUp))
            RefreshUI();
    }

    private void BuySpinner() => Buy(SpinnerPrice, dataPlayer.SpinnerLevelUp);

    private void BuyWorker() => Buy(WorkerPrice, dataPlayer.HoneyWorkerLevelUp);

    private void UpgradeSpinnerHouse() => Buy(HousePrice, dataPlayer.SpinnerHouseLevelUp);

    private void OnPlayerItemChanged(object sender, GameEventArgs e) => RefreshUI();
}
