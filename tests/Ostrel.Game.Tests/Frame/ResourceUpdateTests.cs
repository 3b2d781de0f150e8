/*
 * Boots a headless game against a folder served over HTTP, and checks which procedures it passes,
 * which files it asks for and where a bad answer stops it. The constructor publishes the baked
 * assets, starts the server and writes the build information that points to it; Launch starts a
 * game with that, and Boot steps it while noting the procedures. Tests bend the server by
 * replacing Respond or publishing again, before the start that should notice. The server answers
 * in real time on other threads, so game steps alternate with short sleeps.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Text;
using Ostrel.Bake;
using Ostrel.Data;
using Ostrel.Playtest;

namespace Ostrel.Game.Tests;

/// <summary>The updatable resource mode, against an update server on the loopback address.</summary>
public sealed class ResourceUpdateTests : IDisposable
{
    /// <summary>
    /// Written as Boot returns it: type names without their "Procedure" prefix, joined by spaces. A
    /// start whose version list is current skips UpdateVersion, and one that lacks no resource
    /// skips UpdateResources.
    /// </summary>
    private const string WayOfAFirstStart = "Launch Splash CheckVersion UpdateVersion CheckResources UpdateResources Preload LoadingScene Level";
    private const string ChapterTable = "Assets/GameMain/DataTables/Chapter.bytes";

    private static readonly string s_baked = Path.Combine(AppContext.BaseDirectory, "Assets/GameMain");

    private readonly string _served = Directory.CreateTempSubdirectory("ostrel-served-").FullName;
    private readonly string _buildInfo = Path.GetTempFileName();
    private readonly UpdateServer _server;
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> _log = new();
    private readonly List<HeadlessGame> _games = [];
    /// <summary>
    /// Set by Boot whenever it meets this procedure, and kept afterwards so that its counts can be
    /// read from within the level. A boot that skips the procedure leaves the former one here.
    /// </summary>
    private ProcedureUpdateResources? _update;

    public ResourceUpdateTests()
    {
        new UpdateFolder(_served).Publish(s_baked);
        _server = new UpdateServer(_served);
        PointBuildAt(_server.CheckVersionUrl);
    }

    /// <summary>
    /// In the order in which a boot meets them: the first two stop the version check, the next two
    /// the version list, and the last the downloads.
    /// </summary>
    public enum Fault
    {
        NoServer,
        UnparsableAnswer,
        HostileName,
        WrongLength,
        WrongHash,
    }

    /// <summary>
    /// Read anew from the published list at each use, so it follows a later Publish.
    /// </summary>
    private int ResourceCount => new UpdateFolder(_served).Published()!.Resources.Count;

    /// <summary>
    /// Leaves out the version information and the version list, which are not served under Assets/.
    /// </summary>
    private IEnumerable<string> ResourceRequests => _server.Requests.Where(path => path.StartsWith("Assets/", StringComparison.Ordinal));

    public void Dispose()
    {
        // The games go before the server they talk to, and the server before the folder it reads.
        foreach (var game in _games)
            game.Dispose();
        _server.Dispose();
        Directory.Delete(_served, recursive: true);
        File.Delete(_buildInfo);
    }

    [Fact]
    public void A_first_start_downloads_every_resource_and_the_next_start_nothing()
    {
        var game = Launch();

        Assert.Equal(WayOfAFirstStart, Boot(game));
        // The build information holds "{0}Version.json", and the game fills the gap with the
        // platform's name.
        Assert.Equal("LinuxVersion.json", _server.Requests.First());
        Assert.Equal(ResourceCount, _update!.UpdateSuccessCount);
        // As many requests as resources, so none was fetched twice.
        Assert.Equal(ResourceCount, ResourceRequests.Count());
        Assert.Equal(1, _update.Progress);
        Assert.Empty(game.Errors);

        _server.Requests.Clear();
        game.Restart();
        Assert.Equal("Launch Splash CheckVersion CheckResources Preload LoadingScene Level", Boot(game));
        Assert.Equal(["LinuxVersion.json"], _server.Requests);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_changed_table_is_downloaded_alone_and_played_with()
    {
        var game = Launch();
        Boot(game);
        // The starting cash of the baked table, which shows that the 4321 below can only come from
        // the changed one.
        Assert.Equal(20, Player.GetRewardItemNum(EnumRewardItem.Cash).bi);

        // The constructor's Publish made version 1, so this one gives 2.
        Assert.Equal(2, PublishWithInitialCash(4321));
        _server.Requests.Clear();
        game.Restart(whileClosed: () => ForgetThePlayer(game));

        Assert.Equal(WayOfAFirstStart, Boot(game));
        Assert.Equal(1, _update!.UpdateCount);
        Assert.StartsWith(ChapterTable, Assert.Single(ResourceRequests));
        Assert.Equal(4321, Player.GetRewardItemNum(EnumRewardItem.Cash).bi);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_download_that_fails_once_is_tried_again()
    {
        // Attempts are counted from 0 for each path, so only the first request for this table is
        // refused, and the repeat is served.
        _server.Respond = (path, attempt, file) => path.StartsWith(ChapterTable, StringComparison.Ordinal) && attempt == 0
            ? Task.FromResult((HttpStatusCode.ServiceUnavailable, Array.Empty<byte>()))
            : UpdateServer.Honestly(path, attempt, file);
        var game = Launch();

        Assert.Equal(WayOfAFirstStart, Boot(game));
        Assert.Equal(2, ResourceRequests.Count(path => path.StartsWith(ChapterTable, StringComparison.Ordinal)));
        Assert.Contains(_log, line => line.Level == LogLevel.Info && line.Message.Contains("retry count '0'", StringComparison.Ordinal));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void An_update_that_is_cut_off_is_completed_at_the_next_start()
    {
        // Holds back the answer for one table until SetResult, while all other resources are
        // served at once.
        var held = new TaskCompletionSource();
        _server.Respond = async (path, attempt, file) =>
        {
            if (path.StartsWith(ChapterTable, StringComparison.Ordinal))
                await held.Task;
            return await UpdateServer.Honestly(path, attempt, file);
        };
        var game = Launch();
        Boot(game, () => _update?.UpdateSuccessCount == ResourceCount - 1);

        // The restart comes before the release, so the held answer can't complete the first run. A
        // completed task stays completed, so the next run's request for the table passes without
        // waiting.
        game.Restart();
        held.SetResult();

        // UpdateVersion is missing because the first run had already stored the version list; only
        // the one held resource is left to fetch.
        Assert.Equal("Launch Splash CheckVersion CheckResources UpdateResources Preload LoadingScene Level", Boot(game));
        Assert.Equal(1, _update!.UpdateCount);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_bar_counts_the_bytes_of_the_whole_update_from_the_first_download()
    {
        const string First = "Assets/GameMain/Configs/BuildInfo.json";
        var held = new TaskCompletionSource();
        _server.Respond = async (path, attempt, file) =>
        {
            // Everything but the one resource waits, so the progress stands still at a known value
            // when it is read.
            if (path.StartsWith("Assets/", StringComparison.Ordinal) && !path.StartsWith(First, StringComparison.Ordinal))
                await held.Task;
            return await UpdateServer.Honestly(path, attempt, file);
        };
        var game = Launch();

        Boot(game, () => _update?.UpdateSuccessCount == 1);
        var resources = new UpdateFolder(_served).Published()!.Resources;
        // Compares compressed bytes with those of the whole list. A bar that counted files would
        // show 1 / ResourceCount here, and one that counted only the downloads begun so far would
        // show too much.
        Assert.Equal((float)resources[First].ZipLength / resources.Values.Sum(entry => entry.ZipLength), _update!.Progress, 1e-6f);
        held.SetResult();
    }

    [Theory]
    [InlineData(Fault.NoServer, typeof(ProcedureCheckVersion), "Check version failure, error message is")]
    [InlineData(Fault.UnparsableAnswer, typeof(ProcedureCheckVersion), "Parse VersionInfo failure.")]
    [InlineData(Fault.HostileName, typeof(ProcedureUpdateVersion), "which is not a resource")]
    [InlineData(Fault.WrongLength, typeof(ProcedureUpdateVersion), "is not a length")]
    [InlineData(Fault.WrongHash, typeof(ProcedureUpdateResources), "Update resources complete with errors.")]
    public void A_fault_of_the_server_stops_the_boot_where_it_happens_and_nothing_unchecked_is_kept(
        Fault fault, Type stopsIn, string logged)
    {
        // Lies beside the served folder, not in it, and carries that folder's random name so that
        // tests don't share it.
        string outside = Path.Combine(_served, "..", $"{Path.GetFileName(_served)}-outside.txt");
        switch (fault)
        {
            case Fault.NoServer:
                // The doubled braces leave "{0}" in the address for the game to fill, as in the
                // server's own CheckVersionUrl.
                PointBuildAt($"http://127.0.0.1:{UpdateServer.FreePort()}/{{0}}Version.json");
                break;
            case Fault.UnparsableAnswer:
                Answer("LinuxVersion.json", "<html>Down for maintenance</html>");
                break;
            case Fault.HostileName:
                // The entry borrows the stamp of a real resource, so its name is the only thing
                // wrong with it.
                PublishList(list => list.Resources.Add($"../{Path.GetFileName(outside)}", list.Resources[ChapterTable]));
                break;
            case Fault.WrongLength:
                // The hashes and the compressed length stay right, so only the stated length of -1
                // can be refused.
                PublishList(_ => { }, length: -1);
                break;
            case Fault.WrongHash:
                // Reversed bytes keep their length, so only the hash can give them away.
                _server.Respond = (path, attempt, file) => UpdateServer.Honestly(
                    path, attempt, path.StartsWith(ChapterTable, StringComparison.Ordinal) ? [.. file!.Reverse()] : file);
                break;
        }

        var game = Launch();
        Boot(game, () => _log.Any(line => line.Message.Contains(logged, StringComparison.Ordinal)));
        // Thirty more steps give a boot that wrongly went on the time to show it, by another
        // procedure or a file.
        Step(game, 30);

        Assert.IsType(stopsIn, GameEntry.Procedure.CurrentProcedure);
        Assert.False(File.Exists(outside));
        Assert.False(File.Exists(Path.Combine(GameEntry.Resource.ReadWritePath, ChapterTable)));
        // The first request and three retries, after which the game gives the resource up.
        if (fault == Fault.WrongHash)
            Assert.Equal(4, ResourceRequests.Count(path => path.StartsWith(ChapterTable, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_package_mode_asks_no_server_for_anything()
    {
        var game = Launch(ResourceMode.Package);

        // The build information still names the running server, so the empty request queue is the
        // mode's doing.
        Assert.Equal("Launch Splash InitResources Preload LoadingScene Level", Boot(game));
        Assert.Empty(_server.Requests);
        // A procedure that was never entered has no bytes to count, and must give 0 rather than
        // the result of dividing by zero.
        Assert.Equal(0, new ProcedureUpdateResources().Progress);
    }

    private static DataPlayer Player => GameEntry.Data.GetData<DataPlayer>();

    private HeadlessGame Launch(ResourceMode mode = ResourceMode.Updatable)
    {
        var game = new HeadlessGame(new()
        {
            ResourceMode = mode,
            BuildInfoFile = _buildInfo,
            OnLog = (level, message) => _log.Enqueue((level, message)),
        });
        _games.Add(game);
        return game;
    }

    /// <summary>Steps into the level, or until the condition holds, waiting for the server as it goes; gives the procedures on the way.</summary>
    private string Boot(HeadlessGame game, Func<bool>? until = null)
    {
        // Counts the agreement as accepted, since no test here taps the form. It is set at every
        // boot because ForgetThePlayer deletes the settings.
        GameEntry.Setting.SetBool(Constant.Setting.Agreement, true);
        var seen = new List<string>();
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var procedure = GameEntry.Procedure.CurrentProcedure!;
            if (procedure is ProcedureUpdateResources update)
                _update = update;
            string name = procedure.GetType().Name["Procedure".Length..];
            // Adds a name only when it differs from the last, so a procedure that lasts many steps
            // appears once.
            if (seen.LastOrDefault() != name)
                seen.Add(name);
            // A given condition replaces the level check altogether; the ?? falls back to
            // IsInLevel only when until is null. It is tested before the step, so the game stops
            // at the very state that met it.
            if (until?.Invoke() ?? game.IsInLevel)
                return string.Join(' ', seen);
            // Measured in real time, because the wait is for the server and not for game time. The
            // exception carries the way so far and the log.
            if (waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new TimeoutException(string.Join('\n', [string.Join(' ', seen), .. _log.Select(line => line.Message)]));
            Step(game, 1);
        }
    }

    /// <summary>Steps with time for the server in between.</summary>
    private static void Step(HeadlessGame game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            game.Step();
            Thread.Sleep(1);
        }
    }

    private void PointBuildAt(string checkVersionUrl) =>
        File.WriteAllText(_buildInfo, $$"""{ "GameVersion": "1.0.0", "InternalGameVersion": 1, "CheckVersionUrl": "{{checkVersionUrl}}" }""");

    private void Answer(string path, string body)
    {
        // Kept in a local, so that the new responder passes other paths to the former one and
        // doesn't call itself.
        var honest = _server.Respond;
        _server.Respond = (asked, attempt, file) => asked == path
            ? Task.FromResult((HttpStatusCode.OK, Encoding.UTF8.GetBytes(body)))
            : honest(asked, attempt, file);
    }

    /// <summary>Publishes the baked files with chapter 1's starting cash changed, and gives the new resource version.</summary>
    private int PublishWithInitialCash(int cash)
    {
        using var assets = new AssetsCopy();
        var rows = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "TableSources/Chapter.tsv")).Select(row =>
        {
            string[] cells = row.Split('\t');
            // Only a row with an empty first cell and "1" in the second is changed; its cell 14
            // holds the starting cash.
            if (cells is ["", "1", ..])
                cells[14] = cash.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return string.Join('\t', cells);
        });
        byte[] table = TableCompiler.Compile("Chapter.tsv", rows);
        File.WriteAllBytes(assets.PathOf("DataTables/Chapter.bytes"), table);
        var list = ResourceList.Parse(File.ReadAllBytes(assets.PathOf("ResourceList.json")));
        // The list describes each file by its stamp, so the stamp has to change together with the
        // bytes.
        list.Files[ChapterTable] = ResourceStamp.Of(table);
        File.WriteAllBytes(assets.PathOf("ResourceList.json"), list.ToBytes());
        return new UpdateFolder(_served).Publish(Path.GetDirectoryName(assets.PathOf("ResourceList.json"))!);
    }

    /// <summary>Serves a version list changed by hand, with the version information that vouches for it.</summary>
    private void PublishList(Action<VersionList> change, int? length = null)
    {
        var list = new UpdateFolder(_served).Published()!;
        change(list);
        // Both stamps are taken after the change, so the list agrees with its version information
        // and only the change itself, or the given length, can be refused.
        byte[] content = list.ToBytes(), packed = VersionList.Compress(content);
        ResourceStamp stamp = ResourceStamp.Of(content), zipStamp = ResourceStamp.Of(packed);
        // The file is named after the hash of the uncompressed content, although it holds the
        // compressed bytes.
        File.WriteAllBytes(Path.Combine(_served, VersionList.ServedName(stamp.Hash)), packed);
        Answer("LinuxVersion.json", $$"""
            { "InternalResourceVersion": 7, "UpdatePrefixUri": "./", "VersionListLength": {{length ?? stamp.Length}}, "VersionListHashCode": {{stamp.Hash}},
              "VersionListZipLength": {{zipStamp.Length}}, "VersionListZipHashCode": {{zipStamp.Hash}} }
            """);
    }

    /// <summary>Leaves the downloaded resources, and removes the save and the settings, so that the next start is a new game.</summary>
    private static void ForgetThePlayer(HeadlessGame game)
    {
        // GetFiles doesn't descend into subfolders, which is what spares the downloaded resources.
        foreach (string file in Directory.GetFiles(game.DataFolder))
            File.Delete(file);
    }
}
