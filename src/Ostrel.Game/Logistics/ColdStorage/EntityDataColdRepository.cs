using Ostrel.Data;

namespace Ostrel;

public sealed class EntityDataColdRepository : EntityDataColdStoragePart
{
    public const int ShelveMaxCount = 36;

    /// <summary>The most boxes that are shown. Products beyond them are only counted.</summary>
    public const int ProductInstanceMaxStorage = ShelveMaxCount * EntityShelve.Capacity;

    private const int ShelvesInRow = 3;
    private const int RowsInLayer = 4;
    private const float ShelvePosOffsetX = -3.323f;
    private const float ShelvePosOffsetY = 0.65f;
    private const float ShelvePosOffsetZ = -2;

    /// <summary>The aisle after the second row.</summary>
    private const float ShelvePosOffsetZ2 = -1.32f;

    private static readonly Vector3 s_firstShelfInRoom = new(3.323f, 0.38f, 3.6f);

    private ColdRepositoryData _coldRepositoryData = null!;
    private LevelColdRepositoryData _levelColdRepositoryData = null!;

    /// <summary>The room's index plus one.</summary>
    public int ColdRepositoryId { get; private set; }

    /// <summary>The id again, although only the first three values have names.</summary>
    public EnumEntityColdRepository EntityColdRepositoryType => (EnumEntityColdRepository)ColdRepositoryId;

    public int ShelveInstanceCount { get; set; }

    /// <summary>0 until the room is built.</summary>
    public int MaxStorage { get; private set; }

    public Vector3 ShelveInitPos => Position + s_firstShelfInRoom;

    /// <summary>Whether the chapter has reached the room's.</summary>
    public bool IsUnlock { get; private set; }

    public Cost BuildCost { get; private set; }

    public int ShelveCurrentCount => Math.Min(MaxStorage / EntityShelve.Capacity, ShelveMaxCount);

    /// <summary>The saved stock, which includes the boxes that are still on their way here.</summary>
    public int CurrentStorage => _levelColdRepositoryData.CurrentStorage;

    public OrderedDictionary<EnumMachine, int> StorageProductCountBaseOnType => _levelColdRepositoryData.StorageProductCount;

    public bool IsBuild => _coldRepositoryData.IsBuild;

    public static EntityDataColdRepository Create(LevelControl levelControl, EntityColdRepositoryModelManager mgr, bool playShowAnimation)
    {
        var data = Acquire<EntityDataColdRepository>(levelControl, mgr, playShowAnimation);
        data.ShelveInstanceCount = data.MaxStorage = 0;
        return data;
    }

    /// <summary>Makes this the record of the room with that index.</summary>
    public void SetData(int index)
    {
        var player = GameEntry.Data.GetData<DataPlayer>();
        ColdRepositoryId = index + 1;
        Position = EntityDataColdRepositoryModelManager.ColdRepositoryInitPos[index];
        _coldRepositoryData = player.GeneralLevel.GetColdRepository(ColdRepositoryId);
        _levelColdRepositoryData = player.CurrentLevel.LevelColdRepositoryDataList.First(room => room.ColdRepositoryId == ColdRepositoryId);

        var row = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomData(ColdRepositoryId)!;
        (IsUnlock, BuildCost) = (player.CurrentLevel.CurrentLevel >= row.UnlockChapter, row.UnlockCost);
    }

    public void RefreshData()
    {
        if (IsBuild)
            MaxStorage = GameEntry.Data.GetData<DataColdRoom>().GetColdRoomVolume(ColdRepositoryId, _coldRepositoryData.Level);
    }

    /// <summary>Shelves fill the floor row by row, and then go up a layer.</summary>
    public Vector3 GetShelvePos(int index)
    {
        var (layer, row) = Math.DivRem(index / ShelvesInRow, RowsInLayer);
        float z = ShelvePosOffsetZ * row + ShelvePosOffsetZ2 * (row / 2);
        return ShelveInitPos + new Vector3(ShelvePosOffsetX * (index % ShelvesInRow), ShelvePosOffsetY * layer, z);
    }

    public Vector3 GetProductPos(int index) =>
        GetShelvePos(index / EntityShelve.Capacity) + EntityShelve.BoxOffset(index % EntityShelve.Capacity);
}
