/*
 * Keeps the numbers behind the plant repository. The list of products and the counts by type
 * belong to the chapter's saved data, while the box and shelf counters start from zero in Create.
 * Create does not set MaxStorage, so RefreshData has to run before IsFull or ShelveCurrentCount is
 * read, and again after a level change.
 */
using Ostrel.Data;

namespace Ostrel;

public sealed class EntityDataPlantRepository : EntityDataWithLevelControl
{
    public const int ShelveMaxCount = 32;

    /// <summary>The most boxes that are shown. Products beyond them are stored without one.</summary>
    public const int ProductInstanceMaxStorage = ShelveMaxCount * EntityShelve.Capacity;

    public const float ShelvePosOffsetX = 3.323f;
    public const float ShelvePosOffsetY = 0.65f;

    private PlantRepositoryData _plantRepositoryData = null!;
    private bool _isUnlimited;

    public static Vector3 InitPos { get; } = new(76.2f, 67, 27.4f);

    public static Vector3 LeftShelveInitPos { get; } = new(72.86f, 68, 21.32f);

    public static Vector3 RightShelveInitPos { get; } = new(80.48f, 68, 21.32f);

    public int MaxStorage { get; private set; }

    /// <summary>The products that are ready to be taken out: all but those whose box has yet to arrive on its shelf.</summary>
    public int InstanceStorage { get; set; }

    public int ShelveInstanceCount { get; set; }

    public int CurrentStorage => ProductStorageTypeList.Count;

    /// <summary>
    /// Neither this nor AddStorage stops a product from being added; the caller has to ask first.
    /// </summary>
    public bool IsFull => CurrentStorage >= MaxStorage;

    public List<EnumMachine> ProductStorageTypeList => _plantRepositoryData.ProductStorageTypeList;

    public OrderedDictionary<EnumMachine, int> ProductStorageCountBaseOnType => _plantRepositoryData.ProductStorageCountBaseOnType;

    /// <summary>
    /// Integer division counts whole shelves only. Unlimited storage ends at the cap of 32.
    /// </summary>
    public int ShelveCurrentCount => Math.Min(MaxStorage / EntityShelve.Capacity, ShelveMaxCount);

    public static EntityDataPlantRepository Create(LevelControl levelControl)
    {
        var chapter = GameEntry.Data.GetData<DataPlayer>().CurrentLevel;
        var data = Acquire<EntityDataPlantRepository>(levelControl, InitPos);
        data._plantRepositoryData = chapter.PlantRepositoryData;
        data._isUnlimited = chapter.CurrentLevel == CurrentLevelData.FirstChapter;
        data.InstanceStorage = data.ShelveInstanceCount = 0;
        return data;
    }

    public void RefreshData() =>
        MaxStorage = _isUnlimited ? int.MaxValue : NumericalValueUtility.PlantRepositoryCapacity(_plantRepositoryData.PlantRepositoryLevel);

    /// <summary>
    /// List and count change together. The type must already have an entry, because the increment
    /// reads it first.
    /// </summary>
    public void AddStorage(EnumMachine type)
    {
        ProductStorageTypeList.Add(type);
        ProductStorageCountBaseOnType[type]++;
    }

    /// <summary>
    /// The type must be the one at that index, or the counts drift away from the list.
    /// </summary>
    public void RemoveStorage(int index, EnumMachine type)
    {
        ProductStorageTypeList.RemoveAt(index);
        ProductStorageCountBaseOnType[type]--;
    }
}
