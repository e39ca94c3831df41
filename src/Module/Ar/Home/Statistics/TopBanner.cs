/*
 * Fills the banner from the home team's reply: colours and logo through TeamLook, and the texts of
 * the last, current and next match through TextsOf. Setup runs these steps in turn and can be
 * repeated with each refresh, since a missing fixture writes empty texts over the old ones.
 */
namespace AR_Home.Scripts.UI.DynamicStatistic;

/// <summary>The home team's colours, logo and three fixtures across the top of the board.</summary>
public sealed class TopBanner : Behaviour
{
    [Authored] internal Image _bannerLogo = null!;
    [Authored] internal Image _bannerPrimaryColor = null!;
    [Authored] internal Image _bannerSecondaryColor = null!;
    /// <summary>
    /// Dividers in the fixture strip, tinted with the team's primary colour; the empty default
    /// makes the loop over them do nothing.
    /// </summary>
    [Authored] internal Image[] _verticalLines = [];
    [Authored] internal RichText _lastMatch = null!, _lastMatchWeek = null!, _lastMatchScore = null!;
    [Authored] internal RichText _currentMatch = null!, _currentMatchWeek = null!, _currentMatchScore = null!;
    [Authored] internal RichText _nextMatch = null!, _nextMatchWeek = null!, _nextMatchScore = null!;

    private Color _primaryColor;
    private Color _secondaryColor;

    public void Setup(GetArTeamStatisticResponse statistics)
    {
        SetLogoAndColors(statistics.team_colors, statistics.team_image);
        // A reply without fixtures passes null to the three setters, which blanks all nine texts.
        SetLastMatch(statistics.fixtures?.last_week_fixture);
        SetCurrentMatch(statistics.fixtures?.current_week_fixture);
        SetNextMatch(statistics.fixtures?.next_week_fixture);
    }

    public void SetLogoAndColors(TeamColor[]? teamColors, string? teamImage)
    {
        (_primaryColor, _secondaryColor) = TeamLook.ColorsOf(teamColors);
        (_bannerPrimaryColor.Color, _bannerSecondaryColor.Color) = (_primaryColor, _secondaryColor);
        foreach (var line in _verticalLines) line.Color = _primaryColor;
        // Started without waiting, so the texts do not depend on the download. With no address,
        // the logo shown before stays.
        SetupLogo(teamImage).Forget();
    }

    /// <summary>
    /// TextsOf gives match, week and score in that order, and the three are plain strings, so a
    /// swap here would compile unnoticed. A fixture of week 5 that ended 2 to 1 gives "5. Hafta"
    /// and "2 - 1".
    /// </summary>
    public void SetLastMatch(Fixture? fixture) => (_lastMatch.Text, _lastMatchWeek.Text, _lastMatchScore.Text) = TextsOf(fixture);

    public void SetCurrentMatch(Fixture? fixture) => (_currentMatch.Text, _currentMatchWeek.Text, _currentMatchScore.Text) = TextsOf(fixture);

    /// <summary>
    /// Follows the same rule as the last match: at the end of a season the fixture is null and the
    /// three texts become empty.
    /// </summary>
    public void SetNextMatch(Fixture? fixture) => (_nextMatch.Text, _nextMatchWeek.Text, _nextMatchScore.Text) = TextsOf(fixture);

    public Task SetupLogo(string? imageUrl) => _bannerLogo.ShowPicture(imageUrl);

    // The first week of a season has no match before it, and the last none after.
    private static (string Match, string Week, string Score) TextsOf(Fixture? fixture) => fixture is null
        ? ("", "", "")
        : ($"{fixture.home_team} - {fixture.away_team}", $"{fixture.week}. Hafta", $"{fixture.home_team_score} - {fixture.away_team_score}");
}
