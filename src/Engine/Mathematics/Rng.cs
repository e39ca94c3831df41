namespace Vantro.Engine.Mathematics;

/// <summary>The random draws of game logic, which follow from the run's seed.</summary>
public static class Rng
{
    private static RandomStream _logic = new(0);

    /// <summary>Draws for particles and shakes, kept apart so that an added effect changes no outcome.</summary>
    public static RandomStream Effects { get; private set; } = new(0);

    /// <inheritdoc cref="RandomStream.Below"/>
    public static int Below(int min, int limit) => _logic.Below(min, limit);

    /// <inheritdoc cref="RandomStream.Between"/>
    public static float Between(float a, float b) => _logic.Between(a, b);

    public static T Pick<T>(IReadOnlyList<T> items) => _logic.Pick(items);

    internal static void Seed(int seed)
    {
        // Neighbouring seeds give alike first draws unless they are scattered first.
        var scattered = (int)(BitOperations.RotateLeft((uint)seed * 0x9E3779B9u, 15) * 0x85EBCA6Bu >> 1);
        _logic = new RandomStream(scattered);
        Effects = new RandomStream(scattered ^ 0x2545F491);
    }
}
