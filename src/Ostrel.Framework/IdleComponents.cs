namespace Ostrel.Framework;

// Components that the entry object publishes and the game has no use for.

public sealed class DataNodeComponent;

public sealed class DownloadComponent;

public sealed class FileSystemComponent;

public sealed class ItemComponent;

public sealed class NetworkComponent;

public sealed class ObjectPoolComponent;
