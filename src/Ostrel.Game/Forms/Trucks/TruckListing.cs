using Ostrel.Data;

namespace Ostrel;

/// <summary>A truck of the table as the forms present it, bought or not, and what the player can do with it.</summary>
public sealed class TruckListing(int id)
{
    public const string RemainingTime = "Remaining Time: ";

    private const float MinutesPerHour = 60;

    private readonly LogisticsTruckData _truckData = Trucks.GetTruckData(id)!;

    public int Id => id;

    public string Name => _truckData.Name;

    public int UnlockChapter => _truckData.UnlockChapter;

    /// <summary>None while it has not been bought. A rental truck always has one.</summary>
    public CargoTruckData? Record => Player.GeneralLevel.DicOrderTruck.GetValueOrDefault(id);

    public bool IsUnlock => Player.CurrentLevel.CurrentLevel >= UnlockChapter;

    public bool IsRent => _truckData.RentTime > 0;

    /// <summary>Whether it is a truck to own, and the player's.</summary>
    public bool IsBuy => !IsRent && Record is not null;

    public bool IsRented => Record?.CheckIsRented() == true;

    public bool IsForRent => IsRent && _truckData.AdRequire && !IsRented;

    public bool IsMaxLevel => IsBuy && Level >= MaxLevel;

    public int Level => Record?.Level ?? 1;

    public int MaxLevel => Trucks.GetLogisticsTruckMaxLevel(id);

    public int Capacity => CapacityAt(Level);

    /// <summary>None unless the truck is for sale now.</summary>
    public Cost? BuyCost => IsUnlock && !IsRent && !IsBuy ? _truckData.Cost : null;

    public Cost? UpgradeCost => IsBuy && !IsMaxLevel ? Trucks.GetLogisticsTruckUpgradeCost(id, Level) : null;

    public string RentOffer => FormattableString.Invariant($"RENT FOR {_truckData.RentTime / MinutesPerHour}H");

    public Sprite? Icon => SpriteLoadManage.Sprite(EAtlasName.UITruckForm, $"icon_truck{id}");

    public Sprite? LockedIcon => SpriteLoadManage.Sprite(EAtlasName.UITruckForm, $"icon_truck{id}_an");

    public Sprite? DetailIcon => SpriteLoadManage.Sprite(EAtlasName.UITruckForm, $"TruckDetailIcon_{id}");

    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    private static DataLogisticsTruck Trucks => GameEntry.Data.GetData<DataLogisticsTruck>();

    public int CapacityAt(int level) => Trucks.GetLogisticsTruckCapacity(id, level);

    public void Buy() => Player.TryBuy(BuyCost, () => Player.AddNewCargoTruck(_truckData));

    public void Upgrade() => Player.TryBuy(UpgradeCost, () => Player.AddCargoTruckLevel(id));

    public void Rent() => Player.RentCargoTruck(_truckData);
}
