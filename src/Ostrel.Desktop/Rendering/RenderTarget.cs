using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>An offscreen framebuffer with colour, depth and stencil.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depthAndStencil;

    /// <param name="samples">The samples wanted for each pixel; it takes fewer, or none, where the driver can't give as many.</param>
    public RenderTarget(GL gl, Size size, int samples)
    {
        _gl = gl;
        Size = size;
        Framebuffer = gl.GenFramebuffer();
        _color = gl.GenRenderbuffer();
        _depthAndStencil = gl.GenRenderbuffer();

        samples = Math.Min(samples, gl.GetInteger(GLEnum.MaxSamples));
        if (!(samples > 1 && TryAllocate(samples)) && !TryAllocate(samples: 0))
            throw new InvalidOperationException($"The graphics driver can't draw a picture of {size.Width} x {size.Height} pixels.");
    }

    public Size Size { get; }

    public uint Framebuffer { get; }

    /// <summary>Copies the picture into a framebuffer of the same size, blending each pixel's samples.</summary>
    public void ResolveInto(uint framebuffer)
    {
        // Of all that a frame sets, these two change what a copy writes.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(
            0, 0, Size.Width, Size.Height, 0, 0, Size.Width, Size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depthAndStencil);
    }

    private bool TryAllocate(int samples)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Attach(_color, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(_depthAndStencil, FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        return _gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) == GLEnum.FramebufferComplete;
    }

    private void Attach(uint buffer, FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
