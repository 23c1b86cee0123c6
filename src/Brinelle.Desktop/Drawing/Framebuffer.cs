using Silk.NET.OpenGL;

namespace Brinelle.Desktop.Drawing;

/// <summary>A picture off the screen that can be drawn into. It is made anew whenever another size is asked of it.</summary>
/// <param name="gl">The graphics context.</param>
/// <param name="samples">Above 0 it smooths edges, and has to be copied before it can be read.</param>
internal sealed unsafe class Framebuffer(GL gl, uint samples = 0)
{
    private uint _depth;
    private (uint Width, uint Height) _size;

    public uint Handle { get; } = gl.GenFramebuffer();

    public uint ColorTexture { get; private set; }

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (_size != (width, height))
            Allocate((uint)width, (uint)height);
    }

    /// <summary>Gives back the picture's memory until it is next bound.</summary>
    public void Shrink() => Bind(1, 1);

    /// <summary>Copies the picture into another of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint target)
    {
        var (width, height) = ((int)_size.Width, (int)_size.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
    }

    private void Allocate(uint width, uint height)
    {
        gl.DeleteTexture(ColorTexture);
        gl.DeleteRenderbuffer(_depth);
        _size = (width, height);

        var kind = samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        ColorTexture = gl.GenTexture();
        gl.BindTexture(kind, ColorTexture);
        if (samples > 0)
        {
            gl.TexImage2DMultisample(kind, samples, InternalFormat.Rgba8, width, height, true);
        }
        else
        {
            gl.TexImage2D(kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            GpuTexture.SetSampling(gl, TextureFilter.Smooth, repeats: false);
        }

        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples, InternalFormat.Depth24Stencil8, width, height);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, ColorTexture, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }
}
