using System.Drawing;

namespace Vantro.StandIns.Backend.Content;

/// <summary>A football team, with all that the AR boards show of it.</summary>
public sealed record TeamListing(int Id, string Name)
{
    public string LogoUrl { get; init; } = "";

    /// <summary>The primary colour, then the secondary.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    public required Schedule Schedule { get; init; }

    public IReadOnlyList<Statistic> Statistics { get; init; } = [];

    /// <summary>The rows of the formation, the goalkeeper's first.</summary>
    public IReadOnlyList<IReadOnlyList<Footballer>> LineUp { get; init; } = [];
}

/// <summary>A team's matches around today.</summary>
public sealed record Schedule(LeagueMatch LastWeek, LeagueMatch ThisWeek, LeagueMatch NextWeek);

/// <summary>A match, which has no goals until it has begun.</summary>
public sealed record LeagueMatch(int Week, int HomeTeamId, int AwayTeamId, int? HomeGoals = null, int? AwayGoals = null);

/// <summary>A row of a team's statistics, worded as it is shown.</summary>
public sealed record Statistic(string Label, string Value);

/// <summary>A player in a line-up.</summary>
public sealed record Footballer(int Number, string Name);
