/*
 * Assembles the lobby's object tree in code: background, status line, six panels, loading bar and
 * keyboard aids. Build creates the PanelManager first, because some panels bind buttons to it,
 * then gives it the finished panels and adds it to the root at the very end. Page supplies the
 * common card for AccountPanels and RoomPanels, and Characters supplies the figures to choose
 * from.
 */
using MiniGames.Multiplayer.Network;

namespace MiniGames.Multiplayer.Scene;

/// <summary>Builds the lobby: one card at a time, in front of the stadium.</summary>
public static class LobbyScene
{
    internal static readonly ArtFolder Art = new(typeof(LobbyScene));

    public static SampleGameData Characters() => new() { characters = [Character("Keeper"), Character("Striker"), Character("Playmaker"), Character("Coach")] };

    public static void Build()
    {
        var root = new SceneObject("Lobby");
        var screen = Canvas.CreateOnScreen("Screen", root);
        root.Add(new UI.UIManager { _content = screen.Object });
        screen.Picture(SharedArt.StadiumAtNight);
        screen.Label("LOBBY", TextStyle.Hero.Sized(116f)).Shadowed().Top(140f, 520f, 140f);
        var status = screen.Label(TavrinConfig.CONNECTION_STATUS_MESSAGE_ROOT + "Offline", TextStyle.Caption).Top(286f, 520f, 48f);
        status.Object.Add(new ConnectionStatus { connectionStatusText = status });

        // Kept off the tree for now: the panels need the reference, but it must not start before
        // they do.
        var manager = new PanelManager();
        var (login, connected) = (AccountPanels.Login(screen), AccountPanels.Connected(screen, manager));
        manager._panels =
            [login, connected, AccountPanels.Characters(screen), RoomPanels.Create(screen, manager), RoomPanels.List(screen, manager), RoomPanels.Inside(screen)];
        // Login, at index 0, gets no previous panel. Connected goes back to login, and the
        // remaining panels go back to connected.
        foreach (var panel in manager._panels[1..]) panel.previousPanel = panel == connected ? login : connected;
        manager._activePanel = login;

        AddLoadingBar(screen.Box(Palette.Raised, Parts.Round).Bottom(40f, 760f, 100f));
        screen.IconButton("Exit", Icons.Close).InLeftCorner().Clicked.Add(GlobalEventDispatcher.ExitEvent);
        screen.Outline(Palette.Sky, 52f, 5f).Center(0f, 0f).Object.Add<FocusRing>();
        root.Add<TabNavigation>();

        // Added last, so that every panel has started before it switches them off.
        root.Add(manager);
    }

    /// <summary>A panel's card with its title. Its controls are all its own children, in the order in which Tab visits them.</summary>
    internal static (TPanel Panel, Image Card, RichText Header) Page<TPanel>(UiRect screen, string title) where TPanel : BasePanel, new()
    {
        var panel = screen.HiddenPanel(title + " Panel").Object.Add<TPanel>();
        // Content is mostly 840 wide, which leaves 52 on each side of the 944.
        var card = panel.Card().Bottom(176f, 944f, 1220f);
        // The title ends at 48 + 96 = 144, so a page's own controls have to start below that.
        return (panel, card, card.Label(title, TextStyle.Title.Sized(72f)).Top(48f, 840f, 96f));
    }

    private static void AddLoadingBar(Image bar)
    {
        bar.Label("", TextStyle.Strong).Fill(100f);
        bar.Spinner(60f).Nudged(-320f, 0f);
        bar.Object.Add<UiGroup>();
        bar.Object.Add<LoadingBar>();
    }

    /// <summary>
    /// The name is also the key to the picture, in lower case: "Keeper" loads "keeper". Renaming a
    /// character therefore needs art under the new name.
    /// </summary>
    private static CharacterData Character(string name) => new(name, Template.Build(() =>
    {
        var figure = UiRect.Create(name).Fill();
        figure.Picture(Art[name.ToLowerInvariant()]);
        // Grows by 3 per cent until 1.2 s and is back at 2.4 s. First and last key are equal, so
        // the loop doesn't jump.
        var breathing = new AnimationClip { Length = 2.4f, Loop = true }.Scale("Picture", (0f, Vector3.One), (1.2f, new Vector3(1.03f)), (2.4f, Vector3.One));
        figure.Object.Add(new Animator { States = [new("Idle", breathing)] });
        // Looks up the animator on this object when it starts; without one it would turn its
        // animation sync off.
        figure.Object.Add<GenericSync>();
        return figure.Object;
    }));
}
