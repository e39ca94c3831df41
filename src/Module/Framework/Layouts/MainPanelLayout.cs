namespace Vantro.Module.Framework.Layouts;

/// <summary>What a main panel tells a newcomer, in a line each: the aim of the game, and the mouse and keys.</summary>
public sealed record Instructions(string Aim, string Controls);

/// <summary>The main panel of every game: title, a stage for the game's own art, scores, rights, and the ways on.</summary>
public static class MainPanelLayout
{
    /// <summary>Builds the panel with its leaderboard, and gives the stage between the title and the card.</summary>
    public static UiRect AddMainPanel(this GameFrame frame, BaseMainPanel panel, Instructions instructions)
    {
        var (stage, card) = frame.AddBareMainPanel(panel, instructions);
        frame.CloseButton(panel);
        AddRights(panel, frame.Type);
        panel._play.WithRightsNote(frame);
        card.StatTile("En iyi", -216f).Object.Add(new BestScoreText { _prefix = "" });
        card.StatTile("Toplam", 216f).Object.Add<TotalScoreText>();

        var leaderboard = LeaderboardLayout.Build(frame.Screen, frame.Type);
        card.PlainButton("Sıralama").Bottom(44f, 840f, 128f).Calls(leaderboard.Show);
        return stage;
    }

    /// <summary>Only title, stage, instructions and play button, for a game that reads its scores and rights elsewhere.</summary>
    public static (UiRect Stage, Image Card) AddBareMainPanel(this GameFrame frame, BaseMainPanel panel, Instructions instructions)
    {
        var root = frame.Screen.HiddenPanel("Main Panel");
        (panel.gameType, frame.Manager._mainPanel) = (frame.Type, root.Object.Add(panel));
        var stage = root.Node("Stage").Top(420f, Screen.Width, 600f);
        var (aboveTitle, height, belowPlay) = frame.Footroom is null ? (240f, 790f, 196f) : (300f, 638f, 44f);
        root.Label(frame.Type.ToString(), TextStyle.Hero).Outlined().Top(aboveTitle, 940f, 170f);

        var card = root.Card().Bottom(frame.Footroom ?? 56f, 944f, height);
        card.Label(instructions.Aim, TextStyle.Strong).Wrapped().Top(36f, 860f, 96f);
        card.Label(instructions.Controls, TextStyle.Caption).Top(136f, 860f, 48f);
        panel._play = card.MainButton("OYNA").Bottom(belowPlay, 840f, 168f).Calls(panel.OnPlayButtonClicked);
        return (stage, card);
    }

    /// <summary>A captioned number on a main panel's card; gives the number's label, which shows a dash until it is first written.</summary>
    public static RichText StatTile(this Image card, string caption, float x, float width = 408f)
    {
        var tile = card.Box(Palette.Night.WithAlpha(0.6f), 40f).Top(216f, width, 176f, x);
        tile.Label(caption, TextStyle.Caption).Top(20f, width - 40f, 48f);
        return tile.Label("–", TextStyle.Score).Named(caption).Bottom(20f, width - 40f, 88f);
    }

    /// <summary>The pill in the top right corner that shows the play rights; gives their label, whose parent is the pill.</summary>
    public static RichText RightsPill(this Component panel, float width)
    {
        var pill = panel.Pill().TopRight(48f, 60f, width, 104f);
        pill.Picture(Icons.Bolt, Palette.Gold).Left(26f, 54f, 54f);
        return pill.Label("–", TextStyle.Heading.Sized(44f), HorizontalAlignment.Left).Named("Rights").Left(88f, 100f, 60f);
    }

    private static void AddRights(Component panel, GameType type)
    {
        var rights = panel.RightsPill(372f);
        rights.Object.Add<EnergyRightText>();

        var pill = rights.Transform.Parent!;
        var counter = pill.Label("", TextStyle.Caption.In(Palette.Ink)).Named("Next Right").Right(24f, 164f, 50f).Off();
        var full = pill.Label("Dolu", TextStyle.Caption.In(Palette.Lime)).Right(24f, 164f, 50f).Off();
        pill.Object.Add(new RightCounterSwitch { _counter = counter.Object.Add(new RightCounter { gameType = type }), _whenFull = full.Object });
    }
}
