/*
 * Describes the match calls: starting and ending a match carry their values as form fields of a
 * POST, while the two lookups put an id into the path of a GET.
 */
namespace Vantro.Module.Api.Requests;

/// <summary>Starts a match between two users.</summary>
public sealed class StartGameRequest(string player1Id, string player2Id) : PostRequest
{
    [FormField] public readonly string Player1Id = player1Id;
    [FormField] public readonly string Player2Id = player2Id;

    public override string Url => "game-match";
}

/// <summary>Ends a match with its outcome.</summary>
public sealed class CompleteGameRequest(string matchId, string winnerId, int turnsTaken) : PostRequest
{
    [FormField] public readonly string MatchId = matchId;
    [FormField] public readonly string WinnerId = winnerId;
    [FormField] public readonly int TurnsTaken = turnsTaken;

    public override string Url => "game-match/end-match";
}

/// <summary>Looks a match up.</summary>
public sealed class GetMatchByIdRequest(string matchId) : IGetRequest
{
    /// <summary>
    /// Url is built on each read, so a value set after construction still takes effect.
    /// </summary>
    public string MatchId { get; set; } = matchId;

    public string Url => "gameMatch/" + Uri.EscapeDataString(MatchId);
}

/// <summary>Asks for a user's matches.</summary>
public sealed class ListMatchesByUserIdRequest(string playerId) : IGetRequest
{
    public string PlayerId { get; set; } = playerId;

    /// <summary>
    /// Escaping keeps the id a single path segment: "a/b" becomes "a%2Fb". A null id throws here,
    /// when the URL is read.
    /// </summary>
    public string Url => "game-match/by-playerId/" + Uri.EscapeDataString(PlayerId);
}
