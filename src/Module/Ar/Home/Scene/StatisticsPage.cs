/*
 * Lays out the statistics sheet and wires its texts and images into a DynamicStatisticController,
 * which fills them later. A spinner shows at first and the content is off; the controller's
 * _onInitialized signal swaps the two. Banner makes the home team's strip with three fixtures,
 * Team makes a card for one team, and Row makes the template that both cards copy for their lines.
 * Texts start empty and team colours start white, as they come with the data.
 */
using AR_Home.Scripts.UI;
using AR_Home.Scripts.UI.DynamicStatistic;

namespace AR_Home.Scripts.Scene;

/// <summary>The page with the fixtures and both teams' statistics.</summary>
internal static class StatisticsPage
{
    public static void Build(SceneObject page, ARStatisticsHandler handler)
    {
        var sheet = page.Sheet(BoardTemplate.OpeningSheetHeight);
        // One row template is built and shared by both teams' panels, which make their own copies
        // of it.
        var (content, spinner, row) = (sheet.Node("Content").Off(), sheet.Spinner(), Template.Build(Row));

        // On the controller's object, so that the refresh goes on while another page shows.
        var controller = handler.Object.Add(new DynamicStatisticController
        {
            _topBanner = Banner(content),
            _homeTeamStatisticPanel = Team(content, -245f, row),
            _awayTeamStatisticPanel = Team(content, 245f, row),
        });
        // The signal is raised on the first successful fill and not on later ones, so a refresh
        // does not bring the spinner back.
        controller._onInitialized.Bind(content.Object.SetActive, true);
        controller._onInitialized.Bind(spinner.Object.SetActive, false);
    }

    private static TopBanner Banner(UiRect content)
    {
        var area = content.Box(Color.White, 30f).Top(20f, 960f, 210f);
        area.BottomShade = Color.White.Shaded(0.75f);
        // The parts are stacked 16 apart: the banner ends at 20 + 210 = 230, this strip runs from
        // 246 to 366, and the team cards begin at 382.
        var strip = content.Box(Palette.Ink, 24f).Top(246f, 960f, 120f);
        var banner = content.Object.Add(new TopBanner
        {
            _bannerPrimaryColor = area,
            _bannerSecondaryColor = area.Box(Color.White, Parts.Round).Left(196f, 8f, 150f),
            _bannerLogo = area.Picture(SharedArt.Football).Left(26f, 150f, 160f),
            _currentMatchWeek = area.Label("", TextStyle.Strong.Sized(34f).In(Palette.Gold)).Top(12f, 700f, 44f, 100f),
            _currentMatch = area.Label("", TextStyle.Heading.Sized(52f)).Top(54f, 700f, 66f, 100f),
            _currentMatchScore = area.Label("", TextStyle.Title.Sized(70f)).Bottom(4f, 700f, 88f, 100f),
            _verticalLines = [strip.Box(Color.White, Parts.Round).Center(6f, 88f)],
        });
        (banner._lastMatch, banner._lastMatchWeek, banner._lastMatchScore) = Fixture(strip, -240f);
        (banner._nextMatch, banner._nextMatchWeek, banner._nextMatchScore) = Fixture(strip, 240f);
        return banner;
    }

    /// <summary>
    /// The order match, week, score must agree with the assignments in Banner; the three have the
    /// same type, so the compiler would not notice a swap.
    /// </summary>
    private static (RichText Match, RichText Week, RichText Score) Fixture(Image strip, float x)
    {
        var style = TextStyle.Strong.Sized(35f).In(Palette.Night);
        // The match has a line to itself. Week and score share one box on the other line, told
        // apart by left and right alignment.
        return (strip.Label("", style).Center(430f, 48f, x, -24f),
            strip.Label("", TextStyle.Caption.In(Palette.Raised), HorizontalAlignment.Left).Center(420f, 46f, x, 26f),
            strip.Label("", style, HorizontalAlignment.Right).Center(420f, 46f, x, 26f));
    }

    private static StatisticPanel Team(UiRect content, float x, SingleStatisticItem row)
    {
        // With x at -245 and 245 the cards span -480 to -10 and 10 to 480, so they leave a gap of
        // 20 and line up with the 960 wide banner.
        var card = content.Box(Palette.Ink, 30f).Top(382f, 470f, 688f, x);
        return card.Object.Add(new StatisticPanel
        {
            _teamImage = card.Picture(SharedArt.Football).TopLeft(18f, 16f, 96f, 104f),
            _teamName = card.Label("", TextStyle.Heading.In(Palette.Night), HorizontalAlignment.Left).TopLeft(128f, 16f, 326f, 58f),
            _statisticHeader = card.Label("Bu sezon", TextStyle.Strong.Sized(33f), HorizontalAlignment.Left).TopLeft(128f, 74f, 220f, 44f),
            _teamPrimaryColor = card.Box(Color.White, Parts.Round).TopRight(62f, 80f, 34f, 34f),
            _teamSecondaryColor = card.Box(Color.White, Parts.Round).TopRight(22f, 80f, 34f, 34f),
            _statisticItemTemplate = row,
            _statisticItemParent = card.ScrollList("Rows", 8f).Bottom(12f, 442f, 542f).Content,
        });
    }

    private static SingleStatisticItem Row()
    {
        // The width equals that of the list in Team, 442. The key ends at 300 and the value begins
        // at 442 - 20 - 116 = 306, so long texts have little room to spare.
        var back = UiRect.Create("Template").Box(Color.White, 18f).Named("Row").Center(442f, 70f);
        return back.Object.Add(new SingleStatisticItem
        {
            _background = back,
            _key = back.Label("", TextStyle.Body.Sized(37f), HorizontalAlignment.Left).Left(20f, 280f, 60f),
            _value = back.Label("", TextStyle.Title.Sized(42f), HorizontalAlignment.Right).Right(20f, 116f, 60f),
        });
    }
}
