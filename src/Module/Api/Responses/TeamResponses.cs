namespace Vantro.Module.Api.Responses;

/// <summary>The user's team, as a ranking names it.</summary>
public sealed class Team
{
    public int? id;
    public string? name;
    public string? image;
    public List<TeamColor>? colors;
}

/// <summary>One of a team's colours, with components from 0 to 1.</summary>
public sealed class TeamColor
{
    public string? team;
    public float r;
    public float g;
    public float b;
    public float a = 1f;
}

/// <summary>The ids of the two teams that the home board shows.</summary>
public sealed class GetStatisticTeamsResponse
{
    public int home_team;
    public int away_team;
}

/// <summary>All that the home board shows of a team. Its primary colour comes first.</summary>
public sealed class GetArTeamStatisticResponse
{
    public string? team;
    public string? team_image;
    public TeamColor[]? team_colors;
    public WeeklyFixture? fixtures;
    public TeamStatistic[]? team_statistics;
}

/// <summary>A team's matches around today.</summary>
public sealed class WeeklyFixture
{
    public Fixture? last_week_fixture;
    public Fixture? current_week_fixture;
    public Fixture? next_week_fixture;
}

/// <summary>A league match, which may have no score yet.</summary>
public sealed class Fixture
{
    public int week;
    public string? home_team;
    public string? away_team;
    public int? home_team_score;
    public int? away_team_score;
}

/// <summary>A labelled row of a team's statistics.</summary>
public sealed class TeamStatistic
{
    public string? key;
    public string? value;
}
