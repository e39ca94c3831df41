/*
 * Checks the lobby's panels, what it remembers between starts, and the object that is synchronised
 * between players. The panel tests open the Lobby scene and wait for the login panel before they
 * act, while the synchronisation test builds its figure in a bare run without a scene. For the
 * memory test, two sessions run one after the other on the same data folder.
 */
using MiniGames.Multiplayer.Network;
using UI.Lobby;
using UI.Lobby.Panels;

namespace Vantro.Games.Tests.Lobby;

public sealed class LobbyTests
{
    [Fact]
    public void Name_and_character_are_remembered_at_the_next_start_and_the_password_is_not()
    {
        var folder = Directory.CreateTempSubdirectory("vantro").FullName;

        // Both calls get nothing but the folder, so the second can know the name and character
        // only from what the first stored there.
        FreshRun.Call(WalkTheTour, folder);

        Assert.Equal((LobbyTour.UserName, "Playmaker"), FreshRun.Call(Return, folder));
        // The raw text is searched, so the password would be found under whichever key it was
        // stored.
        Assert.DoesNotContain("gizli", File.ReadAllText(Path.Combine(folder, StoredSettings.FileName)));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_empty_name_is_refused_and_a_request_during_a_switch_is_dropped()
    {
        using var session = new Session(scene: "Lobby");
        session.WaitUntilShown<LoginPanel>();
        Sight.Shown<TextField>("Name")!.Text = "";

        session.Click("LOG IN");
        Assert.True(Sight.Reads("Name is invalid."));

        PanelManager.Instance.ShowPanel(typeof(RoomListPanel));
        // Comes while the first switch is still under way and must be dropped, not queued: a
        // second later the room list is the one panel shown.
        PanelManager.Instance.ShowPanel(typeof(CreateRoomPanel));
        session.Pass(1f);
        Assert.IsType<RoomListPanel>(Assert.Single(Scenes.FindAll<BasePanel>(), panel => panel.IsShown()));
    }

    [Fact]
    public void Without_a_network_service_the_room_start_looks_disabled_takes_no_click_and_says_why()
    {
        using var session = new Session(scene: "Lobby");
        session.WaitUntilShown<LoginPanel>();
        session.Click("LOG IN");
        session.Click("CREATE ROOM");
        session.Click("CREATE");
        session.WaitUntilShown<InsideRoomPanel>();

        var start = Scenes.FindAll<Button>().Single(button => button.Name == "START");
        Assert.False(start.CanInteract);
        Assert.NotEqual(start.Colors.Normal, start.Colors.Disabled);
        Assert.True(Sight.Reads("A game starts once a network service is connected."));
        // The click helper throws when the button cannot take the click.
        Assert.Throws<StuckException>(() => session.Click("START"));
    }

    [Fact]
    public void A_synchronised_object_stays_put_until_a_pose_arrives_and_sends_its_parameters_in_order()
    {
        using var run = new TestRun();
        var figure = new SceneObject("Figure") { Transform = { Position = Vector3.One } };
        var animator = figure.Add(new Animator { Declared = [new("Lean", ParameterKind.Float), new("Wave", ParameterKind.Trigger), new("Gear", ParameterKind.Int), new("Own", ParameterKind.Bool)] });
        var sync = figure.Add(new GenericSync { ignoreParams = ["Own"] });
        animator.SetFloat("Lean", 0.04f);
        animator.SetInt("Gear", 3);

        // Two seconds without a received pose: the figure must not drift from its place towards a
        // default position.
        run.Pass(2f);
        Assert.Equal(Vector3.One, figure.Transform.Position);
        // Lean's 0.04 goes out as 0 and Gear as 3, in the order of declaration and with nothing
        // for the trigger between them. Own is named in ignoreParams.
        Assert.Equal([0f, 3, 1f], sync.raise.OnTavrinRaiseAnim());

        sync.ReceivePose(Vector3.Up * 5f, Quaternion.Identity);
        // By now the movement must have arrived exactly, not just come near.
        run.Pass(0.21f);
        Assert.Equal(Vector3.Up * 5f, figure.Transform.Position);
    }

    /// <summary>
    /// The session is closed before this returns, so the next start finds a finished run in the
    /// folder.
    /// </summary>
    private static bool WalkTheTour(string folder)
    {
        using var session = new Session(scene: "Lobby", dataFolder: folder);
        return new LobbyTour().Walk(session, idle: false) == default;
    }

    /// <summary>
    /// The name is read before logging in, while the field holds what was remembered. The character
    /// is told by the element that has focus when the selection panel opens.
    /// </summary>
    private static (string Name, string? Focused) Return(string folder)
    {
        using var session = new Session(scene: "Lobby", dataFolder: folder);
        session.WaitUntilShown<LoginPanel>();
        var name = Sight.Shown<TextField>("Name")!.Text;
        session.Click("LOG IN");
        session.Click("Character");
        session.WaitUntilShown<CharacterSelectionPanel>();
        return (name, Focus.Selected?.Name);
    }
}
