using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ostrel.Desktop.Tests;

/// <summary>The game or the showroom, running as a real process. Disposing kills it if it still runs.</summary>
internal sealed class RunningProgram : IDisposable
{
    public const string Game = "Ostrel.Desktop";
    public const string Showroom = "Ostrel.Showroom";

    private readonly Process _process;
    private readonly VirtualDisplay _display;
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];

    public RunningProgram(string name, VirtualDisplay display, string[] arguments, IReadOnlyDictionary<string, string?> variables)
    {
        // A test run that was started in the background ignores SIGINT, and its children would inherit that.
        string[] command = ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, $"{name}.dll"), .. arguments];
        var start = new ProcessStartInfo("env", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = Path.GetTempPath(),
            Environment = { ["DISPLAY"] = display.Name },
        };
        foreach (var (variable, value) in variables)
            start.Environment[variable] = value;

        _display = display;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The lines of standard output so far.</summary>
    public IReadOnlyCollection<string> Output => _output;

    /// <summary>The lines of standard error so far.</summary>
    public IReadOnlyCollection<string> Errors => _errors;

    public void Send(Signal signal) => _process.Send(signal);

    /// <summary>Waits for a visible window with the game's title, other than the one given.</summary>
    public RemoteWindow WaitForWindow(RemoteWindow? besides = null)
    {
        long id = 0;
        WaitUntil("a window opens", () =>
        {
            id = _display.Xdotool("search", "--onlyvisible", "--name", "^Ostrel$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(long.Parse).FirstOrDefault(window => window != besides?.Id);
            return id != 0;
        });
        return new RemoteWindow(this, _display, id);
    }

    public void WaitForOutput(string line) => WaitUntil($"it prints '{line}'", () => _output.Contains(line));

    /// <summary>Waits for a condition, and gives up at once if the program ends without it.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        bool Holds()
        {
            if (!_process.HasExited)
                return condition();
            int exitCode = WaitForExit();
            Assert.True(condition(), Report($"The program ended with code {exitCode} while the test waited until {what}."));
            return true;
        }

        Patience.WaitUntil(Holds, () => Report($"Waited in vain until {what}."));
    }

    /// <summary>Returns the exit code, once all that the program printed has been read.</summary>
    public int WaitForExit()
    {
        Patience.WaitUntil(() => _process.HasExited, () => Report("The program didn't end."));
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit(Patience.Limit);
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    private string Report(string failure) => string.Join('\n', [failure, "Standard output:", .. _output, "Standard error:", .. _errors]);
}
