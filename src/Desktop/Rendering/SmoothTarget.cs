using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>
/// A multisampled picture that meshes are drawn into, over a clear ground. It is laid over the window straight from its
/// samples, or resolved into a layer that is kept. Whatever has no edges to smooth, such as the sky and flat views, stays out
/// of it: every sample costs.
/// </summary>
internal sealed class SmoothTarget(GL gl)
{
    // The shader that lays the samples over the window averages this many.
    private const uint Samples = 4;

    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();
    private PixelSize _size;

    /// <summary>Draws into the picture from now on.</summary>
    public void Open(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frame);
        if (size != _size)
        {
            _size = size;
            gl.BindTexture(TextureTarget.Texture2DMultisample, _color);
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, Samples, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, true);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, _color, 0);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24, (uint)size.Width, (uint)size.Height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
        }
    }

    /// <summary>Clears the picture to nothing within the scissor.</summary>
    public void Clear()
    {
        gl.ClearColor(0f, 0f, 0f, 0f);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Resolves parts of the picture into a layer and draws in the window from now on.</summary>
    public void Close(PictureLayer layer, List<PixelRect> parts)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _frame);
        layer.BindForDrawing(_size);
        foreach (var (left, bottom, width, height) in parts)
            gl.BlitFramebuffer(left, bottom, left + width, bottom + height, left, bottom, left + width, bottom + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Draws in the window from now on, with the samples bound to be laid over it.</summary>
    public void CloseUnresolved()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        BindSamples();
    }

    /// <summary>Binds the samples to the active texture unit, to be read.</summary>
    public void BindSamples() => gl.BindTexture(TextureTarget.Texture2DMultisample, _color);
}
