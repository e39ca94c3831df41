/*
 * Builds the panels for creating, listing and sitting in a room. In each public builder, Page
 * makes the panel and its card, controls are placed by offset and size, and those that the panel's
 * own code works with are stored in its internal fields. Clicks are tied to methods of the panel
 * or of the manager. RoomRow and MemberRow describe one list row each; Template.Build turns them
 * into the templates that the panels hold.
 */
using static MiniGames.Multiplayer.Scene.LobbyScene;

namespace MiniGames.Multiplayer.Scene;

/// <summary>The panels that are about rooms.</summary>
internal static class RoomPanels
{
    public const string StartsWithANetwork = "A game starts once a network service is connected.";

    public static CreateRoomPanel Create(UiRect screen, PanelManager manager)
    {
        var (panel, card, _) = Page<CreateRoomPanel>(screen, "Create Room");
        card.Picture(SharedArt.Football).Top(176f, 190f, 190f).Object.Add(new Spin { DegreesPerSecond = Vector3.Back * 24f });
        panel._roomName = card.TextField("Room name").Top(420f, 840f, 116f);
        panel._maxPlayers = card.Label("", TextStyle.Heading).Top(596f, 840f, 64f);
        // The range and the value are left to CreateRoomPanel.OnCreated, which uses the three
        // fields filled here and so must not run before they are set.
        panel._maxPlayersSlider = card.Slider("Room size").Top(672f, 780f, 96f);
        card.MainButton("CREATE").Bottom(196f, 840f, 164f).Calls(panel.OnCreateRoomButtonClicked);
        AddBack(card, manager);
        return panel;
    }

    public static RoomListPanel List(UiRect screen, PanelManager manager)
    {
        var (panel, card, _) = Page<RoomListPanel>(screen, "Rooms");
        card.Picture(Icons.Offline, Palette.Mist).Center(170f, 170f, y: 150f);
        card.Label("No open rooms", TextStyle.Heading).Center(800f, 64f, y: -10f);
        card.Label("Rooms show here when a network service is connected.", TextStyle.Caption).Wrapped().Center(640f, 100f, y: -110f);
        (panel._roomItemRoot, panel._roomItemTemplate) = (card.ScrollList("Rooms", spacing: 16f).Top(180f, 840f, 820f).Content, Template.Build(RoomRow));
        AddBack(card, manager);
        return panel;
    }

    public static InsideRoomPanel Inside(UiRect screen)
    {
        var (panel, card, header) = Page<InsideRoomPanel>(screen, "Room");
        // Seats 1 to 3 land at 190 + seat × 156, that is 346, 502 and 658. The step is a row's
        // height of 140 plus the list's spacing of 16, so the outlines mark the places of the
        // second to fourth member.
        for (var seat = 1; seat < 4; seat++)
            card.Outline(Palette.Raised, 34f, 4f).Top(190f + seat * 156f, 840f, 140f).Label("Waiting for a player...", TextStyle.Caption);

        (panel._header, panel._playerListEntryTemplate) = (header, Template.Build(MemberRow));
        // Shares the offset of 190 and the spacing of 16 with the outlines; change one and rows
        // and outlines drift apart. Four rows need 4 × 140 + 3 × 16 = 608 of the 620 units.
        panel._playerItemRoot = card.ScrollList("Members", spacing: 16f).Top(190f, 840f, 620f).Content;
        var start = card.MainButton("START").Bottom(196f, 840f, 164f).Calls(panel.OnClickStartButton);
        panel._startGameButton = start.Object;

        // Nothing can start a game until a network service is put under the lobby, so the button says so and takes no click.
        start.IsInteractable = false;
        card.Label(StartsWithANetwork, TextStyle.Caption).Named("Start Reason").Bottom(370f, 840f, 48f);
        card.PlainButton("Leave").Bottom(44f, 840f, 128f).Calls(panel.OnLeaveButtonClicked);
        return panel;
    }

    /// <summary>
    /// The target is looked up at the click: the manager reads the active panel's previousPanel,
    /// and without one the click does nothing.
    /// </summary>
    private static void AddBack(Image card, PanelManager manager) => card.PlainButton("Back").Bottom(44f, 840f, 128f).Calls(manager.ShowPreviousPanel);

    private static Image Row() => UiRect.Create("Row").Center(840f, 140f).Object.Add(new Image { Color = Palette.Raised, CornerRadius = 34f });

    /// <summary>
    /// Takes 22 + 220 = 242 units from the right edge. The neighbours in the two rows start at 260
    /// and 262, so a wider button has to push them left.
    /// </summary>
    private static Button RowButton(Image row, string text) => row.TextButton(text, Palette.Sky, TextStyle.Strong.In(Palette.Night)).Right(22f, 220f, 100f);

    private static RoomItem RoomRow()
    {
        var row = Row();
        return row.Object.Add(new RoomItem
        {
            RoomNameText = row.Label("", TextStyle.Heading, HorizontalAlignment.Left).Left(40f, 380f, 64f),
            RoomPlayersText = row.Label("", TextStyle.Body).Right(260f, 150f, 64f),
            JoinRoomButton = RowButton(row, "Join"),
        });
    }

    private static PlayerItem MemberRow()
    {
        var row = Row();
        // The colour image is the inner of two round boxes, so colouring it leaves the ink one
        // behind it as a rim.
        return row.Object.Add(new PlayerItem
        {
            PlayerColorImage = row.Box(Palette.Ink, Parts.Round).Left(32f, 68f, 68f).Box(Color.White, Parts.Round).Fill(6f, 6f),
            PlayerNameText = row.Label("", TextStyle.Heading, HorizontalAlignment.Left).Left(128f, 370f, 64f),
            PlayerReadyImage = row.Picture(Icons.Check, Palette.Lime).Right(262f, 64f, 64f),
            PlayerReadyButton = RowButton(row, "Ready?"),
        });
    }
}
