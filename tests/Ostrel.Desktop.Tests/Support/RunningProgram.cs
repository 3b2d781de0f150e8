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

    public RemoteWindow WaitForWindow() => WaitForWindow("the window opens", "--name", "^Ostrel$");

    /// <summary>xdotool can't read a message box's title, and knows it by its lack of a class.</summary>
    public RemoteWindow WaitForMessageBox() => WaitForWindow("a message box opens", "--class", "^$");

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

    private RemoteWindow WaitForWindow(string what, string property, string pattern)
    {
        string[] Search(params object[] options) =>
            _display.Xdotool(["search", "--onlyvisible", .. options, property, pattern]).Split('\n', StringSplitOptions.RemoveEmptyEntries);

        string[] root = Search("--maxdepth", 0);
        string? id = null;
        WaitUntil(what, () => (id = Search().Except(root).FirstOrDefault()) is not null);
        return new RemoteWindow(this, _display, long.Parse(id!, provider: null));
    }

    private string Report(string failure) => string.Join('\n', [failure, "Standard output:", .. _output, "Standard error:", .. _errors]);
}
