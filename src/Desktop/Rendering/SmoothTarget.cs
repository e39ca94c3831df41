using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>A multisampled picture that meshes are drawn into. Flat views stay out of it: their edges are smooth already, and it is costly.</summary>
internal sealed class SmoothTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private PixelSize _size;

    public bool IsOpen { get; private set; }

    public void Open(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        IsOpen = true;
        if (size == _size) return;

        _size = size;
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture to the window and draws there from now on.</summary>
    public void Close()
    {
        if (!IsOpen) return;

        IsOpen = false;
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, _size.Width, _size.Height, 0, 0, _size.Width, _size.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
