using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ostrel.Desktop;

/// <summary>
/// The UI, drawn by Skia on the processor into a picture of the screen's size and laid over the world as one texture. Drawn
/// through OpenGL instead, Skia would have the driver compile and keep a program for each kind of paint and a texture for each
/// path and layer, which on a software driver costs more memory than the whole world; this way it costs two copies of the screen.
/// </summary>
internal sealed unsafe class UiOverlay : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _shader;
    private readonly uint _texture;
    private readonly uint _emptyVertexArray;
    private SKSurface? _surface;
    private Size _size;
    private Size _textureSize;
    private bool _isUploaded;

    public UiOverlay(GL gl)
    {
        _gl = gl;
        _shader = new ShaderProgram(gl, "overlay");
        _emptyVertexArray = gl.GenVertexArray();
        gl.BindTexture(TextureTarget.Texture2D, _texture = gl.GenTexture());
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    /// <summary>Paints the UI into the picture, on the processor. Nothing of the graphics driver's is touched.</summary>
    /// <param name="mayKeepLast">Whether the last picture may be shown again while pictures that the UI wants are decoded.</param>
    public void Paint(UiSystem ui, Size size, bool mayKeepLast)
    {
        bool hasLast = _surface is not null && size == _size;
        var surface = SurfaceOf(size);
        if (ui.DrawNext(surface.Canvas, mayKeepLast && hasLast))
        {
            surface.Flush();
            _isUploaded = false;
        }
    }

    /// <summary>Lays the last painted picture over what the framebuffer holds, which has the size it was painted at.</summary>
    public void Composite(Size size, uint framebuffer)
    {
        if (_surface is null || size != _size)
            throw new InvalidOperationException("The UI was not painted at this size.");

        // A kept picture is drawn again without an upload, and the world's passes have bound their own textures since.
        BindTexture();
        if (!_isUploaded)
            Upload(_surface);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(size);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.ColorMask(true, true, true, true);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // Skia's pixels are premultiplied, and the picture below stays opaque.
        _gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);

        _shader.Use();
        _gl.BindVertexArray(_emptyVertexArray);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _gl.DeleteTexture(_texture);
        _gl.DeleteVertexArray(_emptyVertexArray);
    }

    private SKSurface SurfaceOf(Size size)
    {
        if (_surface is not null && size == _size)
            return _surface;

        _surface?.Dispose();
        _size = size;
        _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"There is no memory for a picture of {size.Width} x {size.Height} pixels.");
        return _surface;
    }

    /// <summary>Binds the picture's texture to the unit that the shader samples, with the texture's own filtering.</summary>
    private void BindTexture()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    /// <summary>Copies the picture into the bound texture.</summary>
    private void Upload(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / sizeof(uint));
        if (_textureSize != _size)
        {
            _textureSize = _size;
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)_size.Width, (uint)_size.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        _gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)_size.Width, (uint)_size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _isUploaded = true;
    }
}
