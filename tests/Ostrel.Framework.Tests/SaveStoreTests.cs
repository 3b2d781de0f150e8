/*
 * Checks that saved data survives failing writes, bad files and fast changes. Save returns before
 * the disk is done, and disposing of the store waits for what is pending, so tests write in one
 * store and read back through a new one. The failing and slow disks replace single disk operations
 * to stop a write at a chosen point. A finished write leaves the new value under the file name and
 * the one before it in the .bak file.
 */
using System.Text.Json;

namespace Ostrel.Framework.Tests;

public sealed class SaveStoreTests : FrameworkTest
{
    private const string Key = "userData", FileName = "player";
    /// <summary>
    /// A write over an existing file takes three disk operations: write the new file, move the old
    /// one aside, move the new one into place.
    /// </summary>
    private const int StepsOfAWrite = 3;

    private string SavePath => Path.Combine(Folder, FileName);

    public static TheoryData<int, bool> Failures => new()
    {
        { 0, false }, { 0, true }, { 1, false }, { 1, true }, { StepsOfAWrite - 1, false }, { StepsOfAWrite - 1, true },
    };

    [Fact]
    public void A_save_holds_the_value_as_it_was_at_the_call()
    {
        var purse = new Purse { Cash = 1 };
        using (var store = Open())
        {
            store.Save(Key, purse, FileName, JsonSerializerOptions.Default);
            // The change comes before the store is disposed of, so the saved value has to be
            // captured in the call to Save and not when the disk is written.
            purse.Cash = 2;
        }

        Assert.Equal(1, LoadCash());
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_write_that_is_cut_off_at_any_step_reads_back_as_the_old_value_or_the_new(int step, bool afterItsEffect)
    {
        // Two saves make sure that both a current file and a backup exist before the third is cut
        // off.
        SaveAndClose(1);
        SaveAndClose(2);
        var disk = new FailingDisk { StepsLeft = step, FailsAfterEffect = afterItsEffect };

        SaveAndClose(3, disk);

        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error);
        // Once the old file has moved aside, the new one is whole on the disk, if not yet in its place.
        Assert.Equal(step > 1 || (step == 1 && afterItsEffect) ? 3 : 2, LoadCash());
    }

    [Fact]
    public void A_failed_write_is_logged_once_on_the_games_thread_and_tried_again()
    {
        var threads = new List<int>();
        World.Log.Written += (_, _) => threads.Add(Environment.CurrentManagedThreadId);
        var disk = new FailingDisk { StepsLeft = 0 };
        using (var store = Open(disk))
        {
            // Both attempts fail, yet the log gets one entry. The entry must come from this
            // thread, even though the write itself may run on another.
            for (int cash = 1; cash <= 2; cash++)
            {
                Save(store, cash);
                store.Flush();
            }
            // The disk works again from here on. Disposing of the store then writes the value that
            // is still waiting, which is 2.
            disk.StepsLeft = int.MaxValue;
        }

        Assert.Equal([Environment.CurrentManagedThreadId], threads);
        Assert.Equal(2, LoadCash());
    }

    [Fact]
    public void Saves_do_not_wait_for_the_disk_and_only_the_newest_is_written()
    {
        using var disk = new SlowDisk();
        using (var store = Open(disk))
        {
            Save(store, 0);
            // Waits until the first write has begun and is held up. The saves below then all
            // arrive during that write. A Save that waited for the disk would hang the test, since
            // the disk is released after them.
            disk.Entered.Wait();
            for (int cash = 1; cash <= 100; cash++)
                Save(store, cash);
            disk.MayGoOn.Set();
        }

        // One write is for the value 0, already under way, and one for 100. The 99 values between
        // were replaced before the disk was free.
        Assert.Equal(2, disk.Writes);
        Assert.Equal(100, LoadCash());
    }

    /// <summary>
    /// Beside broken JSON there are files that parse but can not be used: a wrong type, a negative
    /// amount refused by the check in Load, a null value, an unknown key and a list in place of an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"userData":{"Cash":""")]
    [InlineData("""{"userData":{"Cash":"many"}}""")]
    [InlineData("""{"userData":{"Cash":-5}}""")]
    [InlineData("""{"userData":null}""")]
    [InlineData("""{"userDatb":{"Cash":2}}""")]
    [InlineData("[]")]
    public void A_bad_file_is_set_aside_and_its_backup_is_used_and_kept(string content)
    {
        SaveAndClose(1);
        SaveAndClose(2);
        File.WriteAllText(SavePath, content);

        using (var store = Open())
        {
            // The second save moved the value 1 into the backup, so 1 is what can still be read.
            Assert.Equal(1, Load(store)?.Cash);
            Save(store, 3);
        }

        Assert.Equal(content, File.ReadAllText(SavePath + ".damaged-1"));
        // Saving 3 must not push the bad file into the backup's place; the last good value stays
        // there.
        Assert.Contains("\"Cash\":1", File.ReadAllText(SavePath + ".bak"));
        Assert.Contains(Logged, entry => entry.Message.Contains("set aside"));
        Assert.Equal(3, LoadCash());
    }

