namespace Vantro.Module.Api.Responses.InteractableGame;

/// <summary>A row of an AR game's ranking.</summary>
public sealed class ScoreResponse
{
    public long rank;
    public string? user;
    public double total_score;
    public float high_score;
}
