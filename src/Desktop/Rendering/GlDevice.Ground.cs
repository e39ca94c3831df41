using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>
/// A view's opaque ground, such as its sky, which its meshes hide for the most part. It is kept with the view's draws and painted
/// only at the view's end: straight into the window where no mesh can reach, and elsewhere as the laying over of the meshes'
/// picture, so that each of its pixels is written once, whether the picture hides it or not.
/// </summary>
internal sealed unsafe partial class GlDevice
{
    private (ShaderProgram Plain, ShaderProgram Textured) GroundPrograms(string defines) =>
        (new ShaderProgram(_gl, Shaders.PaintVertex, Shaders.GroundFragment, defines + "#define PLAIN\n").WithUnit("front", 1),
         new ShaderProgram(_gl, Shaders.PaintVertex, Shaders.GroundFragment, defines).WithUnit("front", 1));

    /// <summary>Paints the ground straight into the window where the view's meshes cannot reach and the screen's UI does not cover.</summary>
    private void PaintGroundAround(PixelRect reach, int ground)
    {
        (_area ?? new PixelRect(_viewport.Left, _viewport.Bottom, _viewport.Size.Width, _viewport.Size.Height)).Without(reach, _around);
        foreach (var piece in _around)
        {
            piece.Without(_covered, _aroundParts);
            foreach (var part in _aroundParts)
            {
                Limit(part);
                for (var i = 0; i < ground; i++) CarryOut(_commands[i]);
            }
        }
    }

    /// <summary>Paints the ground with the layer's picture, or its samples, laid over it, within the scissor.</summary>
    private void LayOverGround(PictureLayer layer, int ground)
    {
        _program = null;
        _gl.ActiveTexture(TextureUnit.Texture1);
        if (layer.HoldsPicture) layer.BindPicture();
        else _smooth.BindSamples();
        _gl.ActiveTexture(TextureUnit.Texture0);

        Switch(EnableCap.DepthTest, false);
        _underLayer = (layer.HoldsPicture ? _groundUnderPicture : _groundUnderSamples).Value;
        var vertices = CollectionsMarshal.AsSpan(layer.Vertices);
        for (var i = 0; i < ground; i++)
        {
            var command = layer.Commands[i];
            Paint(command.Picture!, vertices.Slice(command.First, command.Count));
        }

        _underLayer = null;
    }
}
