/*
 * Requests the version information on entry, and moves on from OnUpdate once a readable answer has
 * been handled. The success handler stores the parsed answer, sets the address prefix for updates
 * and compares version lists; OnUpdate then goes to the version update or directly to the resource
 * check. Both handlers are subscribed through GameProcedure, which ends the subscriptions when the
 * procedure is left.
 */
using System.Text;

namespace Ostrel;

/// <summary>Asks the update server for the newest version, and whether this machine's version list is out of date.</summary>
public sealed class ProcedureCheckVersion : GameProcedure
{
    /// <summary>
    /// Set only after an answer has been parsed. A failed request or an answer that parses to null
    /// leaves it false, and OnUpdate keeps waiting.
    /// </summary>
    private bool m_CheckVersionComplete;
    private bool m_NeedUpdateVersion;
    private VersionInfo? m_VersionInfo;

    /// <summary>The platform's name in the address of the version information.</summary>
    /// <exception cref="PlatformNotSupportedException">The game has no updates for this platform.</exception>
    public static string GetPlatformPath() =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "MacOS"
        : OperatingSystem.IsIOS() ? "IOS"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsLinux() ? "Linux"
        : throw new PlatformNotSupportedException(string.Format(
            System.Globalization.CultureInfo.InvariantCulture, "Platform '{0}' is not supported.", Environment.OSVersion.Platform));

    protected override void OnEnter(ProcedureOwner fsm)
    {
        (m_CheckVersionComplete, m_NeedUpdateVersion, m_VersionInfo) = (false, false, null);
        // Subscribed before the request is made, so that its outcome cannot be missed.
        Subscribe(WebRequestSuccessEventArgs.EventId, OnWebRequestSuccess);
        Subscribe(WebRequestFailureEventArgs.EventId, OnWebRequestFailure);
        // Replace touches only the "{0}" marker, so other braces in the address do no harm, as
        // they would in a format string.
        string address = (GameEntry.BuiltinData.BuildInfo?.CheckVersionUrl ?? "").Replace("{0}", GetPlatformPath(), StringComparison.Ordinal);
        GameEntry.WebRequest.AddWebRequest(address, this);
    }

    protected override void OnUpdate(ProcedureOwner fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (!m_CheckVersionComplete)
            return;

        if (m_NeedUpdateVersion && m_VersionInfo is { } info)
        {
            // The next procedure gets these values through the state machine's data, so they must
            // be stored before the change of state.
            fsm.SetData(Constant.ProcedureData.VersionListLength, info.VersionListLength);
            fsm.SetData(Constant.ProcedureData.VersionListHashCode, info.VersionListHashCode);
            fsm.SetData(Constant.ProcedureData.VersionListZipLength, info.VersionListZipLength);
            fsm.SetData(Constant.ProcedureData.VersionListZipHashCode, info.VersionListZipHashCode);
            fsm.ChangeState<ProcedureUpdateVersion>();
        }
        else
        {
            fsm.ChangeState<ProcedureCheckResources>();
        }
    }

    private void OnWebRequestSuccess(object sender, GameEventArgs e)
    {
        var answer = (WebRequestSuccessEventArgs)e;
        // The event id is shared by all web requests. The user data given to AddWebRequest tells
        // this procedure's answer from the others.
        if (answer.UserData != this)
            return;

        m_VersionInfo = JsonHelper.ToObject<VersionInfo>(Encoding.UTF8.GetString(answer.GetWebResponseBytes()));
        if (m_VersionInfo is not { } info)
        {
            Log.Error("Parse VersionInfo failure.");
            return;
        }

        var build = GameEntry.BuiltinData.BuildInfo;
        Log.Info(
            "Latest game version is '{0} ({1})', local game version is '{2} ({3})'.",
            info.LatestGameVersion, info.InternalGameVersion, build?.GameVersion, build?.InternalGameVersion);
        // Backslashes become slashes before the prefix is resolved against the address that
        // answered. An answer from ".../Windows/version.json" with the prefix "res\5" gives
        // ".../Windows/res/5", as the last segment is replaced. An absolute prefix keeps its own
        // host.
        GameEntry.Resource.UpdatePrefixUri = PrefixFrom(answer.WebRequestUri, info.UpdatePrefixUri.Replace('\\', '/'));
        m_CheckVersionComplete = true;
        // Any result other than NeedUpdate sends OnUpdate to the resource check.
        m_NeedUpdateVersion = GameEntry.Resource.CheckVersionList(info.InternalResourceVersion) == CheckVersionListResult.NeedUpdate;
    }

    private void OnWebRequestFailure(object sender, GameEventArgs e)
    {
        var failure = (WebRequestFailureEventArgs)e;
        if (failure.UserData == this)
            Log.Warning("Check version failure, error message is '{0}'.", failure.ErrorMessage);
    }

    /// <summary>A relative prefix lets the whole served folder move to another address.</summary>
    private static string PrefixFrom(string versionInfoAddress, string prefix) =>
        Uri.TryCreate(versionInfoAddress, UriKind.Absolute, out var from) && Uri.TryCreate(from, prefix, out var resolved)
            ? resolved.AbsoluteUri
            : prefix;
}
