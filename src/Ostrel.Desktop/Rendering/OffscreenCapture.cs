using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>
/// Pictures of a world exactly as the window would show them, at the size of its <see cref="World.Screen"/>. It needs a
/// display, for a window that is never shown, and stays on the thread that made it.
/// </summary>
/// <param name="showsUiWhole">
/// Whether every picture shows the UI as it now is. Otherwise the pictures are drawn the window's way, which may show the UI's
/// last picture again while pictures that it has come to need are decoded.
/// </param>
public sealed class OffscreenCapture(bool showsUiWhole = true) : IDisposable
{
    private readonly GlWindow _window = new(new Size(GlWindow.SmallestSide, GlWindow.SmallestSide));
    private readonly FrameRenderer _renderer = new(showsUiWhole);
    private RenderTarget? _target;

    /// <summary>The world's draw calls in the last picture, shadows included.</summary>
    public int DrawCalls => _renderer.DrawCalls;

    /// <summary>The world's triangles in the last picture, shadows included.</summary>
    public int Triangles => _renderer.Triangles;

    /// <summary>Draws a picture and waits until the driver has finished it, which is what a frame costs.</summary>
    public void Draw(World world)
    {
        _window.MakeCurrent();
        var size = new Size(world.Screen.Width, world.Screen.Height);
        if (_target?.Size != size)
        {
            _target?.Dispose();
            _target = new RenderTarget(_renderer.Gl, size, samples: 0);
        }

        _renderer.Draw(world, _target.Framebuffer);
        _renderer.Gl.Finish();
    }

    /// <inheritdoc cref="FrameRenderer.IsOneColour"/>
    public bool IsOneColour()
    {
        _window.MakeCurrent();
        return _renderer.IsOneColour(_target?.Framebuffer ?? throw new InvalidOperationException("Nothing has been drawn yet."));
    }

    public SKBitmap Capture(World world)
    {
        Draw(world);
        var (gl, width, height) = (_renderer.Gl, world.Screen.Width, world.Screen.Height);
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _target!.Framebuffer);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);

        // OpenGL counts rows from the bottom.
        for (int y = 0; y < height; y++)
            gl.ReadPixels(0, height - 1 - y, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, picture.GetPixelSpan(0, y));
        return picture;
    }

    /// <summary>Writes a PNG file, and makes its folder if need be.</summary>
    public void Save(World world, string path)
    {
        using var picture = Capture(world);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        _window.MakeCurrent();
        _target?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }
}
