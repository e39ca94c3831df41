using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>
/// A multisampled picture that meshes are drawn into, over a clear ground, and which is then resolved into a layer.
/// Whatever has no edges to smooth, such as the sky and flat views, stays out of it: every sample costs.
/// </summary>
internal sealed class SmoothTarget(GL gl)
{
    private const uint Samples = 4;

    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private PixelSize _size;

    public bool IsOpen { get; private set; }

    /// <summary>Draws into the picture from now on, cleared to nothing within the scissor.</summary>
    public void Open(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        IsOpen = true;
        if (size != _size)
        {
            _size = size;
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Resolves a part of the picture into a layer and draws in the window from now on.</summary>
    public void Close(PictureLayer layer, PixelRect part)
    {
        IsOpen = false;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _frame);
        layer.BindForDrawing(_size);
        var (left, bottom, right, top) = (part.Left, part.Bottom, part.Left + part.Width, part.Bottom + part.Height);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
