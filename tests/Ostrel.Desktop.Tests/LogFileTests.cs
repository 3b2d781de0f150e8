/*
 * Checks that the log stays within its size bound across runs, which are imitated by a new LogFile
 * on the same folder, and that it outlives a folder it can't write to.
 */
namespace Ostrel.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private const int MaxBytes = 200;

    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_log_keeps_the_newest_entries_within_its_bound_over_many_runs()
    {
        // One entry of ten times the bound must be cut to exactly the bound.
        new LogFile(_folder.FullPath, MaxBytes).Write(new string('x', 10 * MaxBytes));
        Assert.Equal(MaxBytes, new FileInfo(_folder.PathOf(LogFile.FileName)).Length);

        for (int run = 0; run < 100; run++)
            new LogFile(_folder.FullPath, MaxBytes).Write($"entry {run}");

        Assert.InRange(Directory.GetFiles(_folder.FullPath).Sum(file => new FileInfo(file).Length), MaxBytes / 2, 2 * MaxBytes);
        string[] kept = [.. File.ReadLines(_folder.PathOf(LogFile.PreviousFileName)), .. File.ReadLines(_folder.PathOf(LogFile.FileName))];
        // The previous file comes first, so the lines must run on without a gap up to entry 99: 30
        // kept lines would be entries 70 to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Length, kept.Length).Select(run => $"entry {run}"), kept);
    }

    [Fact]
    public void A_log_that_cannot_be_written_drops_entries_until_it_can()
    {
        var log = new LogFile(_folder.PathOf("gone"));

        // Must not throw, and the entry isn't held back for later.
        log.Write("lost");
        Directory.CreateDirectory(_folder.PathOf("gone"));
        log.Write("kept");

        Assert.Equal(["kept"], File.ReadLines(log.FullPath));
    }
}
