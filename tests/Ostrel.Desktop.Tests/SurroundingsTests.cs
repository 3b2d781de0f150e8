/*
 * Starts the real program as a separate process and judges it from outside, by its exit code,
 * printed lines and log. The base class supplies the display, data folder and environment, and
 * disposes of the processes afterwards. Environment variables have to be set before a program is
 * started, because they are handed over at its start.
 */
namespace Ostrel.Desktop.Tests;

/// <summary>The real game program, started where it can't run and stopped in every way.</summary>
public sealed class SurroundingsTests : WindowTest
{
    [Fact]
    public void Help_names_the_options_and_needs_no_display()
    {
        // Start still brings up a virtual display, so the variable is taken away to keep the
        // program from finding it.
        Variables["DISPLAY"] = null;

        var game = Start(RunningProgram.Game, "--help");

        Assert.Equal(Host.Success, game.WaitForExit());
        Assert.Contains(game.Output, line => line.Contains("--data-dir <DIR>"));
        Assert.Contains(game.Output, line => line.Contains("--size <WxH>"));
    }

    [Theory]
    [InlineData("'--fast'", "--fast")]
    [InlineData("'big' is not a size", "--size", "big")]
    [InlineData("'600x0' is not a size", "--size", "600x0")]
    [InlineData("'--size'", "--size")]
    [InlineData("'/proc' can't be written", "--data-dir", "/proc")]
    [InlineData("'/dev/null/data' can't be written", "--data-dir", "/dev/null/data")]
    [InlineData("'' can't be written", "--data-dir", "")]
    [InlineData("'cloud' is not a resource mode", "--resources", "cloud")]
    [InlineData("does not exist", "--build-info", "/no/such/build-info.json")]
    public void A_wrong_command_line_is_refused(string complaint, params string[] arguments) =>
        AssertRefuses(Start(RunningProgram.Game, arguments), complaint);

    /// <summary>
    /// In order: no display named, a name with no server behind it, Mesa told to report a version
    /// below 3.3, and an OpenGL library that can't be loaded.
    /// </summary>
    [Theory]
    [InlineData("no display", "DISPLAY", null)]
    [InlineData("no display", "DISPLAY", ":64000")]
    [InlineData("needs OpenGL 3.3", "MESA_GL_VERSION_OVERRIDE", "2.1")]
    [InlineData("needs OpenGL 3.3", "SDL_OPENGL_LIBRARY", "no-such-library")]
    public void A_machine_that_cannot_show_the_game_is_told_so(string complaint, string variable, string? value)
    {
        Variables[variable] = value;

        AssertRefuses(StartGame(), complaint);
    }

    [Fact]
    public void One_copy_holds_a_data_folder_for_as_long_as_it_lives()
    {
        var first = StartGame();
        // Without this wait the two copies would race for the folder.
        first.WaitForWindow();
        AssertRefuses(StartGame(), "already running");

        // A killed process can't clean up, so the next start shows that the hold on the folder
        // ends with the process.
        first.Send(Signal.Kill);
        first.WaitForExit();

        var next = StartGame();
        next.WaitForWindow().Close();
        Assert.Equal(Host.Success, next.WaitForExit());
    }

    [Theory]
    [InlineData(Signal.Interrupt)]
    [InlineData(Signal.Terminate)]
    [InlineData(null)]
    public void A_signal_or_closing_the_window_shuts_the_game_down_in_order(Signal? signal)
    {
        // Without --data-dir the program derives its folder from this variable, and the log lands
        // in the Ostrel subfolder.
        Variables["XDG_DATA_HOME"] = Folder.FullPath;
        var game = Start(RunningProgram.Game, "--size", HalfSize);
        var window = game.WaitForWindow();

        if (signal is null)
            window.Close();
        else
            game.Send(signal.Value);

        Assert.Equal(Host.Success, game.WaitForExit());
        Assert.EndsWith("Shut down in order.", File.ReadLines(Folder.PathOf($"Ostrel/{LogFile.FileName}")).Last());
    }

    /// <summary>
    /// Single fails on a second error line as well as on none, so a refusal has to be exactly one
    /// line.
    /// </summary>
    private static void AssertRefuses(RunningProgram game, string complaint)
    {
        Assert.Equal(Host.CannotStart, game.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Errors));
    }
}
