/*
 * Builds the login, welcome and character cards and wires their controls to the panel components.
 * Each method takes a card from LobbyScene.Page, adds controls from top to bottom, stores those
 * the panel needs in its fields and returns the panel. Tab follows the order of creation, so
 * moving a statement can change keyboard navigation as well as layout. Texts that depend on the
 * user are filled in when a panel is shown, not when it is built.
 */
using static MiniGames.Multiplayer.Scene.LobbyScene;

namespace MiniGames.Multiplayer.Scene;

/// <summary>The panels that are about the user: login, the menu after it, and the choice of character.</summary>
internal static class AccountPanels
{
    /// <summary>
    /// One card is made per colour, so the length should match the number of characters in
    /// LobbyScene.Characters, now four.
    /// </summary>
    private static readonly Color[] CardColors = [Color.Hex(0x1DB978), Color.Hex(0xFF8F4D), Color.Hex(0x7C5CFF), Color.Hex(0x35A9F7)];

    public static LoginPanel Login(UiRect screen)
    {
        var (panel, card, header) = Page<LoginPanel>(screen, "Login");
        var form = card.Node("Form").Top(190f, 840f, 820f);
        form.Object.Add(new StackLayout { Spacing = 24f, VerticalAlignment = VerticalAlignment.Middle });
        (panel._header, panel._messageColor, panel._alertColor) = (header, Palette.Lime, Palette.Coral);

        panel._message = form.Label("", TextStyle.Strong).Center(840f, 50f);
        panel._message.Object.Add<UiGroup>();
        panel._playerNameInput = Field("Name");
        // Runs at each showing, so typing can start in the name field without a click.
        panel.OnShow.Add(() => Focus.Selected = panel._playerNameInput);
        panel._email = Field("E-mail");
        panel._password = Field("Password", masked: true);
        panel._rePassword = Field("Repeat password", masked: true);
        panel._loginButtonRoot = form.MainButton("LOG IN").Center(840f, 156f).Calls(panel.OnLoginButtonClicked).Object;
        panel._registerButtonRoot = form.MainButton("REGISTER").Center(840f, 156f).Calls(panel.OnRegisterButtonClicked).Object;

        form.BareButton("Change Mode", out var link).Center(840f, 84f).Calls(panel.ShowLoginOrRegister);
        panel._changePanel = link.Label("", TextStyle.Body);
        panel._changePanel.ReadsTags = true;
        card.Label("Tab: sonraki alan · Enter: çerçeveli düğmeye bas", TextStyle.Caption).Bottom(48f, 840f, 48f);
        return panel;

        // Appends to the form at the point of the call, so the calls above set both the stacking
        // and the Tab order.
        TextField Field(string placeholder, bool masked = false) => form.TextField(placeholder, masked).Center(840f, 116f);
    }

    /// <summary>
    /// The manager has no panels yet at this point; its methods are only bound to buttons here and
    /// run on a click.
    /// </summary>
    public static ConnectedPanel Connected(UiRect screen, PanelManager manager)
    {
        var (panel, card, header) = Page<ConnectedPanel>(screen, "Welcome");
        var character = card.Label("", TextStyle.Body.In(Palette.Mist)).Top(146f, 840f, 56f);
        // Read afresh at each showing, so a new login or another choice of character appears on
        // return to this card.
        panel.OnShow.Add(() => (header.Text, character.Text) =
            (GlobalLocalDatabase.userName.Value, "Playing as " + SampleGameData.Instance.GetSelectedCharacterName()));

        card.MainButton("CREATE ROOM").Top(250f, 840f, 164f).Calls(panel.ShowCreateRoomPanel);
        (string Text, Action Operation)[] ways =
        [
            ("Room list", panel.ShowRoomListPanel), ("Join random room", panel.JoinRandomRoom), ("Matchmaking", panel.Matchmaking),
            ("Character", manager.ShowNextPanel), ("Log out", manager.ShowPreviousPanel),
        ];
        // Rows are 148 apart and 126 high, which leaves gaps of 22. The fifth starts at 440 + 592
        // = 1032 and ends at 1158, inside the card's 1220.
        foreach (var (index, way) in ways.Index()) card.PlainButton(way.Text).Top(440f + 148f * index, 840f, 126f).Calls(way.Operation);
        return panel;
    }

    public static CharacterSelectionPanel Characters(UiRect screen)
    {
        var (panel, card, _) = Page<CharacterSelectionPanel>(screen, "Character");
        // Two columns: i / 2 is an integer division that gives the row, i % 2 the column. Card 0
        // lies at top 178, x -218; card 3 at top 590, x 218.
        panel._items = [.. CardColors.Select((color, i) => CharacterCard(card, color).Top(178f + i / 2 * 412f, 404f, 384f, i % 2 * 436f - 218f))];
        card.MainButton("SELECT").Bottom(44f, 840f, 156f).Calls(panel.OnSelectCharacter, 0);
        return panel;
    }

    private static CharacterItem CharacterCard(Image card, Color color)
    {
        var button = card.BareButton("Card", out var face);
        button.Tinting(face.Gradient(color, color.Shaded(0.55f), 44f));
        // Stays empty here and is handed to the item as the root for its figure.
        var root = face.Node("Figure").Top(18f, 262f, 280f);
        // A dark band behind the name: 0.24 of the 384 height is about 92, and the name reaches up
        // to 16 + 60 = 76.
        var strip = face.Box(Palette.Night.WithAlpha(0.85f), 44f);
        (strip.FillFrom, strip.FillAmount) = (FillFrom.Bottom, 0.24f);
        var mark = face.Box(Palette.Lime, Parts.Round).TopRight(20f, 20f, 72f, 72f);
        mark.Picture(Icons.Check, Palette.Night).Fill(12f, 12f);
        return button.Object.Add(new CharacterItem
        {
            _characterRoot = root,
            _characterName = face.Label("", TextStyle.Heading).Bottom(16f, 360f, 60f),
            _chosenMark = mark.Object,
        });
    }
}
