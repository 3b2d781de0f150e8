using Ostrel.Data;

namespace Ostrel;

/// <summary>The order hub's layout, and its way to the saved orders and trucks.</summary>
public sealed partial class EntityDataOrderModelManager : EntityDataWithLevelControl
{
    public const float OrderGenerateInterval = 10;

    private DataPlayer _dataPlayer = null!;

    /// <summary>The loop belt's speed in units a second.</summary>
    public float BeltSpeed { get; set; }

    /// <summary>Whether the loop belt pops up, as it does when the area has just been built.</summary>
    public bool PlayAnimation { get; private set; }

    public GeneralLevelData GeneralLevelData { get; private set; } = null!;

    public OrderedDictionary<string, OrderData> OrderDic => GeneralLevelData.DicOrderData;

    public OrderedDictionary<int, CargoTruckData> DicOrderTruck => GeneralLevelData.DicOrderTruck;

    /// <summary>The pending order: the one whose customer has not sat down yet.</summary>
    public OrderData? TempData
    {
        get => GeneralLevelData.TempOrderData;
        set => GeneralLevelData.TempOrderData = value;
    }

    public static EntityDataOrderModelManager Create(LevelControl levelControl, bool playAnimation)
    {
        var data = Acquire<EntityDataOrderModelManager>(levelControl);
        data.PlayAnimation = playAnimation;
        data._dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        data.GeneralLevelData = data._dataPlayer.GeneralLevel;
        return data;
    }

    public void ClearTempData()
    {
        if (GeneralLevelData is null)
        {
            Log.Warning("GeneralLevelData is null. Cannot clear TempOrderData.");
            return;
        }

        TempData = null;
        _dataPlayer.SaveData();
    }
}
