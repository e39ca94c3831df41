using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>
/// The smoothed picture of one view's meshes over a clear ground, kept between frames: a view that would draw just what it drew
/// last time is shown again from here instead. A view that keeps changing, frame after frame, is not resolved into it.
/// </summary>
internal sealed unsafe class PictureLayer(GL gl)
{
    private readonly uint _frame = gl.GenFramebuffer();
    private readonly uint _picture = gl.GenTexture();
    private PixelSize _size;
    private Scene3D _scene;

    /// <summary>Whether the picture shows the kept draws; a view laid over straight from its samples leaves none.</summary>
    public bool HoldsPicture { get; private set; }

    /// <summary>Whether the view's last frame drew otherwise than the frame before it.</summary>
    public bool WasChanging { get; private set; }

    /// <summary>The draws of the view's last frame, and their painted vertices.</summary>
    public List<DrawCommand> Commands { get; private set; } = [];

    public List<PaintVertex> Vertices { get; private set; } = [];

    /// <summary>Whether these draws are those of the view's last frame.</summary>
    public bool Repeats(PixelSize size, in Scene3D scene, List<DrawCommand> commands, List<PaintVertex> vertices) =>
        size == _size && scene == _scene && CollectionsMarshal.AsSpan(commands).SequenceEqual(CollectionsMarshal.AsSpan(Commands))
        && MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(Vertices)));

    /// <summary>Keeps the draws that have just been made, resolved into the picture or not, and hands back the old lists to be filled anew.</summary>
    public (List<DrawCommand>, List<PaintVertex>) Keep(in Scene3D scene, List<DrawCommand> commands, List<PaintVertex> vertices, bool isResolved, bool changed)
    {
        var old = (Commands, Vertices);
        (_scene, Commands, Vertices, HoldsPicture, WasChanging) = (scene, commands, vertices, isResolved, changed);
        old.Commands.Clear();
        old.Vertices.Clear();
        return old;
    }

    /// <summary>Binds the layer's framebuffer for drawing, with a texture of the given size.</summary>
    public void BindForDrawing(PixelSize size)
    {
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, _frame);
        if (size == _size) return;

        _size = size;
        gl.BindTexture(TextureTarget.Texture2D, _picture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, _picture, 0);
    }

    /// <summary>Notes that the view drew just what the picture shows.</summary>
    public void Reuse() => WasChanging = false;

    /// <summary>Makes the next frame draw the picture anew.</summary>
    public void Forget() => Commands.Add(default);

    /// <summary>Binds the kept picture, to be laid over the window.</summary>
    public void BindPicture() => gl.BindTexture(TextureTarget.Texture2D, _picture);
}
