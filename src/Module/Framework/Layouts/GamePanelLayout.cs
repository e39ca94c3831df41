namespace Vantro.Module.Framework.Layouts;

/// <summary>The panel over every running play: back, score and restart in a row at the top.</summary>
public static class GamePanelLayout
{
    /// <summary>The margin from the top at which a game's own read-outs, such as hearts or a timer, begin.</summary>
    public const float BelowScore = 192f;

    public static TPanel AddGamePanel<TPanel>(this GameFrame frame, TPanel panel) where TPanel : BaseGamePanel
    {
        frame.AddBareGamePanel(panel);
        panel.IconButton("Back", Icons.Back).InLeftCorner().Calls(panel.OnClickBack);
        frame.Restarts(panel.IconButton("Restart", Icons.Restart).InRightCorner(), isInGame: true);
        return panel;
    }

    /// <summary>Only the score, for a game whose plays the mini-game controller does not enter and exit.</summary>
    public static TPanel AddBareGamePanel<TPanel>(this GameFrame frame, TPanel panel) where TPanel : BaseGamePanel
    {
        frame.Screen.HiddenPanel("Game Panel", rise: -60f).Object.Add(panel).miniGameType = frame.Type;
        panel._scoreText = panel.Pill().Top(48f, 272f, 128f).Label("0", TextStyle.Title.Sized(84f)).Named("Score").Fill(32f);
        return panel;
    }
}
