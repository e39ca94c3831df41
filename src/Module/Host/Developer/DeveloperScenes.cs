/*
 * Builds the developer menu and the page frame that the probe scenes share. One table pairs a
 * scene's name with its purpose and its build method: `All` hands out the names with their
 * builders, and the menu turns the same rows into cards whose button loads the scene by that name.
 * Below the cards, a button for each `SceneType` takes the longer way through
 * `FlutterSceneController`, which also readies the scene's backend. The dice and goal probes are
 * built here, while the other rows point to sibling classes.
 */
using Game.MiniGames.DeravavUvo.Test;
using Game.MiniGames.RoruVediru.Test;
using Vantro.Module.Host.Content;
using Vantro.Module.Host.SceneControl;

namespace Vantro.Module.Host.Developer;

/// <summary>The scenes that only developers open, by name. "Dev" lists the others.</summary>
internal static class DeveloperScenes
{
    /// <summary>
    /// The name serves as the card's title, as the argument of `Scenes.Load` and as the key in
    /// `All`, so one edit here changes it in the three places. The order of the rows is the order
    /// of the cards.
    /// </summary>
    private static readonly (string Name, string Purpose, Action Build)[] Probes =
    [
        ("DevAcceleration", "The phone's movement from its smoothed acceleration.", SensorScenes.BuildAcceleration),
        ("DevTracker", "The phone's movement from the mean of two accelerations.", SensorScenes.BuildTracker),
        ("DevBackend", "A smoke test of the backend, the image cache and the token.", ServiceScenes.BuildBackend),
        ("DevAssets", "A downloaded picture and a model from a bundle.", ServiceScenes.BuildAssets),
        ("DevGoals", "The games on fixed buttons; RoruVediru's goals are logged.", BuildGoals),
        ("DevPlacement", "A television placed on a wall, pinched and removed.", RoomScenes.BuildPlacement),
        ("DevAnchors", "A cup on an anchor, and a frame on the room's poster.", RoomScenes.BuildAnchors),
        ("DevWidgets", "The carousel, the rotator, a tapped picture, a panel and its slider.", WidgetScenes.BuildWidgets),
        ("DevCompass", "The compass heading and the nearest listed point.", CompassScene.Build),
        ("DevHostJump", "The jump to the games when the host is simulated.", WidgetScenes.BuildHostJump),
        ("DevDice", "The dice table's weights, rolled a thousand times.", BuildDice),
    ];

    /// <summary>
    /// The menu is put in front here and not in the table, so it gets no card of its own.
    /// </summary>
    public static IEnumerable<(string Name, Action Build)> All => Probes.Select(probe => (probe.Name, probe.Build)).Prepend(("Dev", BuildIndex));

    /// <summary>A screen with a title, a line of explanation and the way out.</summary>
    public static UiRect Page(string title, string hint)
    {
        var screen = Canvas.CreateOnScreen("Screen");
        screen.Label(title, TextStyle.Title).Top(56f, 700f, Buttons.IconSize);
        screen.Label(hint, TextStyle.Caption).Wrapped().Top(190f, 940f, 100f);
        // Leaving goes through the global exit event, so the scene controller can reset the shared
        // state before it loads the first scene again.
        screen.IconButton("Exit", Icons.Close).InLeftCorner().Clicked.Add(GlobalEventDispatcher.ExitEvent);
        return screen;
    }

    /// <summary>
    /// Names both the animator's state and the trigger that starts it, so the transition and the
    /// component that fires the trigger must use the same text.
    /// </summary>
    private const string Arrive = "Arrive";

    private static void BuildIndex()
    {
        var screen = Page("Developer scenes", "Leaf through the probes, or open a scene as the host's command would.");
        var reload = screen.IconButton("Reload", Icons.Restart).InRightCorner();
        reload.Calls(reload.Object.Add<SceneRefreshButton>().RefreshScene);
        var card = screen.Card().Top(330f, 944f, 640f);
        var (next, previous) = (card.IconButton("Next", Icons.Next).Right(24f, 112f, 112f), card.IconButton("Previous", Icons.Back).Left(24f, 112f, 112f));
        card.Object.Add(new TutorialPageController([.. Probes.Select(probe => ProbePage(card, probe.Name, probe.Purpose))], next, previous));

        // Rows are 160 apart and 136 high, which leaves gaps of 24: the first starts at 1050, the
        // second at 1210. The component looks for its button on its own object, hence the
        // `Object.Add` on the button.
        foreach (var (index, type) in Enum.GetValues<SceneType>().Index())
            screen.PlainButton(type.ToString()).Top(1050f + 160f * index, 944f, 136f).Object.Add(new SceneTranslatorButton { _scene = type });
    }

    private static SceneObject ProbePage(Image card, string scene, string purpose)
    {
        // The inset keeps the page clear of the arrows, which reach 24 + 112 = 136 into the card,
        // and leaves 944 - 300 = 644 for the title's 640.
        var page = card.Node(scene).Fill(150f);
        page.Label(scene, TextStyle.Title).Top(70f, 640f, 90f);
        page.Label(purpose, TextStyle.Body.In(Palette.Mist)).Wrapped().Center(620f, 170f, y: 20f);
        page.MainButton("OPEN").Bottom(56f, 560f, 150f).Clicked.Add(() => Scenes.Load(scene));

        // Each page that the arrows bring in grows into place.
        page.Object.Add<UiGroup>();
        page.Object.Add(new Animator { States = [new("Rest", Entrance(0f)), new(Arrive, Entrance(0.25f))], Transitions = [AnimatorTransition.OnTrigger(null, Arrive, Arrive), AnimatorTransition.AtEnd(Arrive, "Rest")] });
        page.Object.Add(new OnEnableTriggerAnimator(Arrive));
        return page.Object;
    }

    /// <summary>
    /// A positive length gives the entrance: `Entrance(0.25f)` goes from clear to opaque and from
    /// 0.94 to full size in a quarter of a second. Zero gives the resting clip, whose single key
    /// holds both values at 1; it still lasts 0.1 seconds, so that no clip has a length of zero.
    /// </summary>
    private static AnimationClip Entrance(float seconds) => seconds > 0f
        ? new AnimationClip { Length = seconds, Ease = Ease.OutQuad }.Fade("", (0f, 0f), (seconds, 1f)).Scale("", (0f, new Vector3(0.94f)), (seconds, Vector3.One))
        : new AnimationClip { Length = 0.1f }.Fade("", (0f, 1f)).Scale("", (0f, Vector3.One));

    private static void BuildDice()
    {
        var screen = Page("Dice", "A thousand weighted rolls of the DeravavUvo table, by kind. Start with --verbose to read each roll.");
        var card = screen.Card().Top(330f, 944f, 520f);
        card.Object.Add(new GenerationTest { report = card.Label("", TextStyle.Heading).Fill(60f) });
    }

    private static void BuildGoals()
    {
        // The layout goes in as a callback, so the number of games is read when the scene's
        // builder calls it.
        MiniGamesScene.Build(() => MenuLayout.BuildPlain(GamesData.Instance.miniGames.Length));
        new SceneObject("Goal Log").Add<TestGameManager>();
    }
}
