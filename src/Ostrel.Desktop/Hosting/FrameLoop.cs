using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Takes the window's events, runs the steps that are due, draws once, and sleeps when there is nothing to do.</summary>
internal sealed class FrameLoop : IDisposable
{
    /// <summary>Out of sight, steps run in bunches this far apart: few wake-ups, yet well short of where steps would be dropped.</summary>
    private const int MillisecondsAsleepOutOfSight = 100;

    /// <summary>
    /// How long a frame may spend on steps that are due before it gives the rest back: a quarter of a step, a few milliseconds.
    /// Steps take a twentieth of a millisecond as the game runs, so that only holds back the few that set out a level.
    /// </summary>
    private static readonly TimeSpan s_stepsPerFrame = TimeSpan.FromSeconds(GameTime.StepSeconds / 4);

    private readonly GlWindow _window;
    private readonly World _world;
    private readonly Interruptions _interruptions;
    private readonly PointerFeed _pointers;
    private readonly FrameRenderer _renderer = new();
    private readonly StepPacer _pacer = new();
    private readonly FrameMeter _meter = new();
    private readonly Action<FrameCost>? _watch;
    private bool _isClosed;
    private bool _hasIcon;

    /// <param name="watch">Told what each shown frame took.</param>
    public FrameLoop(GlWindow window, World world, Interruptions interruptions, Action<FrameCost>? watch = null)
    {
        (_window, _world, _interruptions, _watch) = (window, world, interruptions, watch);
        _pointers = new PointerFeed(world.Input, world.Screen);
        FollowWindowSize();
    }

    private bool IsOver => _isClosed || _world.QuitRequested || _interruptions.StopRequested;

    /// <summary>Returns when the window is closed, the app quits or a signal asks to stop.</summary>
    public void Run(IHostedApp app)
    {
        _window.Show();
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        while (!IsOver)
        {
            TakeEvents();
            var now = clock.Elapsed;
            int steps = _pacer.Advance(now - lastFrame);
            lastFrame = now;
            _meter.BeginSteps();
            int run = RunSteps(app, steps);
            _pacer.GiveBack(steps - run);
            _meter.EndSteps();

            AdoptIcon(app);
            if (_window.IsOutOfSight)
            {
                SleepUntilAnEvent();
                _meter.Restart();
            }
            else if (steps > 0)
                Draw();
            else
                Thread.Sleep(_pacer.UntilNextStep);
        }
    }

    public void Dispose() => _renderer.Dispose();

    /// <summary>
    /// Runs steps that are due until they have taken <see cref="s_stepsPerFrame"/>, and returns how many it ran. Steps are
    /// cheap, but a few, such as those that set out a level, are not; run together after a long frame they would make the next
    /// one long too, so they are spread over frames instead.
    /// </summary>
    private int RunSteps(IHostedApp app, int due)
    {
        long start = Stopwatch.GetTimestamp();
        int run = 0;
        for (; run < due && !IsOver && (run == 0 || Stopwatch.GetElapsedTime(start) < s_stepsPerFrame); run++)
        {
            _interruptions.ThrowIfAnotherThreadFailed();
            app.Step();
        }
        return run;
    }

    private static unsafe void SleepUntilAnEvent() => SDL_WaitEventTimeout(null, MillisecondsAsleepOutOfSight);

    private unsafe void TakeEvents()
    {
        SDL_PumpEvents();
        FollowWindowSize();
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            _isClosed |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            _pointers.Take(next, _window.PixelDensity);
        }
        _pointers.Reconcile();
    }

    private void FollowWindowSize()
    {
        var size = _window.PixelSize;
        _world.Screen.Resize(size.Width, size.Height);
    }

    private void AdoptIcon(IHostedApp app)
    {
        if (_hasIcon || app.Icon is not { } icon)
            return;

        _window.SetIcon(icon);
        _hasIcon = true;
    }

    private void Draw()
    {
        _meter.BeginDrawing();
        _renderer.Draw(_world, FrameRenderer.WindowFramebuffer);
        _window.Present();
        var cost = _meter.EndFrame(_renderer.TakeOwnWork());
        _watch?.Invoke(cost);
    }
}
