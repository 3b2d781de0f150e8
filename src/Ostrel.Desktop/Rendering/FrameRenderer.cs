using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Draws whole pictures with the current OpenGL context: the world, anti-aliased, and the UI over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    public const uint WindowFramebuffer = 0;

    private const int Samples = 4;

    private readonly WorldRenderer _worldRenderer;
    private readonly GRContext _skia;
    private RenderTarget? _multisampled;

    public FrameRenderer()
    {
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _worldRenderer = new WorldRenderer(Gl);

        // GLX hands out a pointer for any name, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _skia = GRContext.CreateGl(functions) ?? throw new StartupException("The graphics driver's OpenGL 3.3 is incomplete.");
    }

    public GL Gl { get; }

    /// <inheritdoc cref="WorldRenderer.DrawCalls"/>
    public int DrawCalls => _worldRenderer.DrawCalls;

    /// <inheritdoc cref="WorldRenderer.Triangles"/>
    public int Triangles => _worldRenderer.Triangles;

    /// <summary>Draws into a framebuffer that has the size of the world's screen, and a stencil.</summary>
    public void Draw(World world, uint framebuffer)
    {
        var size = new Size(world.Screen.Width, world.Screen.Height);
        world.PrepareFrame();
        if (world.MainCamera is { } camera)
            DrawWorld(camera, size, framebuffer);

        _skia.ResetContext();
        var info = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, GlWindow.StencilBits, info);
        using var surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (world.MainCamera is null)
            surface.Canvas.Clear(SKColors.Black);
        world.Ui.Draw(surface.Canvas);
        _skia.Flush();
    }

    public void Dispose()
    {
        _skia.Dispose();
        _worldRenderer.Dispose();
        _multisampled?.Dispose();
        Gl.Dispose();
    }

    private void DrawWorld(Camera camera, Size size, uint framebuffer)
    {
        if (_multisampled?.Size != size)
        {
            _multisampled?.Dispose();
            _multisampled = new RenderTarget(Gl, size, Samples);
        }

        _worldRenderer.Draw(camera, _multisampled);
        _multisampled.ResolveInto(framebuffer);
    }
}
