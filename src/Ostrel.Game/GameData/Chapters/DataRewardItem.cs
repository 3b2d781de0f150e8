namespace Ostrel.Data;

/// <summary>The catalogue of things that can be given as rewards.</summary>
public sealed class DataRewardItem() : TableManager("RewardItem")
{
    private OrderedDictionary<int, RewardItemData> dicRewardItemData = [];

    public enum RewardItemType
    {
        Currency = 1,
        SpecificEquipment = 3,
        RandomEquipment = 4,
        Key = 5,
        GiftBag = 6,
        RightsAndInterests = 7,
    }

    public RewardItemData? GetRewardItemData(int id) => dicRewardItemData.GetValueOrDefault(id);

    /// <summary>The only item of a type, and of a sub id where the type has them. None or several are logged and give null.</summary>
    public RewardItemData? GetRewardItemData(RewardItemType type, int subId)
    {
        var hasSubIds = type is RewardItemType.Currency or RewardItemType.RandomEquipment or RewardItemType.Key;
        if (dicRewardItemData.Values.Where(item => item.Type == (int)type && (!hasSubIds || item.SubId == subId)).ToList() is [var only])
            return only;

        Log.Error("MyError: 未找到所需数据, Type:{0}, subId:{1}", type, subId);
        return null;
    }

    public RewardItemData[] GetAllRewardItemData() => [.. dicRewardItemData.Values];

    protected override void OnLoad() => dicRewardItemData = Map((DRRewardItem row) => new RewardItemData(row));
}

public sealed class RewardItemData(DRRewardItem row)
{
    public int Id => row.Id;
    public int Type => row.Type;
    public int SubId => row.SubId;
    public string Name => row.Name;
    public string Icon => row.Icon;
}
