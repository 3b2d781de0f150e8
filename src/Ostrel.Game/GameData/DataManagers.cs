namespace Ostrel.Data;

public static class DataManagers
{
    /// <summary>
    /// The game's data managers in the order they load. The registries look up asset paths and pool parameters, and the player's
    /// save is checked against all the rest.
    /// </summary>
    public static DataBase[] CreateAll() =>
    [
        new DataAssetsPath(), new DataPoolParam(),
        new DataScene(), new DataSound(), new DataUI(), new DataEntity(), new DataItem(), new DataSetting(),
        new DataChapter(), new DataMap(), new DataRewardItem(),
        new DataPlant(), new DataFarm(), new DataNormalVehicle(),
        new DataColdRoom(), new DataInConveyor(), new DataDock(), new DataOrder(), new DataLogisticsTruck(), new DataQuest(),
        new DataGuide(), new DataFunction(), new DataTask(),
        new DataPlayer(),
    ];
}
