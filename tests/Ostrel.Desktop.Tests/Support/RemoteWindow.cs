using SkiaSharp;

namespace Ostrel.Desktop.Tests;

/// <summary>A window of a running program, used as a player uses it. Points are pixels from its top left, as in a screenshot.</summary>
internal sealed class RemoteWindow(RunningProgram program, VirtualDisplay display, long id)
{
    private const int LeftButton = 1;
    private const int WheelUpButton = 4;
    private const int WheelDownButton = 5;
    private const int MillisecondsPerNotch = 20;
    private const int MovesPerDrag = 8;
    private const double SecondsPerMove = 0.04;

    /// <summary>Where the window lies on the screen.</summary>
    public SKRectI Bounds
    {
        get
        {
            var values = display.Xdotool("getwindowgeometry", "--shell", id).Split('\n').Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], provider: null));
            return SKRectI.Create(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    public void Click(SKPointI point) => display.Xdotool([.. MoveTo(point), "click", LeftButton]);

    public void Press(SKPointI point) => display.Xdotool([.. MoveTo(point), "mousedown", LeftButton]);

    public void Release() => display.Xdotool("mouseup", LeftButton);

    /// <summary>Turns the wheel over a point; positive notches turn it away from the player.</summary>
    public void TurnWheel(SKPointI point, int notches)
    {
        int button = notches > 0 ? WheelUpButton : WheelDownButton;
        display.Xdotool([.. MoveTo(point), "click", "--repeat", Math.Abs(notches), "--delay", MillisecondsPerNotch, button]);
    }

    public void Drag(SKPointI from, SKPointI to)
    {
        var moves = Enumerable.Range(1, MovesPerDrag)
            .Select(move => new SKPointI(from.X + (to.X - from.X) * move / MovesPerDrag, from.Y + (to.Y - from.Y) * move / MovesPerDrag))
            .SelectMany(point => MoveTo(point).Concat(["sleep", SecondsPerMove]));
        display.Xdotool([.. MoveTo(from), "mousedown", LeftButton, "sleep", SecondsPerMove, .. moves, "mouseup", LeftButton]);
    }

    /// <summary>Resizes the window, in the screen's corner so that all of it can be seen.</summary>
    public void Resize(int width, int height) => display.Xdotool("windowmove", id, 0, 0, "windowsize", id, width, height);

    /// <summary>Takes the window off the screen, which is what minimising does.</summary>
    public void Hide() => display.Xdotool("windowunmap", "--sync", id);

    public void Restore() => display.Xdotool("windowmap", "--sync", id);

    public void Close() => Native.AskToClose(display.Name, id);

    public SKBitmap Screenshot() => display.Photograph(Bounds);

    /// <summary>Takes screenshots until one passes, and returns it. After a failure the last one lies beside the test assembly.</summary>
    public SKBitmap WaitForPicture(string what, Func<SKBitmap, bool> passes)
    {
        SKBitmap? last = null;
        try
        {
            program.WaitUntil($"the window shows {what}", () =>
            {
                var picture = Screenshot();
                last?.Dispose();
                return passes(last = picture);
            });
            return last!;
        }
        catch when (last is not null)
        {
            using var file = File.Create(Path.Combine(AppContext.BaseDirectory, $"not {what}.png"));
            last.Encode(file, SKEncodedImageFormat.Png, quality: 100);
            throw;
        }
    }

    private object[] MoveTo(SKPointI point) => ["mousemove", "--window", id, point.X, point.Y];
}
