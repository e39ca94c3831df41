/*
 * Holds the panels for making, listing and entering a room, and the one for choosing a character.
 * CreateRoomPanel takes its name and limits from NetworkData when created, and its button leads to
 * InsideRoomPanel, which builds its member list anew at each ShowPanel. CharacterSelectionPanel
 * matches its cards with the characters of SampleGameData on start, and confirming leads to
 * ConnectedPanel. Switches between panels go through PanelManager.
 */
namespace UI.Lobby.Panels;

/// <summary>Names a new room and sets its size.</summary>
public sealed class CreateRoomPanel : BasePanel
{
    [Authored] internal TextField _roomName = null!;
    [Authored] internal RichText _maxPlayers = null!;
    [Authored] internal Slider _maxPlayersSlider = null!;

    [Bindable]
    public void OnCreateRoomButtonClicked()
    {
        LoadingBar.Instance.Flash("Creating Room...");
        PanelManager.Instance.ShowPanel(typeof(InsideRoomPanel));
    }

    protected override void OnCreated()
    {
        var limits = NetworkData.Instance;
        _roomName.Text = NetworkData.generatedRoomName;
        (_maxPlayersSlider.MinValue, _maxPlayersSlider.MaxValue) = (limits.minPlayers, limits.maxPlayers);
        // Added before the default value is set, so that the handler is in place to write the
        // label for that change too.
        _maxPlayersSlider.Changed.Add(OnMaxPlayersSliderValueChanged);
        _maxPlayersSlider.Value = limits._defaultOptions.maxPlayers;
    }

    private void OnMaxPlayersSliderValueChanged(float maxPlayer)
    {
        // Snaps the slider to whole players: 3.4 becomes 3, and a half goes to the even neighbour,
        // so 2.5 becomes 2. The label reads the slider back and so shows what it really holds.
        _maxPlayersSlider.Value = MathF.Round(maxPlayer);
        _maxPlayers.Text = $"Max Players: {_maxPlayersSlider.Value}";
    }
}

/// <summary>The room's members. Without a network service that is the user alone.</summary>
public sealed class InsideRoomPanel : BasePanel<InsideRoomPanel>
{
    private const int OwnActorNumber = 1;

    [Authored] internal PlayerItem _playerListEntryTemplate = null!;
    [Authored] internal Transform _playerItemRoot = null!;
    [Authored] internal RichText _header = null!;
    [Authored] internal SceneObject _startGameButton = null!;

    private readonly Dictionary<int, PlayerItem> _playerListEntries = [];

    public override Tween? ShowPanel()
    {
        // Without this, a second visit would replace the dictionary entry and leave the old row in
        // the list with nothing to remove it.
        ClearPlayerList();
        var own = _playerListEntries[OwnActorNumber] = Template.Copy(_playerListEntryTemplate, _playerItemRoot);
        own.Initialize(OwnActorNumber, GlobalLocalDatabase.userName.Value);
        own.PlayerColorImage.Color = PlayerColorPalette.GetRandomColorIndex();
        own.SetPlayerReady(false);
        // The row is a new copy at each showing, so it gets this handler once. The check mark
        // doubles as the ready state, which each click reads and inverts.
        own.PlayerReadyButton.Clicked.Add(() => own.SetPlayerReady(!own.PlayerReadyImage.Enabled));
        return base.ShowPanel();
    }

    public void ClearPlayerList()
    {
        foreach (var row in _playerListEntries.Values) row.Object.Destroy();
        _playerListEntries.Clear();
    }

    [Bindable]
    public void OnClickStartButton() => Log.Info("Tavrin is not active");

    [Bindable]
    public void OnLeaveButtonClicked() => PanelManager.Instance.ShowPreviousPanel();
}

/// <summary>The open rooms, of which there are none without a network service.</summary>
public sealed class RoomListPanel : BasePanel
{
    [Authored] internal RoomItem _roomItemTemplate = null!;
    [Authored] internal Transform _roomItemRoot = null!;

    internal readonly Dictionary<string, SceneObject> _roomListItems = [];
}

/// <summary>A card for each character.</summary>
public sealed class CharacterSelectionPanel : BasePanel
{
    [Authored] internal CharacterItem[] _items = [];

    /// <summary>Confirms; the choice itself was stored by the card's click.</summary>
    [Bindable]
    public void OnSelectCharacter(int index) => PanelManager.Instance.ShowPanel(typeof(ConnectedPanel));

    protected override void OnStart()
    {
        base.OnStart();
        // Zip stops at the shorter list, so surplus cards are not set up. The position becomes the
        // character's id: the third pair gets 2.
        foreach (var (id, (item, character)) in _items.Zip(SampleGameData.Instance.characters).Index()) item.Setup(character.showModel, character.name, id);
    }
}
