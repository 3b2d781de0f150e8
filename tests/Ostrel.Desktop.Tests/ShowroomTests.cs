/*
 * Runs the showroom as a real process with a real window and uses it as a player would, with
 * clicks, wheel turns and drags at fixed pixel positions. Open starts it and returns once the form
 * is drawn, so that no click comes too early. The outcome is read from screenshots, printed lines,
 * the exit code and the log. The program answers in its own time, so tests poll for a result
 * instead of looking once. Entries in Variables have to be set before the start, since a process
 * gets its environment then.
 */
using System.Runtime.Versioning;
using SkiaSharp;

namespace Ostrel.Desktop.Tests;

public sealed class ShowroomTests : WindowTest
{
    private static readonly SKRectI s_garden = SKRectI.Create(540, 480);
    private static readonly SKColor s_grassInSun = new(0x94, 0xCF, 0x4F);
    private static readonly SKColor s_grassInShade = new(0x5E, 0x8E, 0x40);

    private static readonly SKPointI s_paint = new(115, 580);
    private static readonly SKPointI s_hum = new(270, 580);
    private static readonly SKPointI s_read = new(425, 580);
    private static readonly SKPointI s_quit = new(115, 645);
    private static readonly SKPointI s_fail = new(270, 645);
    private static readonly SKPointI s_failAside = new(425, 645);
    private static readonly SKPointI s_topRow = new(270, 725);
    private static readonly SKPointI s_bottomRow = new(270, 885);

    [Fact]
    public void The_window_shows_a_lit_moving_scene_under_a_form_and_a_click_paints_the_mill()
    {
        var (_, window) = Open();
        using var before = window.Screenshot();
        Assert.InRange(before.Count(pixel => pixel.IsNear(s_grassInSun)), 100_000, 300_000);
        Assert.InRange(before.Count(pixel => pixel.IsNear(s_grassInShade)), 2_000, 30_000);
        Assert.True(before.Count(Tone.Good) > 100 && before.Count(Tone.Bad) > 100, "The heading's coloured words are missing.");
        // With no purple at the start, the purple found after the click must come from the click.
        Assert.Equal(0, before.Count(IsPurple));
        window.WaitForPicture("the sails turned", picture => picture.Part(s_garden).Differences(before.Part(s_garden)) > 3_000);

        window.Click(s_paint);

        window.WaitForPicture("a purple mill", picture => picture.Count(IsPurple) > 3_000);
    }

    [Fact]
    public void The_list_scrolls_by_wheel_and_by_drag()
    {
        var (program, window) = Open();
        ClickUntil(s_topRow, hive => hive == "hive 1");

        // Negative notches turn the wheel towards the player, and 30 of them are enough to reach
        // the end of the list.
        window.TurnWheel(s_topRow, notches: -30);
        ClickUntil(s_bottomRow, hive => hive == "hive 20");

        window.Drag(s_topRow, s_bottomRow);
        // The last hive printed is still hive 20 until a new click lands on another row, so an old
        // line can't satisfy this.
        ClickUntil(s_bottomRow, hive => hive != "hive 20");

        // The list may still be gliding, and a click may fall between two rows.
        void ClickUntil(SKPointI point, Func<string, bool> expected) => program.WaitUntil("the expected row is clicked", () =>
        {
            window.Click(point);
            return program.Output.LastOrDefault(line => line.StartsWith("hive", StringComparison.Ordinal)) is { } hive && expected(hive);
        });
    }

    [Fact]
    public void The_window_opens_as_a_portrait_and_its_picture_and_clicks_follow_a_resize()
    {
        var program = Start(RunningProgram.Showroom, "--data-dir", DataFolder);
        var window = program.WaitForWindow();
        Assert.Equal(new SKSizeI(608, VirtualDisplay.Height * 9 / 10), window.Bounds.Size);

        window.Resize(1540, 960);
        // The width is checked first, because pixel 1530 doesn't exist while the window still has
        // its old width of 608.
        window.WaitForPicture("a wide garden", picture => picture.Width == 1540 && picture.GetPixel(1530, 950).IsNear(s_grassInSun));
        // The wider window moves the form, so the same button is now clicked 500 pixels further to
        // the right.
        window.Click(s_paint + new SKSizeI(500, 0));

        window.WaitForPicture("a purple mill in a wide garden", picture => picture.Count(IsPurple) > 3_000);
    }

