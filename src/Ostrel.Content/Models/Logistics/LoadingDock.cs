namespace Ostrel.Content;

internal static class LoadingDock
{
    public static GameObject Create() => new GameObject("Dock").With(
        new GameObject("offset").With(new GameObject("履带出货口").With(LoopBelt.Surface("lvdai_6_02", ColdStorageLayout.Chutes[0]))));

    public static GameObject Placeholder() => new("LockedDock");
}
