using System.Text.Json.Serialization;

namespace Vantro.Module.Api.Responses;

/// <summary>A match that has begun.</summary>
public class StartGameResponse
{
    public string? MatchId;
    public string? Player1Id;
    public string? Player2Id;
    public int StartTime;
}

/// <summary>A match with its outcome.</summary>
public class GetMatchByIdResponse : StartGameResponse
{
    public int EndTime;
    public string? WinnerId;
    public int TurnsTaken;
}

/// <summary>One of a user's matches.</summary>
public sealed class ListMatchesByUserIdResponse : GetMatchByIdResponse;

/// <summary>A match that has just ended. The server misspells one member here and sends the turns as text.</summary>
public sealed class CompleteGameResponse
{
    public string? MatchId;
    public string? Player1Id;
    [JsonPropertyName("palyer2Id")] public string? Player2Id;
    public int StartTime;
    public int EndTime;
    public string? WinnerId;
    public string? TurnsTaken;
}
