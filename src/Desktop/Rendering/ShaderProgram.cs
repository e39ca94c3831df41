using Silk.NET.OpenGL;

namespace Vantro.Desktop.Rendering;

/// <summary>A linked pair of shaders and the places of its uniforms.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        Attach(ShaderType.VertexShader, defines + vertex);
        Attach(ShaderType.FragmentShader, defines + fragment);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new StartupException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(_handle).ReplaceLineEndings(" ")}");
    }

    /// <summary>Whether the program takes the view's light, eye and haze.</summary>
    public bool IsLit { get; init; }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Makes a sampler read from a texture unit other than the first; the program is in use afterwards.</summary>
    public ShaderProgram WithUnit(string sampler, int unit)
    {
        Use();
        _gl.Uniform1(LocationOf(sampler), unit);
        return this;
    }

    public void Set(string name, Vector4 value) => _gl.Uniform4(LocationOf(name), value);

    public void Set(string name, Color value) => Set(name, value.ToVector());

    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(LocationOf(name), 1, false, (float*)&value);

    private int LocationOf(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, "#version 330 core\n" + source);
        _gl.CompileShader(shader);
        _gl.AttachShader(_handle, shader);
        _gl.DeleteShader(shader);
    }
}
