/*
 * Checks what happens to a save between being written and being read back: it returns unchanged,
 * is fitted to the current tables, or gives way to the backup or a new game. Most tests first call
 * PlayIntoTheThickOfIt, which saves a rich fourth chapter, then alter the running state through an
 * action looked up by name in one of three dictionaries, and save again. The remaining tests edit
 * the JSON file itself, either by hand or through FieldsThatSurvive, which damages one value at a
 * time. The actions rely on the orders, trucks and plants which that helper sets up.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Ostrel.Data;
using Ostrel.Tests;

namespace Ostrel.Game.Tests;

public sealed class SaveFileTests : ProgressTest
{
    private const long Noon = 639_000_000_000_000_000;
    /// <summary>
    /// Takes the place of the user id in the backup file, so that the id of a loaded save tells
    /// which of the two files it came from.
    /// </summary>
    private const string BackupMark = "the backup";

    /// <summary>
    /// Each action breaks one rule of the state that PlayIntoTheThickOfIt leaves, and so must run
    /// after it. For example, truck 1 is loading at dock 0 with 1 of its 3 boxes: setting its
    /// storage to 3 makes it a full truck that still loads, and moving truck 2 to dock 0 makes the
    /// two collide. The lambdas look up the player data when they are called, so the dictionary can
    /// be built before a game runs.
    /// </summary>
    private static readonly Dictionary<string, Action> s_contradictions = new()
    {
        ["a working truck that its order does not list"] = () => General.DicOrderData["loading"].CargotruckIDList.Remove(1),
        ["a truck listed twice"] = () => General.DicOrderData["loading"].CargotruckIDList.Add(1),
        ["a transport without trucks"] = () => AddOrder("empty", OrderState.Transport),
        ["a transport without an end"] = () => General.DicOrderTruck[4].TransportFinishTime = CargoTruckData.NoTime,
        ["a loading truck without a dock"] = () => General.DicOrderTruck[1].DockIndex = CargoTruckData.NoDock,
        ["a loading truck that is full"] = () => General.DicOrderTruck[1].CurrentStorage = 3,
        ["two trucks at one dock"] = () => General.DicOrderTruck[2].DockIndex = 0,
        ["more offers than seats"] = () => Array.ForEach(["a", "b", "c"], id => AddOrder(id, OrderState.Unaccpeted)),
        ["a pending order that is already listed"] = () => General.TempOrderData!.OrderID = "offer",
        ["a built plant without a grade"] = () => General.DicPlantIdToGrade.Remove(1),
        ["a site with a level"] = () => Level.GetPlant(1).PlantState = LevelPlantState.Construct,
        ["a box that is not counted"] = () => Level.PlantRepositoryData.ProductStorageTypeList.Add(EnumMachine.Cake),
        ["a load of nothing"] = () => Level.ForkliftDataList[0].StorageProductType = EnumMachine.None,
        ["stock in an unbuilt room"] = () => Level.LevelColdRepositoryDataList[1].StorageProductCount.SetAt(0, 1),
        ["one task in two slots"] = () => Saved.CurrentTaskList.Add(new TaskInfo(41)),
        ["an absurd amount"] = () => Saved.RewardItems[EnumRewardItem.Cash] = new BIorF(BigInteger.Pow(10, 5000)),
        ["an amount with two values"] = () => Saved.RewardItems[EnumRewardItem.Cash] = new BIorF(5, float.PositiveInfinity),
        ["honey that is no number"] = () => Level.CurrentStoragedHoney = float.NaN,
    };

    /// <summary>
    /// These states look broken but must be read back unchanged and without a complaint, so a
    /// stricter check on loading has to let them through. The first arises from paying 3.2988 with
    /// 3: payment forgives the fraction and leaves about -0.2988.
    /// </summary>
    private static readonly Dictionary<string, Action> s_oddStatesOfRealPlay = new()
    {
        ["a balance just below zero"] = () => Saved.RewardItems[EnumRewardItem.Cash] = new BIorF(3) - new BIorF(3.2988f),
        ["a rejection halfway"] = () => General.DicOrderTruck[3] = new CargoTruckData(Data<DataLogisticsTruck>().GetTruckData(3)!),
        ["a truck on its way back from a rejected order"] = () =>
        {
            // The truck still names the order that is removed next. That is allowed for a finished
            // truck, whereas one that is still loading for a missing order has to be fitted.
            General.DicOrderTruck[4].State = CargoTruckState.Finished;
            General.DicOrderData.Remove("away");
        },
        ["a skipped guide"] = () =>
        {
            Player.FinishGuideGroup(4);
            Saved.CurrentGuideIndex = UserData.NoGuide;
        },
        ["a plant far past the level table"] = () => Player.SetPlantLevel(1, 900),
        ["every ladder climbed"] = ClimbEveryLadder,
        ["more in store than there is room for now"] = () =>
        {
            // Stored amounts are not held against the current capacity when a save is read, so
            // 5000 must survive in each of these places.
            Level.CurrentHoneyJarNum = Level.GetPlant(1).CurrentStorage = Level.ForkliftDataList[0].StorageCount = 5000;
            Level.LevelColdRepositoryDataList[0].StorageProductCount.SetAt(0, 5000);
        },
    };

    /// <summary>What earlier tables allowed, and what is left of it.</summary>
    private static readonly Dictionary<string, (Action Play, Func<bool> IsFitted)> s_beforeRebalancing = new()
    {
        ["a task that is gone"] = (() => Saved.CurrentTaskList[0].TaskID = 49, () => Saved.CurrentTaskList[0].TaskID == 41),
        ["a lesson that is gone"] = (() => Saved.CurrentGuideGroupId = 9, () => Saved.CurrentGuideGroupId == UserData.NoGuide),
        ["a lesson that has moved"] = (() => Saved.CurrentGuideGroupId = 1, () => Saved.CurrentGuideGroupId == UserData.NoGuide),
        ["a lesson that was longer"] = (() => Saved.CurrentGuideIndex = 2, () => Saved.CurrentGuideIndex == UserData.NoGuide),
        ["a plant that came later"] = (() => Level.LevelPlantList.RemoveAt(Level.LevelPlantList.Count - 1), HasTheChaptersPlants),
        ["a plant that came sooner"] = (() => Level.LevelPlantList.Add(new(9, EnumMachine.UnDo3, default)), HasTheChaptersPlants),
        ["longer ladders"] = (RaiseEveryLevel, () => General.DicPlantIdToGrade[1] == Data<DataPlant>().MaxGradeLevel),
        ["trucks whose order is gone"] = (
            () => General.DicOrderData.Remove("loading"),
            () => General.DicOrderTruck[1] is { State: CargoTruckState.Finished, DockIndex: CargoTruckData.NoDock }),
    };

    public SaveFileTests()
    {
        // The rows must be in place before Start. Guide 4 belongs to chapter 4 and has two steps,
        // so a saved step index of 2 lies past its end, and guide 1 belongs to chapter 1, so a
        // save in chapter 4 cannot be in the middle of it. Task 41 is the only task of chapter 4,
        // and is therefore what an unknown task id is replaced with.
        Precondition(2, EnumPreconditionType.OutOfHoney);
        Guide(1, preconditions: "2");
        Guide(4, steps: "1_1|2_2", preconditions: "2", chapter: 4);
        Task(11, EnumTaskType.Collect, "Cash", "100");
        Task(41, EnumTaskType.Collect, "Cash", "100", chapter: 4);
        Start();
    }

    public static TheoryData<string> Contradictions => [.. s_contradictions.Keys];

    public static TheoryData<string> OddStates => [.. s_oddStatesOfRealPlay.Keys];

    public static TheoryData<string> Rebalancings => [.. s_beforeRebalancing.Keys];

    private static CurrentLevelData Level => Player.CurrentLevel;

    private static GeneralLevelData General => Player.GeneralLevel;

    [Fact]
    public void Amounts_come_back_exactly_and_maps_in_their_order()
    {
        PlayIntoTheThickOfIt();
        Saved.RewardItems[EnumRewardItem.None] = new BIorF(-BigInteger.Pow(7, 90));
        // These amounts lose digits in a floating-point number: 10^60 + 1 has 61 digits, and
        // 16,777,217 is 2^24 + 1, the first whole number that a float cannot hold.
        Saved.RewardItems[EnumRewardItem.Cash] = new BIorF(BigInteger.Pow(10, 60) + 1);
        Saved.RewardItems[EnumRewardItem.HoneyCoin] = new BIorF(16_777_217);
        Saved.RewardItems[EnumRewardItem.DailyPoint] = new BIorF(1234.5677f);
        // The first order is removed before another is added, to show that the new one is listed
        // last and does not take the freed place.
        General.DicOrderData.Remove("offer");
        AddOrder("latest", OrderState.Accepted);

        // .NET formats and parses numbers by the current culture unless told otherwise, so writing
        // and reading are repeated under each culture of the helper.
        Cultures.InEach(() =>
        {
            Player.SaveData();
            var read = OnDisk();

            Assert.Equivalent(Saved, read, strict: true);
            // Equivalent disregards the order of a collection, so the order of amounts and orders
            // is compared separately.
            Assert.Equal(Saved.RewardItems.Values, read.RewardItems.Values);
            Assert.Equal(["loading", "away", "latest"], read.GeneralLevel.DicOrderData.Keys);
        });
    }

    [Theory]
    [MemberData(nameof(OddStates))]
    public void Whatever_play_can_save_is_read_back(string state)
    {
        PlayIntoTheThickOfIt();
        s_oddStatesOfRealPlay[state]();
        Player.SaveData();

        Assert.Equivalent(Saved, OnDisk(), strict: true);
        // An empty log shows that the save was neither set aside nor fitted.
        Assert.Empty(Complaints);
    }

    [Theory]
    [MemberData(nameof(Rebalancings))]
    public void A_save_from_before_a_rebalancing_is_fitted_and_not_set_aside(string state)
    {
        PlayIntoTheThickOfIt();
        // The first part puts the running game into a state that the present tables no longer
        // allow. The second is evaluated after the restart and reads the reloaded data.
        var (play, isFitted) = s_beforeRebalancing[state];
        play();
        Player.SaveData();

        Start();

        Assert.True(isFitted());
        // Chapter 4 and the built plant show that the progress was kept, as a new game would be in
        // chapter 1.
        Assert.Equal((4, 1), (Level.CurrentLevel, Level.GetPlant(1).PlantLevel));
        Assert.Contains(Complaints, line => line.Contains("fitted"));
        Assert.Empty(SetAsideFiles());
    }

    [Theory]
    [MemberData(nameof(Contradictions))]
    public void A_save_that_contradicts_itself_gives_way_to_the_backup(string contradiction)
    {
        PlayIntoTheThickOfIt();
        // PlayIntoTheThickOfIt has just saved this state. The next SaveData turns that file into
        // the backup, which is what OnDisk must return once the newer save is refused.
        var good = OnDisk();
        s_contradictions[contradiction]();
        Player.SaveData();

        Assert.Equivalent(good, OnDisk(), strict: true);
        Assert.Contains(Complaints, line => line.Contains("set aside"));
    }

    [Fact]
    public void Every_field_is_needed_and_none_may_be_null_or_of_another_type()
    {
        // An object becomes the number 1, and an array or a plain value becomes an empty object,
        // so the new kind always differs from the old one.
        var ofAnotherType = (JsonNode node) => node is JsonObject ? JsonValue.Create(1) : (JsonNode)new JsonObject();

        Assert.Empty(FieldsThatSurvive(node => node.ReplaceWith(ofAnotherType(node))));
        // There may be no pending order, so this field alone may be null.
        Assert.Equal(["TempOrderData"], FieldsThatSurvive(node => node.ReplaceWith<object?>(null)));
        // A map may lack an entry: a guide group or an idle truck, by number, or an order, whose trucks then come home. A truck may
        // lack the extra minutes of its transport, which saves from before they were kept do.
        var optional = FieldsThatSurvive(Remove, node => node.Parent is JsonObject).Where(key => !int.TryParse(key, out _));
        Assert.Equal([nameof(CargoTruckData.TransportExtraMinutes), "away", "loading", "offer"], optional);

        // AsObject throws for a node inside an array, which is why the caller restricts the damage
        // to nodes whose parent is an object.
        static void Remove(JsonNode node) => node.Parent!.AsObject().Remove(node.GetPropertyName());
    }

    /// <summary>
    /// Puts one number in place of each number in the save. Some fields pass because a bad
    /// reference is fitted on loading: an unknown TaskID is replaced, and a guide step past the end
    /// is dropped. A step index of -7 is refused, however, so CurrentGuideIndex is missing from the
    /// second list.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue,
        "CurrentGuideGroupId CurrentGuideIndex FinishedTaskList LoadFinishTime RentalFinishTime RentalTime TaskID TransportFinishTime")]
    [InlineData(-7, "CurrentGuideGroupId CurrentProduceProgress FinishedTaskList RentalTime TaskID")]
    public void A_number_outside_the_tables_passes_only_where_it_does_no_harm(int number, string harmless) => Assert.Equal(
        harmless.Split(' '),
        FieldsThatSurvive(node => node.ReplaceWith(number), node => node.GetValueKind() == JsonValueKind.Number));

    [Fact]
    public void A_first_chapter_save_without_its_two_records_has_them_filled_in()
    {
        Give(EnumRewardItem.HoneyCoin, 9);
        Player.SaveData();
        GameEntry.Storage.Flush();
        var file = JsonNode.Parse(File.ReadAllText(SavePath))!;
        // One record is left out and the other is null, to cover both ways of lacking it. In a
        // fourth-chapter save either loss sends the game to the backup, as the field test shows.
        // Here they are filled with starting values, chapter 1 and one dock, while the 9 coins are
        // kept.
        file[PlayerSave.Key]!.AsObject().Remove(nameof(UserData.CurrentLevel));
        file[PlayerSave.Key]![nameof(UserData.GeneralLevel)] = null;
        File.WriteAllText(SavePath, file.ToJsonString());

        Start();

        Assert.Equal((1, 1, 9), (Level.CurrentLevel, General.DockCount, Held(EnumRewardItem.HoneyCoin)));
        Assert.Empty(Complaints);
    }

    [Fact]
    public void When_the_backup_is_bad_too_a_new_game_starts_and_both_files_are_kept()
    {
        const string CutShort = """{"userData":{"userID":""";
        const string WrongType = """{"userData":[]}""";
        // Ends the running game before its files are replaced, so that Start finds just these two
        // texts. The first is not valid JSON. The second is, but has an array where an object
        // belongs, so both parsing and mapping are made to fail.
        GameEntry.Shutdown();
        File.WriteAllText(SavePath, CutShort);
        File.WriteAllText(SavePath + ".bak", WrongType);

        Start();

        Assert.Equal(1, OnDisk().CurrentLevel.CurrentLevel);
        // The order in which the directory lists its files is not fixed, so the contents are
        // compared without regard to it.
        Assert.Equivalent(new[] { CutShort, WrongType }, SetAsideFiles().Select(File.ReadAllText), strict: true);
    }

    /// <summary>Saves a fourth chapter in which every kind of record is in use.</summary>
    private static void PlayIntoTheThickOfIt()
    {
        GoToChapter(4);
        Player.AddPlant(1);
        Level.AddForkliftData();
        (Level.ForkliftDataList[0].StorageProductType, Level.ForkliftDataList[0].StorageCount) = (EnumMachine.Honey, 1);
        // The list of boxes and the count per product must agree: two honey boxes, counted as 2.
        // Adding a box without counting it is one of the contradictions.
        Level.PlantRepositoryData.ProductStorageTypeList.AddRange(EnumMachine.Honey, EnumMachine.Honey);
        Level.PlantRepositoryData.ProductStorageCountBaseOnType[EnumMachine.Honey] = 2;
        General.IsBuildColdRepository = true;
        // Only room 1, at index 0 of the level's list, is built. Room 2 stays unbuilt, which the
        // contradiction about stock in an unbuilt room relies on.
        Player.BuildColdRepository(1);
        Level.LevelColdRepositoryDataList[0].StorageProductCount[EnumMachine.Honey] = 5;
        // Trucks 1 and 2 each need a dock of their own, 0 and 1, and a game starts with a single
        // one.
        Player.AddDockCount();

        AddOrder("offer", OrderState.Unaccpeted);
        General.TempOrderData = NewOrder("pending", OrderState.Unaccpeted, customer: 2);
        var loading = AddOrder("loading", OrderState.Accepted);
        // The four trucks cover loading, fully loaded, waiting and under way. The three that serve
        // this order bring its allocated count to 3 + 3 + 3 = 9 and its current count to 1 + 3 + 0
        // = 4, out of the 10 that it needs.
        Assign(1, loading, CargoTruckState.Loading, loaded: 1).DockIndex = 0;
        var loaded = Assign(2, loading, CargoTruckState.LoadFinish, loaded: 3);
        (loaded.DockIndex, loaded.LoadFinishTime) = (1, Noon);
        Assign(3, loading, CargoTruckState.WaitLoading, loaded: 0);
        Assign(4, AddOrder("away", OrderState.Accepted), CargoTruckState.Transport, loaded: 3).TransportFinishTime = Noon;

        // Fulfils precondition 2 and so starts guide 4, which puts a lesson in progress into the
        // save.
        Player.TryCompletePrecondition(EnumPreconditionType.OutOfHoney);
        Player.SaveData();
    }

    /// <summary>
    /// Replaces the truck's record and updates both sides of the link: the truck names its order,
    /// and the order lists the truck and adds its boxes to the two counts. A loaded save is refused
    /// when a working truck is not listed exactly once. The truck is returned so that the caller
    /// can set the dock or time that its state requires.
    /// </summary>
    private static CargoTruckData Assign(int truckId, OrderData order, CargoTruckState state, int loaded)
    {
        var truck = General.DicOrderTruck[truckId] = new CargoTruckData(Data<DataLogisticsTruck>().GetTruckData(truckId)!);
        (truck.OrderID, truck.State, truck.AssignedCargoCount, truck.CurrentStorage) = (order.OrderID, state, 3, loaded);
        order.CargotruckIDList.Add(truckId);
        order.AllocatedProductCount += truck.AssignedCargoCount;
        order.currentProductCount += loaded;
        return truck;
    }

    private static bool HasTheChaptersPlants() =>
        Level.LevelPlantList.Select(plant => plant.PlantId).SequenceEqual(Data<DataPlant>().GetAllUnlockPlant(Level.CurrentLevel));

    /// <summary>
    /// Writes the levels directly, since that is how they can go past the end of their tables. A
    /// plant's own level is left out, because it has no such end: its price comes from a formula
    /// above 200.
    /// </summary>
    private static void RaiseEveryLevel()
    {
        const int High = 500;
        Level.BeeHiveLevel = Level.HoneyExtractorLevel = Level.ExtractorWorkerLevel = Level.ExtractionEfficiencyLevel = High;
        Level.HoneyTruckSpeedLevel = Level.HoneyTruckCapacityLevel = Level.ForkliftSpeedLevel = Level.ForkliftCapacityLevel = High;
        Level.HoneyJarLevel = General.TransferConveyorBeltSpeedLevel = General.OutConveyorBeltSpeedLevel = High;
        General.DicPlantIdToGrade[1] = General.DicColdRepository[1].Level = General.DicOrderTruck[1].Level = High;
    }

    /// <summary>
    /// Buys each upgrade until none is on offer, so that the save holds the last level of every
    /// ladder climbed here. An off-by-one in the upper limit used on loading would show up as a
    /// refused or fitted save. In the farm tables an empty cost marks the last level.
    /// </summary>
    private static void ClimbEveryLadder()
    {
        var (farm, vehicles) = (Data<DataFarm>(), Data<DataNormalVehicle>());
        var (rooms, trucks) = (Data<DataColdRoom>(), Data<DataLogisticsTruck>());
        Climb(Player.BeeHiveLevelUp, () => farm.GetFarmUpgradeData(Level.BeeHiveLevel)!.BuyBeeCost != "");
        Climb(Player.SpinnerLevelUp, () => farm.GetFarmUpgradeData(Level.HoneyExtractorLevel)!.BuySpinnerCost != "");
        Climb(Player.HoneyWorkerLevelUp, () => farm.GetFarmUpgradeData(Level.ExtractorWorkerLevel)!.BuyWorkerCost != "");
        Climb(Player.SpinnerHouseLevelUp, () => farm.GetFarmUpgradeData(Level.ExtractionEfficiencyLevel)!.LvUpSpinnerCost != "");
        Climb(Player.HoneyJarLevelUp, () => farm.GetNormalStorageData(Level.HoneyJarLevel)!.JarStorageLvUpCost != "");
        Climb(Player.HoneyTruckSpeedLevelUp, () => Level.HoneyTruckSpeedLevel < vehicles.HoneyTruckSpeedMaxLevel);
        Climb(Player.HoneyTruckCapacityLevelUp, () => Level.HoneyTruckCapacityLevel < vehicles.HoneyTruckVolumeMaxLevel);
        Climb(Level.AddForkliftTruckSpeedLevel, () => Level.ForkliftSpeedLevel < vehicles.ForkliftSpeedMaxLevel);
        Climb(Level.AddForkliftTruckStorageLevel, () => Level.ForkliftCapacityLevel < vehicles.ForkliftVolumeMaxLevel);
        Climb(Player.BuyTransferConveyorBelt, () => General.TransferConveyorBeltCount < Data<DataInConveyor>().GetMaxInConveyorCount());
        Climb(Player.UpgradeConveyorBeltSpeed, () => General.TransferConveyorBeltSpeedLevel < Data<DataInConveyor>().GetMaxSpeedLevel());
        Climb(Player.AddDockCount, () => General.DockCount < Data<DataDock>().MaxDockCount);
        Climb(Player.UpgradeOutConveyorBeltSpeed, () => General.OutConveyorBeltSpeedLevel < Data<DataDock>().GetMaxUpgradeLevel());
        Climb(() => Player.UpgradeColdRepositoryLevel(1), () => General.DicColdRepository[1].Level < rooms.GetColdRoomMaxLevel(1));
        Climb(() => Player.AddCargoTruckLevel(1), () => General.DicOrderTruck[1].Level < trucks.GetLogisticsTruckMaxLevel(1));
        Player.SetPlantGradeLevel(1, Data<DataPlant>().MaxGradeLevel);
        // Volumes depend on levels, so the stores are filled to the brim only after the climbing
        // is done.
        Player.ChangeHoneyJarNum(farm.GetNormalStorageData(Level.HoneyJarLevel)!.JarStorageVolume);
        Level.LevelColdRepositoryDataList[0].StorageProductCount.SetAt(0, rooms.GetColdRoomVolume(1, General.DicColdRepository[1].Level));
        // The loop runs over the truck table and not over the owned trucks, so buying during it
        // does not disturb the enumeration.
        foreach (var truck in trucks.GetAllTruckData().Where(truck => !General.DicOrderTruck.ContainsKey(truck.Id)))
            Player.AddNewCargoTruck(truck);

        // Ends only if buying changes what the condition reads. The condition comes first, so a
        // ladder already at its end is left alone.
        static void Climb(Action buy, Func<bool> isOnOffer)
        {
            while (isOnOffer())
                buy();
        }
    }

    /// <summary>
    /// Lists every non-null node below the given one, each parent before its children, without the
    /// given node itself. The order depends only on the structure, so a position in one tree finds
    /// the same node in its clone.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node switch { JsonObject fields => fields.Select(field => field.Value), JsonArray items => items, _ => [] })
            .OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    private string[] SetAsideFiles() => Directory.GetFiles(Path.GetDirectoryName(SavePath)!, "*.damaged-*");

    /// <summary>Damages each value of a rich save in turn, and names the fields where the damaged save still loads.</summary>
    private SortedSet<string> FieldsThatSurvive(Action<JsonNode> damage, Func<JsonNode, bool>? applies = null)
    {
        // A test may call this several times, but the chapter must be played into only once.
        if (Level.CurrentLevel == 1)
            PlayIntoTheThickOfIt();
        Player.SaveData();
        GameEntry.Storage.Flush();
        var good = JsonNode.Parse(File.ReadAllText(SavePath))!;
        File.WriteAllText(SavePath + ".bak", good.ToJsonString().Replace(Saved.userID, BackupMark));

        SortedSet<string> survivors = new(StringComparer.Ordinal);
        // Positions are assigned before the filter, so they still count all nodes and can be
        // looked up in the clone, which is not filtered.
        foreach (var (index, _) in Descendants(good).Index().Where(node => applies?.Invoke(node.Item) ?? true))
        {
            var file = good.DeepClone();
            var node = Descendants(file).ElementAt(index);
            // The name is taken before the damage, which detaches the node from its parent. An
            // array element is reported under the name of its array.
            var field = (node.Parent is JsonArray ? node.Parent : node).GetPropertyName();
            damage(node);
            File.WriteAllText(SavePath, file.ToJsonString());

            // Any other id means that the damaged file was loaded, perhaps after fitting. A field
            // counts as a survivor if this happens at even one of its places in the save.
            if (OnDisk().userID != BackupMark)
            {
                survivors.Add(field);
                continue;
            }
            // A refused save must be kept word for word. The copy is deleted so that the next
            // round again finds exactly one.
            var setAside = Assert.Single(SetAsideFiles());
            Assert.Equal(file.ToJsonString(), File.ReadAllText(setAside));
            File.Delete(setAside);
        }
        return survivors;
    }
}
