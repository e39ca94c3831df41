/*
 * Builds the team listings, joining each team's logo, colours, fixtures, season figures and
 * line-up. The fixtures come from one shared table, from which ScheduleOf picks a team's three
 * matches, so both opponents show the same result. Create offers the logos to SampleFiles as it
 * goes, and a second call with the same SampleFiles would fail on the repeated names.
 */
using System.Drawing;
using Vantro.StandIns.Backend.Content;

namespace Vantro.StandIns.Samples;

/// <summary>Four invented teams, twelve weeks into their season.</summary>
internal static class SampleTeams
{
    /// <summary>
    /// These ids tie the match table, the listings and the team models in SampleModels together.
    /// </summary>
    public const int Kuzeyspor = 1;
    public const int Liman = 2;
    public const int Yamacspor = 3;
    public const int Ovakent = 4;

    /// <summary>
    /// ScheduleOf depends on this table: each team plays once a week, and the weeks stand in rising
    /// order. The matches of week 13 have no goals because they are still to be played.
    /// </summary>
    private static readonly LeagueMatch[] Matches =
    [
        new(Week: 11, Yamacspor, Kuzeyspor, HomeGoals: 0, AwayGoals: 2),
        new(Week: 11, Liman, Ovakent, HomeGoals: 3, AwayGoals: 1),
        new(Week: 12, Kuzeyspor, Liman, HomeGoals: 2, AwayGoals: 1),
        new(Week: 12, Ovakent, Yamacspor, HomeGoals: 1, AwayGoals: 1),
        new(Week: 13, Ovakent, Kuzeyspor),
        new(Week: 13, Liman, Yamacspor),
    ];

    public static IReadOnlyList<TeamListing> Create(SampleFiles files) =>
    [
        new(Kuzeyspor, "Kuzeyspor")
        {
            LogoUrl = files.Picture("logo_kuzeyspor"),
            Colors = Colors("#B81F41", "#FFC53D"),
            Schedule = ScheduleOf(Kuzeyspor),
            Statistics = Season(won: 8, drawn: 3, lost: 1, scored: 24, conceded: 9, possession: 58),
            LineUp = SampleLineUps.Kuzeyspor,
        },
        new(Liman, "Liman FK")
        {
            LogoUrl = files.Picture("logo_liman"),
            Colors = Colors("#2A48A8", "#A5E4FF"),
            Schedule = ScheduleOf(Liman),
            Statistics = Season(won: 7, drawn: 2, lost: 3, scored: 21, conceded: 13, possession: 54),
            LineUp = SampleLineUps.Liman,
        },
        new(Yamacspor, "Yamaçspor")
        {
            LogoUrl = files.Picture("logo_yamac"),
            Colors = Colors("#0F7A48", "#FFFFFF"),
            Schedule = ScheduleOf(Yamacspor),
            Statistics = Season(won: 4, drawn: 4, lost: 4, scored: 14, conceded: 15, possession: 47),
            LineUp = SampleLineUps.Yamacspor,
        },
        new(Ovakent, "Ovakent SK")
        {
            LogoUrl = files.Picture("logo_ovakent"),
            Colors = Colors("#D9590A", "#15151C"),
            Schedule = ScheduleOf(Ovakent),
            Statistics = Season(won: 3, drawn: 3, lost: 6, scored: 12, conceded: 19, possession: 44),
            LineUp = SampleLineUps.Ovakent,
        },
    ];

    private static System.Drawing.Color[] Colors(string primary, string secondary) =>
        [ColorTranslator.FromHtml(primary), ColorTranslator.FromHtml(secondary)];

    /// <summary>
    /// Takes the team's matches by position: the last one played, the latest one and the next.
    /// Liman gets its 3-1 win of week 11, its 2-1 defeat of week 12 and its home match of week 13.
    /// </summary>
    private static Schedule ScheduleOf(int teamId)
    {
        // FindAll keeps the table's order. With fewer than three matches the indexing below
        // throws, and a fourth would be left out unnoticed.
        var matches = Array.FindAll(Matches, match => match.HomeTeamId == teamId || match.AwayTeamId == teamId);
        return new Schedule(matches[0], matches[1], matches[2]);
    }

    /// <summary>
    /// Points are worked out, not passed in: 8 wins and 3 draws give 3 * 8 + 3 = 27. Won, drawn and
    /// lost must add up to the 12 weeks played, as 8 + 3 + 1 does.
    /// </summary>
    private static Statistic[] Season(int won, int drawn, int lost, int scored, int conceded, int possession) =>
    [
        new("Puan", $"{(3 * won) + drawn}"),
        new("Galibiyet", $"{won}"),
        new("Beraberlik", $"{drawn}"),
        new("Mağlubiyet", $"{lost}"),
        new("Attığı gol", $"{scored}"),
        new("Yediği gol", $"{conceded}"),
        new("Topla oynama", $"%{possession}"),
    ];
}
