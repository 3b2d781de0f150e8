/*
 * Checks the services that face outwards: the event record, the device identifier, the ad and
 * tracking components and plain web requests. Each test has its own HeadlessGame, whose log lines
 * land in _log. The web test reads its results from that log, stepping the game while a local
 * UpdateServer answers in real time.
 */
using System.Text;
using System.Text.Json;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _log = [];
    private readonly HeadlessGame _game;

    public ServiceTests() => _game = new HeadlessGame(new() { OnLog = (level, message) => _log.Add((level, message)) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_event_record_keeps_its_arguments_in_their_fields_and_writes_fifteen_members_in_order()
    {
        // Four different values, so that two swapped arguments would show; the constructor's order
        // is not that of the JSON members.
        var data = new KestruneRequestData("account", "kind", "sub", "act");

        Assert.Equal(("account", "kind", "sub", "act"), (data.accid, data.type, data.subactid, data.actid));
        using var json = JsonDocument.Parse(data.ToJson());
        Assert.Equal(
            ["type", "subactid", "actid", "userinfo", "timezone", "googleid", "province", "region", "os", "appver", "appcqid", "apptypeid",
                "accid", "deviceid", "imei"],
            json.RootElement.EnumerateObject().Select(member => member.Name));

        // Nothing is configured, so the record would go nowhere.
        Assert.Equal("", KestruneRequestData.RequestUrl);
        // The text after "?paramStr=" is the record's JSON as UTF-8 in Base64, so decoding it must
        // give back the same string.
        string query = KestruneRequestData.GetUri(data).Split("?paramStr=")[1];
        Assert.Equal(data.ToJson(), Encoding.UTF8.GetString(Convert.FromBase64String(query)));
    }

    /// <summary>
    /// The minutes are cut towards zero: -3:30 gives "-3", not "-4".
    /// </summary>
    [Theory]
    [InlineData(5, 30, "5")]
    [InlineData(-3, -30, "-3")]
    [InlineData(0, 0, "0")]
    [InlineData(-12, 0, "-12")]
    public void The_time_zone_is_the_whole_hours_of_the_offset(int hours, int minutes, string text) =>
        Assert.Equal(text, KestruneRequestData.TimeZoneHours(new TimeSpan(hours, minutes, 0)));

    [Fact]
    public void The_device_identifier_is_random_and_kept()
    {
        string first = new KestruneRequestData("", "", "", "").deviceid;
        Assert.Equal(32, first.Length);

        _game.Restart();
        Assert.Equal(first, new KestruneRequestData("", "", "", "").deviceid);

        _game.Step();
        // The identifier lives in the settings files, so deleting them while the game is closed
        // makes the next run draw another.
        _game.Restart(whileClosed: () => Array.ForEach(Directory.GetFiles(_game.DataFolder, "settings*"), File.Delete));
        Assert.NotEqual(first, new KestruneRequestData("", "", "", "").deviceid);
    }

    [Fact]
    public void The_ad_and_analytics_wrappers_keep_their_first_instance_and_no_ad_is_ever_ready()
    {
        var first = RewardedAd.instance!;
        // One object carries a second copy of both components; a step later the whole object is
        // gone and instance still holds the first.
        var second = _game.World.Spawn(new GameObject("Again").With(new RewardedAd(), new Tracking()));
        _game.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, RewardedAd.instance);
        Assert.False(first.IsRewardedAdReadyOk());
        bool called = false;
        first.ShowAutoAd(_ => called = true, "Honey", "ad-1");
        // Ten steps give a late callback its chance. The product's name and identifier are
        // recorded although no ad is shown.
        _game.Step(10);
        Assert.False(called);
        Assert.Equal(("Honey", "ad-1"), (first.productName, first.productAdId));
    }

    [Fact]
    public void A_get_logs_the_answers_code_and_message_or_the_failure()
    {
        using var served = new TempFolder();
        File.WriteAllText(Path.Combine(served.Path, "ok.json"), """{ "code": "0", "msg": "ok" }""");
        // Declared after the folder and so disposed before it, which ends the serving before the
        // files are deleted.
        using var server = new UpdateServer(served.Path);

        NetUtility.instance!.Get($"http://127.0.0.1:{server.Port}/ok.json");
        NetUtility.instance.Get($"http://127.0.0.1:{server.Port}/missing.json");
        // An empty address fails without reaching the server, so three calls give two errors but
        // only two requests.
        NetUtility.instance.Get("");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Waits until all three outcomes are logged; after 20 seconds the loop gives up and leaves
        // the failing to the assertions.
        while (_log.Count(line => line.Message.StartsWith("Code:", StringComparison.Ordinal) || line.Message.StartsWith("发起", StringComparison.Ordinal)) < 3
            && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            _game.Step();
            Thread.Sleep(1);
        }

        Assert.Contains((LogLevel.Info, "Code:0  Msg:ok"), _log);
        Assert.Equal(2, _log.Count(line => line.Level == LogLevel.Error && line.Message.StartsWith("发起网络请求失败： -", StringComparison.Ordinal)));
        // The requests may arrive in either order, so they are sorted before comparing; reversed,
        // "ok.json" comes first.
        Assert.Equal(["ok.json", "missing.json"], server.Requests.Order().Reverse());
    }

    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("ostrel-web-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
