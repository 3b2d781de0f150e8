namespace Ostrel.Framework;

/// <summary>Reads a file for a component that parses it, and announces the outcome with that component's pair of events.</summary>
internal static class DataReader<TSuccess, TFailure>
    where TSuccess : LoadEventArgs<TSuccess>, new()
    where TFailure : LoadEventArgs<TFailure>, new()
{
    /// <summary><paramref name="parse"/> reports bad content with an <see cref="InvalidDataException"/>.</summary>
    public static void Read(AppFramework framework, object sender, string assetName, int priority, object? userData, Action<byte[]> parse)
    {
        framework.Resource.LoadAsset<byte[]>(assetName, Parse, Fail, priority);

        void Parse(byte[] content)
        {
            framework.Resource.UnloadAsset(assetName);
            try
            {
                parse(content);
                framework.Event.Fire(sender, LoadEventArgs<TSuccess>.Create(framework.Pool, assetName, userData));
            }
            catch (InvalidDataException e)
            {
                Fail(e.Message);
            }
        }

        void Fail(string error) => framework.Event.Fire(sender, LoadEventArgs<TFailure>.Create(framework.Pool, assetName, userData, error));
    }
}
