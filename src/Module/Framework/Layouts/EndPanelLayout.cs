namespace Vantro.Module.Framework.Layouts;

/// <summary>The panel at the end of every play: the score, the top five, and the ways on.</summary>
public static class EndPanelLayout
{
    public static TPanel AddEndPanel<TPanel>(this GameFrame frame, TPanel panel) where TPanel : BaseEndGamePanel
    {
        var board = new TopFiveLeaderboardPanel { _lastSelectedTime = ScoreboardTime.Daily };
        var card = frame.AddBareEndPanel(panel, board);
        TopFiveLayout.AddAudienceTabs(card, board);
        frame.Restarts(card.MainButton("TEKRAR OYNA").Bottom(196f, 840f, 168f), isInGame: false).WithRightsNote(frame);
        card.PlainButton("Geri dön").Bottom(44f, 840f, 128f).Calls(panel.OnReturnButtonClicked);
        return panel;
    }

    /// <summary>Only the scores and a board; gives the card, which has room for tabs above the board and two buttons below it.</summary>
    public static Image AddBareEndPanel(this GameFrame frame, BaseEndGamePanel panel, TopFiveLeaderboardPanel board)
    {
        frame.Screen.HiddenPanel("End Panel").Object.Add(panel).gameType = board.gameType = frame.Type;
        if (frame.Footroom is null) panel.Scrim();

        var card = OnCard(panel.Card());
        panel._scoreText = card.Label("Skor: 0", TextStyle.Hero.Sized(112f)).Named("Final Score").Top(48f, 840f, 140f);
        panel._highScoreText = card.Label("En iyi: 0", TextStyle.Heading.In(Palette.Gold)).Top(190f, 840f, 60f);
        var (boardTop, boardHeight) = frame.Footroom is null ? (410f, 880f) : (270f, 730f);
        TopFiveLayout.Build(card.Node("Board").Top(boardTop, 840f, boardHeight), board);
        panel.OnShow.Bind(board.Show);

        // Over the card only, since a scene that keeps the foot of the screen must be reachable at once.
        panel._shield = OnCard(panel.Node("Shield").Object.Add(new Image { Color = Color.Clear, CatchesPointer = true })).Off().Object;
        return card;

        Image OnCard(Image image) => frame.Footroom is { } footroom ? image.Bottom(footroom, 944f, 1200f) : image.Center(944f, 1700f);
    }
}
