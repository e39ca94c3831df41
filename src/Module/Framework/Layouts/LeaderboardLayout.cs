/*
 * Puts together one game's leaderboard panel and hands the parts to the LeaderboardPanel that
 * works them. Build makes the heading, the scrolling list and the status look, and turns Row and
 * Gap into templates for the list. AddTabs has to come after the status is assigned, because it
 * hangs the tabs' group on it. The tabs call straight into the panel's own methods.
 */
namespace Vantro.Module.Framework.Layouts;

/// <summary>The full leaderboard, with its tabs for the range and the kind of score.</summary>
internal static class LeaderboardLayout
{
    private const float Width = 960f;
    private const float FadeDepth = 56f;

    public static LeaderboardPanel Build(UiRect screen, GameType type)
    {
        var panel = screen.HiddenPanel("Leaderboard").Object.Add(new LeaderboardPanel { gameType = type });
        panel.Scrim(1f).Object.Add<Curtain>();
        panel.IconButton("Close Leaderboard", Icons.Back).InLeftCorner().Calls(panel.Hide);
        panel.Label("Sıralama", TextStyle.Title).Top(56f, 640f, Buttons.IconSize);
        panel.Picture(Icons.Trophy, Palette.Gold).TopRight(66f, 74f, 76f, 76f);

        // The list's padding is as deep as its faded edges, so that the first and the last row are seen whole.
        var area = panel.Node("Board").Top(440f, Width, 1480f);
        panel._list = area.ScrollList("Rows", spacing: 14f, padding: FadeDepth);
        (panel._itemRoot, panel._status) = (panel._list.Content, BoardParts.Status(area));
        area.FadeEdges(Palette.Night, FadeDepth);
        (panel._itemReference, panel._emptyReference) = (Template.Build(Row), Template.Build(Gap));
        panel._noScoresText = area.Label("Henüz skor yok.\nİlk sıra seni bekliyor!", TextStyle.Body.In(Palette.Mist)).Center(800f, 140f, y: 160f).Off().Object;
        AddTabs(panel);
        return panel;
    }

    private static void AddTabs(LeaderboardPanel panel)
    {
        var group = panel.Node("Tabs");
        // Both bars stand under this one group, so BoardStatus locks range and score kind together
        // while a request is out.
        panel._status._tabs = group.Object.Add<UiGroup>();

        panel._timeTabButtons = TabBar(group, 212f, "Günlük", "Haftalık", "Aylık", "Tümü");
        Action[] ranges = [panel.SetupDaily, panel.SetupWeekly, panel.SetupMonthly, panel.SetupAllTime];
        // Zip pairs by position, so titles and actions must keep the same order: "Haftalık" at
        // index 1 gets SetupWeekly. It stops at the shorter list, and a title without an action
        // would be left unbound with no error.
        foreach (var (tab, range) in panel._timeTabButtons._buttons.Zip(ranges)) tab.Calls(range);
        // The last tab is "Tümü", in step with the AllTime range that BaseLeaderboardPanel starts
        // from.
        panel._startTimeButton = panel._timeTabButtons._buttons[^1];

        panel._scoreTypeTabButtons = TabBar(group, 332f, "En iyi skor", "Toplam skor");
        panel._startScoreTypeButton = panel._scoreTypeTabButtons._buttons[0].Calls(panel.SetBestScore, true);
        panel._scoreTypeTabButtons._buttons[1].Calls(panel.SetBestScore, false);
    }

    private static TabButtons TabBar(UiRect group, float top, params string[] titles)
    {
        var bar = group.Box(Palette.Panel, Parts.Round).Top(top, Width, 100f);
        var selected = Color.Hex(0x3A55B4);
        // Deselected is the same blue at zero alpha, so the bar's own colour shows through.
        return bar.Object.Add(new TabButtons { _buttons = BoardParts.Tabs(bar, titles), _selectedColor = selected, _deselectedColor = selected.WithAlpha(0f) });
    }

    private static LeaderboardItem Row()
    {
        var row = UiRect.Create("Row").Center(Width, 116f).Object.Add(new Image { Color = Palette.Panel, CornerRadius = 34f });
        var (rank, name, score) = BoardParts.RowTexts(row, TextStyle.Strong.Sized(36f).In(Palette.Gold), 360f);
        // LeaderboardItem.Setup paints the background for the local user alone; other rows keep
        // the panel colour given above.
        return row.Object.Add(new LeaderboardItem { _indexText = rank, _userName = name, _highScore = score, _background = row, _localUserColor = Color.Hex(0x36601F) });
    }

    private static SceneObject Gap()
    {
        var gap = UiRect.Create("Gap").Center(Width, 48f);
        // Three dots 14 wide with centres 36 apart, which leaves 22 between them.
        foreach (var x in (float[])[-36f, 0f, 36f]) gap.Box(Palette.Mist, Parts.Round).Center(14f, 14f, x);
        return gap.Object;
    }
}
