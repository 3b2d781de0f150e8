namespace Ostrel.Data;

public sealed partial class DataPlayer
{
    public void BuildColdRepository(int coldRepositoryId)
    {
        GeneralLevel.BuildColdRepository(coldRepositoryId);
        SaveData();
    }

    public void UpgradeColdRepositoryLevel(int coldRepositoryId)
    {
        GeneralLevel.UpgradeColdRepository(coldRepositoryId);
        SaveData();
    }

    public void BuyTransferConveyorBelt()
    {
        GeneralLevel.BuildInConveyorBelt();
        SaveData();
    }

    public void UpgradeConveyorBeltSpeed()
    {
        GeneralLevel.UpgradeTransferConveyorBeltSpeed();
        SaveData();
    }

    public void UpgradeOutConveyorBeltSpeed()
    {
        GeneralLevel.UpgradeOutConveyorBeltSpeed();
        SaveData();
    }

    public void AddDockCount()
    {
        GeneralLevel.AddDockCount();
        SaveData();
    }

    public void AddNewCargoTruck(LogisticsTruckData truckData)
    {
        GeneralLevel.AddNewCargoTruck(truckData.Id, truckData, isFire: true);
        SaveData();
    }

    public void AddCargoTruckLevel(int truckId)
    {
        GeneralLevel.AddCargoTruckLevel(truckId);
        SaveData();
    }
}
