namespace Ostrel.Playtest;

/// <summary>
/// The heaviest game there is: the last chapter with every upgrade, every shelf full and all docks loading. The plants alone can't keep
/// it so, and <see cref="Tend"/> makes up the difference; everything else is the game's own doing.
/// </summary>
public sealed partial class FullValley : IDisposable
{
    private const int LastChapter = 6;
    private const float SettlingSeconds = 180;

    /// <summary>Stock beyond the shelves, which takes the place of a box that leaves.</summary>
    private const int Reserve = 24;

    private const int RepositoryStock = EntityDataPlantRepository.ProductInstanceMaxStorage + Reserve;
    private const int RoomStock = EntityDataColdRepository.ProductInstanceMaxStorage + Reserve;

    public FullValley(HeadlessOptions? options = null)
    {
        Game = HeadlessGame.InLevel(options);
        Player.SkipTo(LastChapter);
        BuyEverything();
        Game.Restart();
        Settle();
    }

    public HeadlessGame Game { get; }

    /// <summary>Whether the level stands, up to the order hub, which comes last.</summary>
    public static bool IsBuilt => EntityOrderModelManager.Instance is { Entity.IsShown: true, InitFinish: true };

    /// <summary>The share of the repository's and the cold rooms' shelf places that have a box.</summary>
    public static float ShelvesFilled
    {
        get
        {
            const int RepositoryPlaces = EntityDataPlantRepository.ProductInstanceMaxStorage;
            int boxes = Math.Min(Repository.MyEntityData.InstanceStorage, RepositoryPlaces) + Rooms.Sum(room => room.ProductCount);
            return (float)boxes / (RepositoryPlaces + Rooms.Count * EntityDataColdRepository.ProductInstanceMaxStorage);
        }
    }

    /// <summary>The share of the docks that a truck has taken.</summary>
    public static float DocksTaken => (float)Hub.DockMgr.UsedCount / Table<DataDock>().MaxDockCount;

    public static int BoxesOnBelts => Hub.BeltBoxes.Count + ColdStorage.FindPathProductList.Count;

    public static int JarsStored => Player.CurrentLevel.CurrentHoneyJarNum;

    private static DataPlayer Player => Table<DataPlayer>();

    private static EntityOrderModelManager Hub => EntityOrderModelManager.Instance!;

    private static EntityColdRepositoryModelManager ColdStorage => EntityColdRepositoryModelManager.Instance!;

    private static List<EntityColdRepository> Rooms => ColdStorage.ColdRepositoryList;

    private static EntityPlantRepository Repository => EntityProcessingPlantManager.Instance!.GetEntityPlantRepository()!;

    private static int JarCapacity => Table<DataFarm>().GetNormalStorageData(Player.CurrentLevel.HoneyJarLevel)!.JarStorageVolume;

    /// <summary>Call it before every step.</summary>
    public static void Tend()
    {
        if (GameEntry.World.Time.StepCount % GameTime.StepsPerSecond != 0)
            return;

        KeepHoneyFlowing();
        Restock();
        KeepTrucksBusy();
    }

    public void Play(float seconds)
    {
        for (long left = GameTime.StepsIn(seconds); left > 0; left--)
        {
            Tend();
            Game.Step();
        }
    }

    /// <summary>A real chapter change, from one full valley into another.</summary>
    public void ChangeChapter()
    {
        Player.CurrentLevel.CurrentLevel = LastChapter - 1;
        Player.SkipTo(LastChapter);
        BuyEverything();
        Game.RunUntil(() => !Game.IsInLevel);
        Settle();
    }

    public void Dispose() => Game.Dispose();

    private static T Table<T>() where T : DataBase => GameEntry.Data.GetData<T>();

    private static EnumMachine ProductInTurn(int turn) => Player.GetLevelPlantDataList()[turn % Player.GetLevelPlantDataList().Count].PlantType;

    /// <summary>The plants never lack honey, and the honey truck finds room only while the jar storage is nearly full.</summary>
    private static void KeepHoneyFlowing()
    {
        var chapter = Player.CurrentLevel;
        float volume = NumericalValueUtility.HoneyStorageVolume(chapter.HoneyStorageLevel).f;
        chapter.CurrentStoragedHoney = JarsStored > JarCapacity - Reserve ? volume / 2 : volume;
    }

    private void Settle()
    {
        Game.EnterLevel();
        Game.RunUntil(() => IsBuilt);
        Play(SettlingSeconds);
    }

    private static void Restock()
    {
        while (Repository.MyEntityData.CurrentStorage < RepositoryStock)
            Repository.AddProduct(ProductInTurn(Repository.MyEntityData.CurrentStorage + (int)GameEntry.World.Time.Now));

        foreach (var room in Rooms)
        {
            var product = room.MyEntityData.StorageProductCountBaseOnType.GetAt(0).Key;
            for (int arrived = room.InstanceProductCount; arrived < RoomStock && !room.CheckStorageIsFull(); arrived++)
            {
                room.AddProductCurrentStorage(product);
                room.AddProduct(product);
            }
        }
    }
}
