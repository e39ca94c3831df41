namespace Vantro.StandIns.Backend.Content;

/// <summary>A game with play rights and scores; <paramref name="TypicalScore"/> is a decent play's, and sets the rivals' level.</summary>
public abstract record GameListing(int Id, string Name, int TypicalScore)
{
    public string Description { get; init; } = "";

    public string ImageUrl { get; init; } = "";

    public ScoreRange PossibleScores { get; init; } = ScoreRange.NotBelowZero;

    /// <summary>The bundle for every platform, or null for a game that is built into the app.</summary>
    public string? BundleUrl { get; init; }

    /// <summary>Names the game in the database, where the id alone will not do: each kind of game has ids of its own.</summary>
    internal abstract string Key { get; }
}

/// <summary>A game of the mini-game menu.</summary>
public sealed record MiniGameListing(int Id, string Name, int TypicalScore) : GameListing(Id, Name, TypicalScore)
{
    public string BannerUrl { get; init; } = "";

    public bool IsActive { get; init; } = true;

    public bool HasSpecialReward { get; init; }

    internal override string Key => $"mini/{Id}";
}

/// <summary>A game that is played in the AR scenes.</summary>
public sealed record ArGameListing(int Id, string Name, int TypicalScore) : GameListing(Id, Name, TypicalScore)
{
    public bool IsForHome { get; init; } = true;

    public bool IsForStadium { get; init; } = true;

    internal override string Key => $"ar/{Id}";
}