    [Fact]
    public void Out_of_sight_the_world_keeps_stepping()
    {
        var (program, window) = Open();

        window.Hide();
        // Each new line of output is taken for a second of the world. Counting starts after Hide,
        // which waits until the window is gone, so a count of 5 has to reach 8 out of sight.
        int secondsBefore = program.Output.Count;
        program.WaitUntil("three more seconds have passed", () => program.Output.Count >= secondsBefore + 3);
        window.Restore();

        window.WaitForPicture("the form again", ShowsForm);
    }

    [Fact]
    public void The_mixer_is_heard_on_the_audio_device()
    {
        string recording = Folder.PathOf("sound.raw");
        (Variables["SDL_AUDIO_DRIVER"], Variables["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);
        var (program, window) = Open();
        Assert.False(HasSound());

        window.Click(s_hum);

        program.WaitUntil("the device plays something", HasSound);
        // Silence is all zero bytes, so any other byte is sound. Reading throws if the file is
        // absent, so the device has to be open by the time the form shows.
        bool HasSound() => File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0);
    }

    [Fact]
    public void Without_an_audio_device_it_runs_quietly_until_it_quits()
    {
        (Variables["SDL_AUDIO_DRIVER"], Variables["ALSA_CONFIG_PATH"]) = ("alsa", Folder.PathOf("no such file"));
        var (program, window) = Open();

        window.Click(s_hum);
        window.Click(s_quit);

        // WaitForExit returns only after all output has been read, so the last line checked below
        // really is the last.
        Assert.Equal(Host.Success, program.WaitForExit());
        Assert.Equal("shut down", program.Output.Last());
        Assert.Empty(program.Errors);
        Assert.Contains("without sound", Log);
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void An_address_goes_to_the_browser_whole()
    {
        string opener = Folder.PathOf("xdg-open"), opened = Folder.PathOf("opened");
        // This script stands in for the browser opener and writes down its first argument, to
        // which echo adds a line break. An address that passed unquoted through a shell would be
        // cut at its ampersand.
        File.WriteAllText(opener, $"#!/bin/sh\necho \"$1\" >'{opened}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The test's folder comes first so that its opener is found before the system's, and the
        // old path stays so that other commands are still found.
        Variables["PATH"] = $"{Folder.FullPath}:{Environment.GetEnvironmentVariable("PATH")}";
        var (program, window) = Open();

        window.Click(s_read);

        program.WaitUntil(
            "the address is opened",
            () => File.Exists(opened) && File.ReadAllText(opened) == "https://example.com/bees?kind=honey&count=2\n");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unhandled_exception_is_logged_and_shown_and_nothing_is_saved(bool onAnotherThread)
    {
        var (program, window) = Open();

        window.Click(onAnotherThread ? s_failAside : s_fail);
        // The program waits for its message box, so it has to be closed before the exit code can
        // be had.
        program.WaitForMessageBox().Close();

        Assert.Equal(Host.Crashed, program.WaitForExit());
        Assert.Equal("abandoned", program.Output.Last());
        Assert.DoesNotContain("shut down", program.Output);
        // Standard error holds a single line with the message, and the method that threw is looked
        // for in the log.
        Assert.Contains("The sails came off.", Assert.Single(program.Errors));
        Assert.Contains("GardenForm.Fail", Log);
    }

    /// <summary>
    /// Blue must lead red, and red must lead green, by more than 15 each: (100, 60, 140) passes,
    /// while the sunlit grass fails for its low blue.
    /// </summary>
    private static bool IsPurple(SKColor pixel) => pixel.Blue > pixel.Red + 15 && pixel.Red > pixel.Green + 15;

    private static bool ShowsForm(SKBitmap picture) => picture.Count(Tone.Panel) > 10_000;

    private (RunningProgram Program, RemoteWindow Window) Open()
    {
        var program = StartShowroom();
        var window = program.WaitForWindow();
        window.WaitForPicture("the form", ShowsForm).Dispose();
        return (program, window);
    }
}
