namespace Vantro.Engine.Mathematics;

/// <summary>A sequence of random draws that its seed decides wholly. Art uses one of its own, so that it never shifts a game's luck.</summary>
public sealed class RandomStream(int seed)
{
    private const int FloatSteps = 1 << 24;
    private readonly Random _source = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public int Below(int min, int limit) => limit <= min ? min : _source.Next(min, limit);

    /// <summary>A number between two ends, both included.</summary>
    public float Between(float a, float b) => float.Lerp(a, b, _source.Next(FloatSteps + 1) / (float)FloatSteps);

    public bool Chance(float probability) => _source.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(0, items.Count)];

    /// <summary>A point in the ball of radius one.</summary>
    public Vector3 InBall()
    {
        Vector3 point;
        do point = new Vector3(Between(-1f, 1f), Between(-1f, 1f), Between(-1f, 1f));
        while (point.LengthSquared() > 1f);
        return point;
    }
}