    [Fact]
    public void With_both_files_bad_nothing_is_loaded_and_no_bad_file_is_ever_overwritten()
    {
        foreach (string content in (string[])["first", "second"])
        {
            File.WriteAllText(SavePath, content);
            File.WriteAllText(SavePath + ".bak", content + " backup");
            Assert.Null(LoadCash());
        }

        // The second round uses the same file names, so the files set aside need new names each
        // time. All four contents must still be there, and no other file.
        Assert.Equal(["first", "first backup", "second", "second backup"], Directory.GetFiles(Folder).Select(File.ReadAllText).Order());
    }

    [Fact]
    public void Nothing_is_saved_over_a_bad_file_until_it_could_be_set_aside()
    {
        File.WriteAllText(SavePath, "garbled");
        var disk = new FailingDisk { StepsLeft = 0 };
        using (var store = Open(disk))
        {
            // The disk refuses to move the bad file, so it stays under its own name. The later
            // Save has to move it aside before writing there.
            Assert.Null(Load(store));
            disk.StepsLeft = int.MaxValue;
            Save(store, 1);
        }

        Assert.Equal("garbled", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void An_abandoned_store_writes_nothing_more()
    {
        SaveAndClose(1);
        using (var store = Open())
        {
            // Disposing of the store would normally write the pending value, so after this call it
            // must not.
            store.Abandon();
            Save(store, 2);
        }

        Assert.Equal(1, LoadCash());
    }

    [Fact]
    public void Settings_are_written_at_shutdown_and_one_of_another_type_reads_as_its_default()
    {
        App.Setting.SetBool("Agreement", true);
        App.Setting.SetFloat("Volume", 0.25f);
        // The base class disposes of the framework again after the test, so a second call has to
        // be harmless.
        App.Dispose();

        using var store = Open();
        var settings = new SettingComponent(store);

        Assert.True(settings.GetBool("Agreement"));
        Assert.Equal(0.25f, settings.GetFloat("Volume", 1));
        // "Agreement" was stored as a bool, so reading it as a float gives the default passed in.
        Assert.Equal(1, settings.GetFloat("Agreement", 1));
        Assert.False(settings.GetBool("Absent"));
    }

    private static void Save(SaveStore store, int cash) =>
        store.Save(Key, new Purse { Cash = cash }, FileName, JsonSerializerOptions.Default);

    private static Purse? Load(SaveStore store) =>
        store.Load<Purse>(Key, FileName, JsonSerializerOptions.Default, purse => purse.Cash < 0 ? "The cash is negative." : null);

    private SaveStore Open(SaveDisk? disk = null) => new(Folder, World.Log, disk);

    private void SaveAndClose(int cash, SaveDisk? disk = null)
    {
        // Leaving the method disposes of the store, which finishes the write before the caller
        // goes on.
        using var store = Open(disk);
        Save(store, cash);
    }

    private int? LoadCash()
    {
        // A new store has nothing in memory, so the value comes from the disk. The result is null
        // when nothing could be loaded.
        using var store = Open();
        return Load(store)?.Cash;
    }

    private sealed class Purse
    {
        public int Cash { get; set; }
    }

    /// <summary>Works for some steps, and then fails for good as if the power had gone. A failing write leaves half a file.</summary>
    private sealed class FailingDisk : SaveDisk
    {
        public int StepsLeft { get; set; }

        public bool FailsAfterEffect { get; init; }

        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            // At 0 steps left this write is the one that fails: half the content lands, or all of
            // it when the failure comes after the effect. Below 0 nothing is written any more.
            if (StepsLeft >= 0)
                base.Write(path, StepsLeft > 0 || FailsAfterEffect ? content : content[..(content.Length / 2)]);
            CountStep();
        }

        public override void Move(string source, string destination)
        {
            if (StepsLeft > 0 || (StepsLeft == 0 && FailsAfterEffect))
                base.Move(source, destination);
            CountStep();
        }

        private void CountStep()
        {
            // The count drops on each call, failing or not. Starting from 1, the first operation
            // passes and the second throws, as does each one after it until a test sets the count
            // anew.
            if (StepsLeft-- <= 0)
                throw new IOException("No space left on device.");
        }
    }

    private sealed class SlowDisk : SaveDisk, IDisposable
    {
        public ManualResetEventSlim Entered { get; } = new();

        public ManualResetEventSlim MayGoOn { get; } = new();

        public int Writes { get; private set; }

        public override void Write(string path, ReadOnlySpan<byte> content)
        {
            Entered.Set();
            // The event stays set once the test sets it, so later writes pass without waiting.
            MayGoOn.Wait();
            Writes++;
            base.Write(path, content);
        }

        public void Dispose()
        {
            Entered.Dispose();
            MayGoOn.Dispose();
        }
    }
}
