using System.Diagnostics;
using static System.FormattableString;
using static SDL.SDL3;

namespace Ostrel.Playtest;

internal sealed record TourFigures(double FirstPictureSeconds, double PeakResidentMb, double LongestFrameMs, double MinimisedCpuPercent);

/// <summary>
/// Rides along in the real window, in real time: it pans over the whole valley, opens the forms one by one and minimises the window.
/// The longest frame of each leg shows the hitches that a player would feel.
/// </summary>
internal sealed class Tour(TextWriter report) : Behaviour, IPosed
{
    private const float SecondsAtStart = 3;
    private const float SecondsInForm = 1;
    private const float SecondsMinimised = 20;
    private const int SweepRows = 5;
    private const int StepsInRow = 4 * GameTime.StepsPerSecond;
    private const double Megabyte = 1 << 20;

    private readonly Stopwatch _sinceFrame = new();
    private TimeSpan? _firstPicture;
    private double _longestInLeg;
    private double _longestInLevel;

    public TourFigures? Figures { get; private set; }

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

    /// <summary>Every frame begins with this.</summary>
    public void Pose()
    {
        _longestInLeg = Math.Max(_longestInLeg, _sinceFrame.Elapsed.TotalMilliseconds);
        _sinceFrame.Restart();
    }

    protected override void Start() => StartRoutine(Ride());

    protected override void Update()
    {
        if (_sinceFrame.IsRunning)
            _firstPicture ??= SinceLaunch();
        if (FullValley.IsBuilt)
            FullValley.Tend();
    }

    private static TimeSpan SinceLaunch() => TimeProvider.System.GetUtcNow() - Process.GetCurrentProcess().StartTime;

    /// <summary>Without a window manager nothing can be minimised, and the game treats a hidden window alike.</summary>
    private static unsafe void Minimise() => SDL_HideWindow(SDL_GL_GetCurrentWindow());

    private IEnumerator<Wait> Ride()
    {
        while (!FullValley.IsBuilt)
            yield return Wait.Frame;
        yield return Wait.Seconds(GameTime.StepSeconds);
        EndLeg("loading");
        _longestInLevel = 0;

        yield return Wait.Seconds(SecondsAtStart);
        EndLeg("first seconds");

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
        Figures = new(Math.Round(_firstPicture!.Value.TotalSeconds, 2), Math.Round(peak), Math.Round(_longestInLevel), Math.Round(100 * cpuShare, 1));
        World.Quit();
    }

    private void EndLeg(string leg)
    {
        var gc = GC.GetGCMemoryInfo();
        double resident = Environment.WorkingSet / Megabyte, heap = gc.TotalCommittedBytes / Megabyte, inUse = gc.HeapSizeBytes / Megabyte;
        report.WriteLine(Invariant(
            $"{SinceLaunch().TotalSeconds,5:F1} s  {leg,-26} longest frame {_longestInLeg,4:F0} ms, {resident:F0} MB resident, {heap:F0} MB heap ({inUse:F0} MB used)"));
        (_longestInLevel, _longestInLeg) = (Math.Max(_longestInLevel, _longestInLeg), 0);
    }
}
