namespace Vantro.Engine.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending { Opaque, SeeThrough, Additive }

/// <summary>The surface of a mesh. Its colour multiplies the vertex colours and the texture.</summary>
public sealed class Material : Asset
{
    /// <summary>The float that bends a mesh sideways by the square of its distance ahead of the camera.</summary>
    public const string SidewayStrength = "_SidewayStrength";

    [Authored] public Color Color { get; set; } = Color.White;
    [Authored] public Texture? Texture { get; set; }
    [Authored] public Blending Blending { get; set; }
    [Authored] public bool IsLit { get; set; } = true;
    [Authored] public bool IsHazed { get; set; } = true;
    [Authored] public bool IsTwoSided { get; set; }

    /// <summary>Among see-through things, a higher order is drawn later.</summary>
    [Authored] public int RenderOrder { get; set; }

    [Authored] public float Bend { get; private set; }

    public float GetFloat(string name) => name == SidewayStrength ? Bend : 0f;

    public void SetFloat(string name, float value) =>
        Bend = name == SidewayStrength ? value : throw new ArgumentException($"A material has no float \"{name}\".", nameof(name));

    /// <summary>A material of its own, for an object that must not change the shared one.</summary>
    public Material Clone() => (Material)MemberwiseClone();
}
