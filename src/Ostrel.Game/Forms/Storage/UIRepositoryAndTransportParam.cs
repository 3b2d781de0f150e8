namespace Ostrel;

/// <summary>Chooses the tab that the storage-and-transport form opens on.</summary>
public sealed class UIRepositoryAndTransportParam : IReference
{
    /// <summary>The storage tab rather than the transport tab.</summary>
    public bool IsOpenRepository { get; private set; }

    public static UIRepositoryAndTransportParam Create(bool isOpenRepository)
    {
        var param = ReferencePool.Acquire<UIRepositoryAndTransportParam>();
        param.IsOpenRepository = isOpenRepository;
        return param;
    }

    public void Clear()
    {
    }
}
