namespace Vantro.Engine.SceneGraph;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct Layers(int Bits)
{
    /// <summary>The layer of what the device shows behind the scene. A camera sees it only when told to.</summary>
    public const int Backdrop = 31;

    public static Layers All => new(~0);

    public static Layers Only(int layer) => new(1 << layer);

    public Layers Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
