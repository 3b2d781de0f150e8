namespace Ostrel.Framework;

/// <summary>An asset is missing or damaged. The message names it.</summary>
public sealed class AssetException(string assetName, string reason, Exception? cause = null)
    : Exception($"Can not load asset '{assetName}': {reason}", cause);
