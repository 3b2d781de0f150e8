using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Ostrel.Desktop.Tests;

/// <summary>
/// An X server of the test's own, without a screen, so that no two tests share a pointer. Without a window manager unless asked
/// for one: a window manager grabs the button of a window that it focuses on a click, and places and frames windows its own way.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1600;
    public const int Height = 1200;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ostrel-display-");
    private readonly Process _server;
    private readonly Process? _windowManager;

    public VirtualDisplay()
        : this(withWindowManager: false)
    {
    }

    internal VirtualDisplay(bool withWindowManager)
    {
        // The server picks a free display number, and prints it when it is ready for clients.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-noreset", "-nocursor"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var complaints = _server.StandardError.ReadToEndAsync();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"Xvfb didn't start: {complaints.Result}"));
        try
        {
            _windowManager = withWindowManager ? StartWindowManager() : null;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The value of <c>DISPLAY</c> for its clients.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool to its end and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Openbox, once it has taken over the screen: then it runs the command that it is given to start with.</summary>
    private Process StartWindowManager()
    {
        const string Ready = "ready";
        var start = new ProcessStartInfo("openbox", ["--sm-disable", "--startup", $"echo {Ready}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Name },
        };
        var manager = Process.Start(start)!;
        _ = manager.StandardError.ReadToEndAsync();
        string? line;
        do
            line = manager.StandardOutput.ReadLine();
        while (line is not null and not Ready);
        if (line is null && manager.WaitForExit(Patience.Limit))
            throw new InvalidOperationException($"Openbox ended with code {manager.ExitCode} before it started.");
        _ = manager.StandardOutput.ReadToEndAsync();
        return manager;
    }

    /// <summary>Reads a part of the screen from the server's framebuffer, which it keeps as a file in the XWD format.</summary>
    public SKBitmap Photograph(SKRectI area)
    {
        const int HeaderLengthAt = 0, RowLengthAt = 48, ColorCountAt = 76, BytesPerColor = 12;
        byte[] file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

        area.Intersect(SKRectI.Create(Width, Height));
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        int corner = Field(HeaderLengthAt) + Field(ColorCountAt) * BytesPerColor + area.Left * picture.BytesPerPixel;
        for (int y = 0; y < area.Height; y++)
            file.AsSpan(corner + (area.Top + y) * Field(RowLengthAt), picture.RowBytes).CopyTo(pixels[(y * picture.RowBytes)..]);
        for (int alpha = 3; alpha < pixels.Length; alpha += picture.BytesPerPixel)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        _windowManager?.Kill();
        _windowManager?.WaitForExit(Patience.Limit);
        _windowManager?.Dispose();

        // Asked politely, the server removes its socket.
        _server.Send(Signal.Terminate);
        if (!_server.WaitForExit(Patience.Limit))
            _server.Kill();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
