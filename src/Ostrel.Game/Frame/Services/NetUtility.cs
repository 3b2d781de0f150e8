using System.Text;
using System.Text.Json;

namespace Ostrel;

/// <summary>
/// The event-logging client. It sends nothing by itself: <see cref="KestruneEvent"/> builds a record and drops it, and
/// <see cref="Get"/> asks only for the address that it is given.
/// </summary>
public sealed class NetUtility : Behaviour
{
    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true };

    public static NetUtility? instance { get; private set; }

    /// <summary>Fetches the address, and logs the code and message of its answer, or the failure.</summary>
    public void Get(string url) => GameEntry.WebRequest.AddWebRequest(url, this);

    public void KestruneEvent(string accid, string type, string subactid, string actid) =>
        _ = new KestruneRequestData(accid, type, subactid, actid);

    protected override void Awake()
    {
        instance ??= this;
        GameEntry.AtShutdown(static () => instance = null);
        GameEntry.Event.Subscribe(WebRequestSuccessEventArgs.EventId, OnGetSuccess);
        GameEntry.Event.Subscribe(WebRequestFailureEventArgs.EventId, OnGetFailure);
    }

    protected override void OnDestroy()
    {
        if (!GameEntry.IsAlive)
            return;
        GameEntry.Event.Unsubscribe(WebRequestSuccessEventArgs.EventId, OnGetSuccess);
        GameEntry.Event.Unsubscribe(WebRequestFailureEventArgs.EventId, OnGetFailure);
    }

    private void OnGetSuccess(object sender, GameEventArgs e)
    {
        var answer = (WebRequestSuccessEventArgs)e;
        if (answer.UserData != this)
            return;

        BaseResponse? response;
        try
        {
            response = JsonSerializer.Deserialize<BaseResponse>(Encoding.UTF8.GetString(answer.GetWebResponseBytes()), s_json);
        }
        catch (JsonException error)
        {
            Log.Error("发起网络请求失败： -{0}", error.Message);
            return;
        }

        Log.Info("Code:{0}  Msg:{1}", response?.code, response?.msg);
    }

    private void OnGetFailure(object sender, GameEventArgs e)
    {
        var failure = (WebRequestFailureEventArgs)e;
        if (failure.UserData == this)
            Log.Error("发起网络请求失败： -{0}", failure.ErrorMessage);
    }
}

/// <summary>The answer of the event-logging endpoint.</summary>
public sealed class BaseResponse
{
    public string code = "";
    public string msg = "";
}
