namespace Ostrel.Data;

/// <summary>The customers who bring orders.</summary>
public sealed class DataQuest() : TableManager("Quest")
{
    private OrderedDictionary<int, QuestData> _questDataDictionary = [];

    public QuestData? GetQuestData(int id) => _questDataDictionary.GetValueOrDefault(id);

    public IReadOnlyDictionary<int, QuestData> GetAllQuestData() => _questDataDictionary;

    protected override void OnLoad() => _questDataDictionary = Map((DRQuest row) => new QuestData(row));
}

/// <summary>A customer. The name is also that of the portrait in the order forms' atlas.</summary>
public sealed class QuestData(DRQuest row)
{
    public int Id => row.Id;
    public int Type => row.Type;
    public string Name => row.Name;
    public string IconGuest => row.IconGuest;
    public int CarEntityId => row.CarEntityId;
    public int EntityId => row.EntityId;
}
