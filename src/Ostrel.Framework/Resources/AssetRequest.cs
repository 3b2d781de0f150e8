namespace Ostrel.Framework;

/// <summary>Something that waits in the resource component's queue for its turn to load.</summary>
internal interface IAssetRequest
{
    void Complete();
}

internal sealed class AssetRequest<T>(ResourceComponent resources, string assetName, Action<T> onSuccess, Action<string> onFailure)
    : IAssetRequest where T : class
{
    public void Complete()
    {
        if (resources.TryLoad<T>(assetName, out var asset, out var error))
            onSuccess(asset);
        else
            onFailure(error);
    }
}
