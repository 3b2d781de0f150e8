using static Ostrel.Playtest.Valley;

namespace Ostrel.Playtest;

/// <summary>What keeps a chapter moving: rewards to claim, money to collect, and room in the repository.</summary>
internal static class Chores
{
    /// <summary>After this long without a claim, the robot leaves the chapter's tasks behind if it can.</summary>
    private const double StuckMinutes = 8;

    /// <summary>In this chapter the robot reads about the next before it buys it.</summary>
    private const int PopupChapter = 2;

    private const double CrowdedShare = 0.75;
    private const double HalfFull = 0.5;
    private const int SmallestDonation = 10;

    /// <summary>A plant that makes less than this share of the income isn't worth a trip.</summary>
    private const double PettyShare = 0.1;

    private static bool HasReward => !AreTasksOver && Player.userData.CurrentTaskList.Exists(slot => slot.IsFinished);

    private static PlantRepositoryData Repository => Farm.PlantRepositoryData;

    public static double RepositoryFill =>
        (double)Repository.ProductStorageTypeList.Count / NumericalValueUtility.PlantRepositoryCapacity(Repository.PlantRepositoryLevel);

    public static Errand? Claim() =>
        HasReward ? new("claim a task", () => HasReward, navigator => navigator.TapOnMainForm(main => main.ShownPart("finished_btn"))) : null;

    public static Errand? MoveOn(double minutesSinceClaim)
    {
        if (!Player.CanBuyNextChapter || !(AreTasksOver || minutesSinceClaim > StuckMinutes))
            return null;
        return new("buy the next chapter", () => Player.CanBuyNextChapter, navigator => Chapter.Id switch
        {
            PopupChapter => navigator.Tap(Doors.NextChapter, popup => popup.Part("build_btn")),
            _ when AreTasksOver => navigator.TapOnMainForm(main => main.Part("next_chapter_btn")),
            _ => navigator.Tap(Doors.Map, map => map.ShownPart("build_btn")),
        });
    }

    public static Errand? Collect()
    {
        bool countsTaps = OpenTasks.Any(task => task is
        { Type: EnumTaskType.Collect, Subject: EnumTaskCondition.HoneyMaker or EnumTaskCondition.AllMakeMoneyOnce });
        var plant = BuiltPlants.Where(HasMoneyWaiting).MaxBy(Economy.IncomeOf);
        if (plant is null || (!countsTaps && Economy.IncomeOf(plant) < PettyShare * Economy.Income))
            return null;
        return new($"collect at plant {plant.PlantId}", () => HasMoneyWaiting(plant), navigator =>
            navigator.TapInValley(CollectButtonOf(plant)));
    }

    public static bool TryCollectInSight(Hand hand) =>
        BuiltPlants.Where(HasMoneyWaiting).OrderByDescending(Economy.IncomeOf).Any(plant => hand.TryTap(CollectButtonOf(plant)));

    /// <summary>Gives away the commonest product before a full repository stops the plants.</summary>
    public static Errand? MakeRoom()
    {
        if (!Has(EnumFunction.DonateSystem) || !Has(EnumFunction.OpenNormalStorageUI))
            return null;
        var product = Repository.ProductStorageCountBaseOnType.MaxBy(stock => stock.Value).Key;
        if (RepositoryFill < (IsColdRoomFull(product) ? HalfFull : CrowdedShare))
            return null;
        return new($"donate {product}", () => Repository.ProductStorageCountBaseOnType[product] >= SmallestDonation, navigator =>
        {
            navigator.Tap(Doors.Donation(product), form => form.sizes.LastOrDefault(size => size.btnDonate.Interactable)?.btnDonate.GameObject);
            return false;
        });
    }

    /// <summary>What its cold room can't take any more would only wait in the repository.</summary>
    private static bool IsColdRoomFull(EnumMachine product)
    {
        int room = Table<DataColdRoom>().GetColdRoomIdBaseOnProductType(product);
        var saved = Estate.GetColdRepository(room);
        return saved.IsBuild && Farm.LevelColdRepositoryDataList[room - 1].StorageProductCount.GetValueOrDefault(product)
            >= Table<DataColdRoom>().GetColdRoomVolume(room, saved.Level);
    }

    private static bool HasMoneyWaiting(LevelPlantData plant) =>
        plant is { CanCollectMoney: true, IsAutoProduce: false } && CollectButtonOf(plant) is { ActiveInHierarchy: true };

    private static GameObject? CollectButtonOf(LevelPlantData plant) =>
        EntityProcessingPlantManager.Instance?.FindPlant(plant.PlantId)?.GameObject.GetInChildren<EntityPlantState>()?.btnCollectMoney.GameObject;
}
