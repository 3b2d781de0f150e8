using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ostrel.Desktop;

/// <summary>Draws whole pictures with the current OpenGL context: the world, anti-aliased, and the UI over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    public const uint WindowFramebuffer = 0;

    private const int Samples = 4;

    /// <summary>The points read back to tell a picture of one colour lie on a grid of this many by this many over it.</summary>
    private const int PointsAcross = 4;

    private readonly bool _showsUiWhole;
    private readonly OwnWork _ownWork = new();
    private readonly WorldRenderer _worldRenderer;
    private readonly UiOverlay _ui;
    private RenderTarget? _multisampled;
    private Size _size;

    /// <param name="showsUiWhole">
    /// Whether every picture shows the UI as it now is, as a capture must. A window's picture may show the UI as it was a frame
    /// or two ago while the pictures that it has just come to need are decoded, rather than stall.
    /// </param>
    public FrameRenderer(bool showsUiWhole = false)
    {
        _showsUiWhole = showsUiWhole;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        _worldRenderer = new WorldRenderer(Gl, _ownWork);
        _ui = new UiOverlay(Gl);
    }

    public GL Gl { get; }

    /// <inheritdoc cref="WorldRenderer.DrawCalls"/>
    public int DrawCalls => _worldRenderer.DrawCalls;

    /// <inheritdoc cref="WorldRenderer.Triangles"/>
    public int Triangles => _worldRenderer.Triangles;

    /// <summary>The milliseconds of the game's own work in the pictures since the last call; the rest of drawing is the driver's.</summary>
    public double TakeOwnWork() => _ownWork.Take();

    /// <summary>Draws into a framebuffer that has the size of the world's screen.</summary>
    public void Draw(World world, uint framebuffer)
    {
        var size = _size = new Size(world.Screen.Width, world.Screen.Height);
        _ownWork.Begin();
        world.PrepareFrame();
        _ownWork.End();
        var camera = world.MainCamera;
        if (camera is not null)
        {
            DrawWorld(camera, size);
            // The driver draws the world while the UI is painted; a software driver on its own threads.
            Gl.Flush();
        }

        _ownWork.Begin();
        _ui.Paint(world.Ui, size, mayKeepLast: !_showsUiWhole);
        _ownWork.End();

        if (camera is not null)
        {
            _multisampled!.ResolveInto(framebuffer);
        }
        else
        {
            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Gl.Disable(EnableCap.ScissorTest);
            Gl.ColorMask(true, true, true, true);
            Gl.ClearColor(0, 0, 0, 1);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _ui.Composite(size, framebuffer);
    }

    /// <summary>
    /// Whether the last picture drawn into a framebuffer has one colour at points spread over it, as a picture that shows
    /// nothing has. Reading them back waits for the driver to finish the picture.
    /// </summary>
    public unsafe bool IsOneColour(uint framebuffer)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.ReadBuffer(framebuffer == WindowFramebuffer ? ReadBufferMode.Back : ReadBufferMode.ColorAttachment0);
        Gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        uint first = 0;
        for (int point = 0; point < PointsAcross * PointsAcross; point++)
        {
            // In the middle of each cell of the grid.
            int x = (2 * (point % PointsAcross) + 1) * _size.Width / (2 * PointsAcross);
            int y = (2 * (point / PointsAcross) + 1) * _size.Height / (2 * PointsAcross);
            uint pixel;
            Gl.ReadPixels(x, y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, &pixel);
            if (point == 0)
                first = pixel;
            else if (pixel != first)
                return false;
        }
        return true;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _worldRenderer.Dispose();
        _multisampled?.Dispose();
        Gl.Dispose();
    }

    private void DrawWorld(Camera camera, Size size)
    {
        if (_multisampled?.Size != size)
        {
            _multisampled?.Dispose();
            _multisampled = new RenderTarget(Gl, size, Samples);
        }

        _worldRenderer.Draw(camera, _multisampled);
    }
}
