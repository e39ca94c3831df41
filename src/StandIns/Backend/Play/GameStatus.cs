namespace Vantro.StandIns.Backend.Play;

/// <summary>Where the user stands in one game at one moment; the scores are those that counted, oldest first.</summary>
public sealed record GameStatus(IReadOnlyList<double> Scores, int RightsLeft, TimeSpan UntilNextRight, bool IsEntered)
{
    public double BestScore => Scores.DefaultIfEmpty().Max();

    public double TotalScore => Scores.Sum();
}
