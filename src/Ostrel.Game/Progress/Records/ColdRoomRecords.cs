using System.Text.Json.Serialization;

namespace Ostrel.Data;

/// <summary>A cold room as a building, which outlasts the chapter.</summary>
public sealed class ColdRepositoryData()
{
    public int Id;
    public EnumEntityColdRepository Type;

    /// <summary>0 until the room is built.</summary>
    public int Level;
    public bool IsBuild;

    public ColdRepositoryData(int id, EnumEntityColdRepository type) : this() => (Id, Type) = (id, type);
}

/// <summary>A cold room's stock, which belongs to the chapter.</summary>
public sealed class LevelColdRepositoryData()
{
    public int ColdRepositoryId;
    public EnumEntityColdRepository ColdRepositoryType;
    public OrderedDictionary<EnumMachine, int> StorageProductCount = [];

    public LevelColdRepositoryData(int id, EnumEntityColdRepository type, IEnumerable<EnumMachine> storageProductType) : this()
    {
        ColdRepositoryId = id;
        ColdRepositoryType = type;
        foreach (var product in storageProductType)
            StorageProductCount.TryAdd(product, 0);
    }

    [JsonIgnore]
    public int CurrentStorage
    {
        get
        {
            var total = 0;
            foreach (var (_, count) in StorageProductCount)
                total += count;
            return total;
        }
    }
}
