namespace Vantro.StandIns.Backend.Content;

/// <summary>The scores that one play of a game can make, both ends included; any other is refused.</summary>
public readonly record struct ScoreRange(double Lowest, double Highest)
{
    /// <summary>No less than nothing, and no more than an integer holds.</summary>
    public static readonly ScoreRange NotBelowZero = new(0, int.MaxValue);

    public bool Holds(double score) => score >= Lowest && score <= Highest;
}
