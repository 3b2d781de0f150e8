namespace Ostrel.Data;

/// <summary>The one manager that has nothing to load: the stored settings belong to the framework.</summary>
public sealed class DataSetting : DataBase;
