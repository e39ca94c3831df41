/*
 * Holds one ranking row, used in both lists of GetScoreboardResponse; its fields are matched to
 * JSON keys by name.
 */
namespace Vantro.Module.Api.Responses.ScoreBoard;

/// <summary>A row of a mini-game's ranking.</summary>
public sealed class ScoreResponse
{
    public string? game_name;
    public int score;
    public long total_score;
    public string? created_at;
    public string? updated_at;
    public string? username;
    public long rank;
}
