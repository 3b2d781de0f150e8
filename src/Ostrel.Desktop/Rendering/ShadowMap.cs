using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>The sun's depth picture: a square texture that grows as needed, of which each frame uses one corner.</summary>
internal sealed class ShadowMap
{
    private const int GrowthStep = 256;

    private readonly GL _gl;
    private readonly uint _texture;
    private readonly uint _framebuffer;
    private int _side;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        gl.BindTexture(TextureTarget.Texture2D, _texture = gl.GenTexture());
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>A texel's side in texture coordinates.</summary>
    public float Texel => 1f / _side;

    /// <summary>Clears the map, and makes it the target of drawing.</summary>
    public unsafe void BeginDrawing(Size size)
    {
        int needed = Math.Max(size.Width, size.Height);
        if (needed > _side)
        {
            _side = (needed + GrowthStep - 1) / GrowthStep * GrowthStep;
            BindForSampling();
            _gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)_side, (uint)_side, 0,
                PixelFormat.DepthComponent, PixelType.Float, null);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(size);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes the map the texture that the surfaces' shaders sample, on the unit where every sampler starts.</summary>
    public void BindForSampling()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindSampler(0, 0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    /// <summary>From the world to the texture's coordinates and depth.</summary>
    public Matrix4x4 WorldToTexture(in ShadowView view) =>
        view.WorldToClip
        * Matrix4x4.CreateTranslation(Vector3.One)
        * Matrix4x4.CreateScale(new Vector3(view.Size.Width * Texel, view.Size.Height * Texel, 1) / 2);
}
