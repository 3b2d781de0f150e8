namespace Ostrel.Framework;

/// <summary>Fetches small documents over HTTP, and announces each outcome with an event for the requester's user data.</summary>
public sealed class WebRequestComponent
{
    /// <summary>More than any document that the game fetches.</summary>
    private const int LargestAnswer = 1024 * 1024;

    private readonly AppFramework _framework;
    private int _serialId;

    internal WebRequestComponent(AppFramework framework) => _framework = framework;

    /// <summary>Gives the request's serial id. An address that is not an absolute http or https one fails at the next step.</summary>
    public int AddWebRequest(string address, object? userData = null)
    {
        int serialId = ++_serialId;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            _framework.Web.Post(() => Fail($"'{address}' is not a web address."));
            return serialId;
        }

        _framework.Web.Run(
            async (http, token) =>
            {
                byte[] body = await WebClient.GetAsync(http, uri, LargestAnswer, expectedLength: null, onProgress: null, token)
                    .ConfigureAwait(false);
                return () => _framework.Event.Fire(this, WebRequestSuccessEventArgs.Create(_framework.Pool, serialId, address, userData, body));
            },
            Fail);
        return serialId;

        void Fail(string error) =>
            _framework.Event.Fire(this, WebRequestFailureEventArgs.Create(_framework.Pool, serialId, address, userData, error));
    }
}

/// <summary>The outcome of a web request, for the requester that passed <see cref="UserData"/>.</summary>
public abstract class WebRequestEventArgs<TSelf> : GameEventArgs<TSelf> where TSelf : WebRequestEventArgs<TSelf>, new()
{
    private byte[] _body = [];

    public int SerialId { get; private set; }

    public string WebRequestUri { get; private set; } = "";

    public object? UserData { get; private set; }

    /// <summary>Empty after a success.</summary>
    public string ErrorMessage { get; private set; } = "";

    public byte[] GetWebResponseBytes() => _body;

    public override void Clear() => (SerialId, WebRequestUri, UserData, ErrorMessage, _body) = (0, "", null, "", []);

    internal static TSelf Create(RecordPool pool, int serialId, string address, object? userData, byte[] body) =>
        Create(pool, serialId, address, userData, body, "");

    internal static TSelf Create(RecordPool pool, int serialId, string address, object? userData, string errorMessage) =>
        Create(pool, serialId, address, userData, [], errorMessage);

    private static TSelf Create(RecordPool pool, int serialId, string address, object? userData, byte[] body, string errorMessage)
    {
        var e = pool.Acquire<TSelf>();
        (e.SerialId, e.WebRequestUri, e.UserData, e._body, e.ErrorMessage) = (serialId, address, userData, body, errorMessage);
        return e;
    }
}

public sealed class WebRequestSuccessEventArgs : WebRequestEventArgs<WebRequestSuccessEventArgs>;

public sealed class WebRequestFailureEventArgs : WebRequestEventArgs<WebRequestFailureEventArgs>;
