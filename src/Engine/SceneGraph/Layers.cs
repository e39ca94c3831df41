namespace Vantro.Engine.SceneGraph;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct Layers(int Bits)
{
    public static Layers All => new(~0);

    public static Layers Only(int layer) => new(1 << layer);

    public Layers With(int layer) => new(Bits | 1 << layer);

    public Layers Without(int layer) => new(Bits & ~(1 << layer));

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
