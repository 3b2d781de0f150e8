using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Ostrel;

/// <summary>
/// One record of the event-logging endpoint. Its fields are its JSON members, in this order; those that the game does not know
/// are empty.
/// </summary>
public sealed class KestruneRequestData
{
    private const string DeviceIdSetting = "DeviceId";

    private static readonly JsonSerializerOptions s_json = new() { IncludeFields = true };

    public string type;
    public string subactid;
    public string actid;
    public string userinfo = "";
    public string timezone;
    public string googleid = "";
    public string province = "";
    public string region;
    public string os;
    public string appver;
    public string appcqid;
    public string apptypeid;
    public string accid;
    public string deviceid;
    public string imei = "";

    public KestruneRequestData(string accid, string type, string subactid, string actid)
    {
        (this.accid, this.type, this.subactid, this.actid) = (accid, type, subactid, actid);
        timezone = TimeZoneHours(TimeZoneInfo.Local.GetUtcOffset(GameEntry.World.Clock.GetUtcNow()));
        region = RegionInfo.CurrentRegion.EnglishName;
        os = RuntimeInformation.OSDescription;
        appver = GameEntry.BuiltinData.BuildInfo?.GameVersion ?? "";
        appcqid = AppCqId;
        apptypeid = AppTypeId;
        deviceid = DeviceId;
    }

    /// <summary>The endpoint's host: a setting, empty unless a build is given one.</summary>
    public static string RequestHost { get; set; } = "";

    /// <summary>The application's identifiers at the endpoint: settings, empty unless a build is given them.</summary>
    public static string AppCqId { get; set; } = "";

    public static string AppTypeId { get; set; } = "";

    /// <summary>Empty while no host is set.</summary>
    public static string RequestUrl => RequestHost.Length == 0 ? "" : $"https://{RequestHost}/AppLog_QX/event";

    /// <summary>A random identifier of this installation, made once and kept in the stored settings.</summary>
    public static string DeviceId
    {
        get
        {
            string id = GameEntry.Setting.GetString(DeviceIdSetting);
            if (id.Length > 0)
                return id;

            id = GameEntry.World.Random.NextGuid().ToString("N");
            GameEntry.Setting.SetString(DeviceIdSetting, id);
            GameEntry.Setting.Save();
            return id;
        }
    }

    /// <summary>The address that would send the record: the endpoint, with the record's JSON in Base64.</summary>
    public static string GetUri(KestruneRequestData data) => string.Format(
        CultureInfo.InvariantCulture, "{0}?paramStr={1}", RequestUrl, Convert.ToBase64String(Encoding.UTF8.GetBytes(data.ToJson())));

    public string ToJson() => JsonSerializer.Serialize(this, s_json);

    /// <summary>The whole hours of an offset from UTC: 5 for +05:30, -3 for -03:30.</summary>
    public static string TimeZoneHours(TimeSpan offset) => offset.Hours.ToString(CultureInfo.InvariantCulture);
}
