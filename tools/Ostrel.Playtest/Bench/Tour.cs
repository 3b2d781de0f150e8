using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Ostrel.Desktop;
using static System.FormattableString;
using static SDL.SDL3;

namespace Ostrel.Playtest;

/// <param name="LongestToMedian">The longest frame of any leg after loading, to the median frame of them all.</param>
internal sealed record TourFigures(
    double FirstPictureSeconds, double PeakResidentMb, double MedianFrameMs, double LongestFrameMs, double LongestToMedian,
    double MinimisedCpuPercent);

/// <summary>
/// Rides along in the real window, in real time: it drags over the whole valley, stands still over it, jumps across it, opens the
/// forms one by one and minimises the window. For each leg it tells the median and the longest frame, and how much of the longest was the game's
/// own work and how much the graphics driver's, so that a hitch that a player would feel can be told apart at a glance.
/// </summary>
/// <param name="frameLog">Where every frame is told, if anywhere.</param>
internal sealed partial class Tour(TextWriter report, TextWriter? frameLog) : Behaviour
{
    private const float SecondsAtStart = 3;
    private const float SecondsInForm = 1;
    private const float SecondsStill = 3;
    private const float SecondsMinimised = 20;
    private const int SweepRows = 5;
    private const int StepsInRow = 4 * GameTime.StepsPerSecond;
    private const double Megabyte = 1 << 20;

    /// <summary>What sysconf is asked to tell the kernel's clock ticks in a second by.</summary>
    private const int ClockTicksPerSecond = 2;

    /// <summary>When this process started, on the clock of <see cref="Stopwatch"/>, which the system can't set.</summary>
    private readonly long _launch = LaunchTimestamp();

    private readonly List<FrameCost> _leg = new(capacity: 4096);
    private readonly List<double> _afterLoading = new(capacity: 16384);
    private TimeSpan? _firstPicture;
    private bool _isLoaded;
    private double _longestAfterLoading;
    private string _lastLeg = "";

    public TourFigures? Figures { get; private set; }

    /// <summary>The frames after loading that had one colour at every point read back, and where the first of them fell.</summary>
    public (int Count, string First) OneColouredFrames { get; private set; }

    private static (EnumUIForm Form, Func<object?> Parameter)[] Forms =>
    [
        (EnumUIForm.UIBeeHiveForm, () => null),
        (EnumUIForm.UISpinnerRoomForm, () => null),
        (EnumUIForm.UIRepositoryAndTransport, () => UIRepositoryAndTransportParam.Create(isOpenRepository: true)),
        (EnumUIForm.UIRepositoryAndTransport, () => UIRepositoryAndTransportParam.Create(isOpenRepository: false)),
        (EnumUIForm.UIDonateProductForm, () => EnumMachine.Honey),
        (EnumUIForm.UIUpgradePlant, () => UIPlantParam.Create((int)EnumMachine.Honey)),
        (EnumUIForm.UIProcessingPlant, () => UIPlantParam.Create((int)EnumMachine.Honey)),
        (EnumUIForm.UIAutoPopPlant, () => UIPlantParam.Create((int)EnumMachine.Honey)),
        (EnumUIForm.UINewPlantPopForm, () => (int)EnumMachine.Honey),
        (EnumUIForm.UIMapForm, () => null),
    ];

    /// <summary>The window's frame loop tells it of every frame shown.</summary>
    public void Watch(ShownFrame shown)
    {
        var frame = shown.Cost;
        _firstPicture ??= SinceLaunch();
        if (_isLoaded && shown.IsOneColour)
        {
            var (count, first) = OneColouredFrames;
            OneColouredFrames = (count + 1, count > 0 ? first : Invariant($"at {SinceLaunch().TotalSeconds:F1} s, after the leg '{_lastLeg}'"));
        }
        frameLog?.WriteLine(Invariant(
            $"{SinceLaunch().TotalSeconds:F3} s {frame.Total,6:F1} ms: steps {frame.Steps:F1}, drawing {frame.Drawing:F1}, driver {frame.Driver:F1}, collector {frame.Collector:F1} (gen{frame.Collected}), compiler {frame.Compiler:F1}"));
        if (_leg.Count < _leg.Capacity)
            _leg.Add(frame);
    }

    protected override void Start() => StartRoutine(Ride());

    protected override void Update()
    {
        if (FullValley.IsBuilt)
            FullValley.Tend();
    }

