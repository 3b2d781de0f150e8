using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Takes the window's events, runs the steps that are due, draws once, and sleeps when there is nothing to do.</summary>
internal sealed class FrameLoop : IDisposable
{
    /// <summary>Out of sight, steps run in bunches this far apart: few wake-ups, yet well short of where steps would be dropped.</summary>
    private const int MillisecondsAsleepOutOfSight = 100;

    private readonly GlWindow _window;
    private readonly World _world;
    private readonly Interruptions _interruptions;
    private readonly PointerFeed _pointers;
    private readonly FrameRenderer _renderer = new();
    private readonly StepPacer _pacer = new();
    private readonly FrameMeter _meter = new();
    private readonly Action<ShownFrame>? _watch;
    private bool _isClosed;
    private bool _hasIcon;

    /// <param name="watch">Told of each shown frame.</param>
    public FrameLoop(GlWindow window, World world, Interruptions interruptions, Action<ShownFrame>? watch = null)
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
        Func<bool> step = () => RunStep(app);
        while (!IsOver)
        {
            TakeEvents();
            var now = clock.Elapsed;
            int steps = _pacer.Advance(now - lastFrame);
            lastFrame = now;
            _meter.BeginSteps();
            _pacer.Run(steps, step);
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

    /// <summary>Returns whether it ran a step: none is run once the loop is over.</summary>
    private bool RunStep(IHostedApp app)
    {
        if (IsOver)
            return false;
        _interruptions.ThrowIfAnotherThreadFailed();
        app.Step();
        return true;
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
        _world.Screen.IsWindowOutOfSight = _window.IsOutOfSight;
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
        // Only a watch has a few points of the picture read back, before the swap leaves them undefined. That waits for the
        // driver to finish the picture.
        bool isOneColour = _watch is not null && _renderer.IsOneColour(FrameRenderer.WindowFramebuffer);
        _window.Present();
        var cost = _meter.EndFrame(_renderer.TakeOwnWork());
        _watch?.Invoke(new ShownFrame(cost, isOneColour));
    }
}
