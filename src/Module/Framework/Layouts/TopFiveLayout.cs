/*
 * Builds the end panel's boards, each with five rows, a footer for the user's own standing and a
 * status look. Build must run before AddAudienceTabs, which needs the board's parent and its
 * status. AddAudienceTabs adds the tabs and, in the same area, the special-reward board. Both
 * boards get their rows from Rows, and their statuses share one group of tabs.
 */
namespace Vantro.Module.Framework.Layouts;

/// <summary>The top-five board of the end panel, with the special-reward board that can take its place.</summary>
internal static class TopFiveLayout
{
    private const int RowCount = 5;
    private const float FooterHeight = 130f;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay above the two sprites
    /// that read from it.
    /// </summary>
    private static readonly ArtFolder Art = new(typeof(TopFiveLayout));
    /// <summary>
    /// The border keeps the corners undistorted when the sprite is sliced to a row's size.
    /// </summary>
    private static readonly Sprite OwnRow = new(Art["row_own"].Texture) { Border = 40f };
    private static readonly Sprite OtherRow = new(Art["row_other"].Texture) { Border = 40f };

    /// <summary>
    /// The footer's captions are written once, from the range the board holds now, so
    /// _lastSelectedTime must be set before this call.
    /// </summary>
    public static void Build(UiRect area, TopFiveLeaderboardPanel board)
    {
        // The board goes onto its panel first, because Rows reads the panel's height through it.
        area.HiddenPanel("Top Five", rise: 0f).Object.Add(board);
        (board._rows, board._status) = (Rows(board, 0f, OwnCaptions(board._lastSelectedTime)), BoardParts.Status(board));
    }

    public static void AddAudienceTabs(Image card, TopFiveLeaderboardPanel board)
    {
        var bar = card.Box(Palette.Night, Parts.Round).Top(284f, 840f, 100f);
        // Made before the tabs so that it lies behind their titles.
        var highlight = bar.Box(Palette.Raised, Parts.Round);
        var tabs = BoardParts.Tabs(bar, "Herkes", "Arkadaşlar", "Takımım");
        // The first two tabs share SetFriends and differ in its argument; the order must match the
        // titles above.
        tabs[0].Calls(board.SetFriends, false);
        tabs[1].Calls(board.SetFriends, true);
        tabs[2].Calls(board.SetTeam);

        var rects = Array.ConvertAll(tabs, tab => (UiRect)tab.Transform);
        // Copies the first tab's size and place, so the tabs must be laid out by now. "Herkes" is
        // thus the tab marked at the start.
        highlight.Center(rects[0].Size.X, rects[0].Size.Y, rects[0].AnchoredPosition.X);
        bar.Object.Add(new FloatingButton { buttons = rects, floatingButton = highlight.Rect, transitionDuration = 0.12f });

        board._specialGameLeaderBoard = SpecialBoard(board.Transform.Parent!);
        // With one group in both statuses, a request from either board locks the tabs.
        board._status._tabs = board._specialGameLeaderBoard._status._tabs = bar.Object.Add<UiGroup>();
    }

    private static SpecialGameLeaderBoard SpecialBoard(Transform area)
    {
        var board = area.HiddenPanel("Special Reward", rise: 0f).Object.Add<SpecialGameLeaderBoard>();
        // The ribbon is 92 high and the rows begin at 106, which leaves 14 between them.
        var ribbon = board.Gradient(Palette.Gold, Color.Hex(0xF59E1B), 32f).Top(0f, 840f, 92f);
        ribbon.Picture(Icons.Gift, Palette.Night).Left(36f, 60f, 60f);
        ribbon.Picture(Icons.Gift, Palette.Night).Right(36f, 60f, 60f);
        ribbon.Label("ÖZEL ÖDÜL SIRALAMASI", TextStyle.Title.Sized(42f).In(Palette.Night)).Fill(120f);
        (board._rows, board._status) = (Rows(board, 106f, ("Sıran", "Sıralama skorun")), BoardParts.Status(board));
        return board;
    }

    // The board's own score is the user's best on the board's range; beside the play's score it must not read as that score.
    private static (string Rank, string Score) OwnCaptions(ScoreboardTime range) => range switch
    {
        ScoreboardTime.Daily => ("Bugünkü sıran", "Bugünkü en iyin"),
        ScoreboardTime.Weekly => ("Bu haftaki sıran", "Bu haftaki en iyin"),
        ScoreboardTime.Monthly => ("Bu ayki sıran", "Bu ayki en iyin"),
        _ => ("Sıran", "En iyin"),
    };

    private static TopFiveRows Rows(Component board, float top, (string Rank, string Score) captions)
    {
        // Splits what the footer and the top offset leave into five equal steps. On a board 900
        // high with no offset, that is (900 - 130) / 5 = 154 a step and rows of 142; with an
        // offset of 106, 132.8 and 120.8. The board's size must be settled before this is read.
        var pitch = (((UiRect)board.Transform).Size.Y - FooterHeight - top) / RowCount;
        // Starts switched off, like the rows. It is 118 high, which leaves 24 between it and the
        // last row.
        var footer = board.Node("Own Standing").Bottom(0f, 840f, FooterHeight - 12f).Off();
        return new TopFiveRows
        {
            _items = [.. Enumerable.Range(0, RowCount).Select(i => Row(board).Top(top + i * pitch, 840f, pitch - 12f).Off())],
            _localUserBackground = OwnRow,
            _otherUserBackground = OtherRow,
            _footer = footer.Object,
            _localUserRank = Figure(footer, captions.Rank, -280f),
            _localUserScore = Figure(footer, captions.Score, 0f),
            _localUserBestScore = Figure(footer, "Rekorun", 280f),
        };
    }

    private static TopFiveItem Row(Component board)
    {
        // Starts with the look of another user's row, the same sprite that Rows passes as
        // _otherUserBackground.
        var row = board.Node("Row").Object.Add(new Image { Sprite = OtherRow, Fit = SpriteFit.Sliced });
        var (rank, name, score) = BoardParts.RowTexts(row, TextStyle.Score.Sized(50f), 220f);
        return row.Object.Add(new TopFiveItem { _rank = rank, _userName = name, _score = score });
    }

    /// <summary>
    /// Gives back only the number's label, as the caption stays fixed. Columns are 280 apart and
    /// captions 276 wide, so three take 836 of the footer's 840.
    /// </summary>
    private static RichText Figure(UiRect footer, string caption, float x)
    {
        footer.Label(caption, TextStyle.Caption).Top(4f, 276f, 44f, x);
        return footer.Label("", TextStyle.Heading).Bottom(4f, 260f, 60f, x);
    }
}