    /// <summary>
    /// The kernel tells when the process started, and how long it has been up, in seconds since it booted. They are read once,
    /// side by side, and the rest is timed by a clock that nobody sets, where the wall clock may be set at any moment.
    /// </summary>
    private static long LaunchTimestamp()
    {
        string stat = File.ReadAllText("/proc/self/stat");
        // The program's name, in brackets, may hold spaces and brackets itself; the start is the 20th field after it.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        double started = long.Parse(fields[19], CultureInfo.InvariantCulture) / (double)SystemConfiguration(ClockTicksPerSecond);
        double uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        return Stopwatch.GetTimestamp() - (long)((uptime - started) * Stopwatch.Frequency);
    }

    [LibraryImport("libc", EntryPoint = "sysconf")]
    private static partial long SystemConfiguration(int name);

    private TimeSpan SinceLaunch() => Stopwatch.GetElapsedTime(_launch);

    /// <summary>Without a window manager nothing can be minimised, and the game treats a hidden window alike.</summary>
    private static unsafe void Minimise() => SDL_HideWindow(SDL_GL_GetCurrentWindow());

    private IEnumerator<Wait> Ride()
    {
        while (!FullValley.IsBuilt)
            yield return Wait.Frame;
        yield return Wait.Seconds(GameTime.StepSeconds);
        EndLeg("loading");
        _isLoaded = true;

        yield return Wait.Seconds(SecondsAtStart);
        EndLeg("first seconds");

        foreach (var wait in Dragging.AcrossTheValley())
            yield return wait;
        EndLeg("dragging");

        // The middle of the valley at the widest zoom, where the driver has the most to draw and nothing changes but the game.
        Viewpoint.Sweep(3, 3).ElementAt(4).Take();
        yield return Wait.Seconds(SecondsStill);
        EndLeg("still, widest zoom");

        foreach (var viewpoint in Viewpoint.Sweep(SweepRows, StepsInRow))
        {
            viewpoint.Take();
            yield return Wait.Frame;
        }
        EndLeg("panning");

        foreach (var (form, parameter) in Forms)
        {
            GameEntry.UI.OpenUIForm(form, parameter());
            yield return Wait.Seconds(SecondsInForm);
            GameEntry.UI.CloseUIForm(GameEntry.UI.GetUIForm(form) ?? throw new PlaytestException($"{form} did not open."));
            EndLeg(form.ToString());
        }

        Minimise();
        var (usedBefore, minimised) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        yield return Wait.Seconds(SecondsMinimised);
        double cpuShare = (Environment.CpuUsage.TotalTime - usedBefore) / minimised.Elapsed;

        double peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        double median = Median(_afterLoading);
        Figures = new(
            Math.Round(_firstPicture!.Value.TotalSeconds, 2), Math.Round(peak), Math.Round(median, 1), Math.Round(_longestAfterLoading),
            Math.Round(_longestAfterLoading / median, 2), Math.Round(100 * cpuShare, 1));
        World.Quit();
    }

    private void EndLeg(string leg)
    {
        var gc = GC.GetGCMemoryInfo();
        double resident = Environment.WorkingSet / Megabyte, heap = gc.TotalCommittedBytes / Megabyte, inUse = gc.HeapSizeBytes / Megabyte;
        var totals = _leg.ConvertAll(frame => frame.Total);
        var longest = _leg.Count > 0 ? _leg.MaxBy(frame => frame.Total) : default;
        _lastLeg = leg;
        if (_isLoaded)
        {
            _afterLoading.AddRange(totals);
            _longestAfterLoading = Math.Max(_longestAfterLoading, longest.Total);
        }

        report.WriteLine(Invariant(
            $"{SinceLaunch().TotalSeconds,5:F1} s  {leg,-24} median {Median(totals),3:F0} ms, longest {longest.Total,4:F0} ms: {Split(longest)}; {resident:F0} MB resident, {heap:F0} MB heap ({inUse:F0} MB used)"));
        _leg.Clear();
    }

    private static string Split(FrameCost frame)
    {
        double total = Math.Max(frame.Total, double.Epsilon);
        string collected = frame.Collected < 0 ? "" : Invariant($", gen{frame.Collected}");
        return Invariant(
            $"game {frame.Game / total,4:P0} (steps {frame.Steps:F0}, drawing {frame.Drawing:F0}, collector {frame.Collector:F0}{collected}, compiler {frame.Compiler:F0} ms), driver {frame.Driver / total,4:P0}");
    }

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
            return 0;
        values.Sort();
        return values[values.Count / 2];
    }
}
