/*
 * Carries the result of a load to event handlers in records drawn from a RecordPool. Create fills
 * a record and returns it as its concrete class, which TSelf names. The sealed classes add no
 * data: their type alone tells what was read and whether it succeeded, and DataReader takes them
 * in pairs.
 */
namespace Ostrel.Framework;

/// <summary>The outcome of reading an asset, for the requester that passed <see cref="UserData"/>.</summary>
public abstract class LoadEventArgs<TSelf> : GameEventArgs<TSelf> where TSelf : LoadEventArgs<TSelf>, new()
{
    public string AssetName { get; private set; } = "";

    /// <summary>Empty after a success.</summary>
    public string ErrorMessage { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>
    /// Runs on release, so that an idle record doesn't keep the requester's object alive.
    /// </summary>
    public override void Clear() => (AssetName, ErrorMessage, UserData) = ("", "", null);

    public static TSelf Create(RecordPool pool, string assetName, object? userData, string errorMessage = "")
    {
        // The private setters leave this method as the one place where a record gets its values.
        var e = pool.Acquire<TSelf>();
        (e.AssetName, e.ErrorMessage, e.UserData) = (assetName, errorMessage, userData);
        return e;
    }
}

public sealed class LoadConfigSuccessEventArgs : LoadEventArgs<LoadConfigSuccessEventArgs>;

public sealed class LoadConfigFailureEventArgs : LoadEventArgs<LoadConfigFailureEventArgs>;

public sealed class LoadDictionarySuccessEventArgs : LoadEventArgs<LoadDictionarySuccessEventArgs>;

public sealed class LoadDictionaryFailureEventArgs : LoadEventArgs<LoadDictionaryFailureEventArgs>;

public sealed class LoadDataTableSuccessEventArgs : LoadEventArgs<LoadDataTableSuccessEventArgs>;

public sealed class LoadDataTableFailureEventArgs : LoadEventArgs<LoadDataTableFailureEventArgs>;
