/*
 * Fills the rows and cards of the lobby: PlayerItem and RoomItem through Initialize, CharacterItem
 * through Setup. The chosen character is kept in GlobalLocalDatabase.lastSelectedCharacter and not
 * in the cards. A click writes the card's id there, and every card compares its own id with it in
 * OnFrame, so the mark moves without the cards knowing of each other.
 */
namespace UI.Lobby;

/// <summary>A member of a room.</summary>
public sealed class PlayerItem : Behaviour
{
    [Authored] public RichText PlayerNameText = null!;
    [Authored] public Image PlayerColorImage = null!;
    [Authored] public Button PlayerReadyButton = null!;
    [Authored] public Image PlayerReadyImage = null!;

    private int _ownerId;

    public int OwnerId => _ownerId;

    public void Initialize(int playerId, string playerName) => (_ownerId, PlayerNameText.Text) = (playerId, playerName);

    public void SetPlayerReady(bool playerReady)
    {
        PlayerReadyButton.GetInChildren<RichText>()!.Text = playerReady ? "Ready!" : "Ready?";
        // This is also where the ready state is kept: InsideRoomPanel reads Enabled back to toggle
        // it.
        PlayerReadyImage.Enabled = playerReady;
    }

    /// <summary>For a network service to call when it numbers the room's players anew. A row shows no number, so nothing changes.</summary>
    public void OnPlayerNumberingChanged() { }
}

/// <summary>A room in the list.</summary>
public sealed class RoomItem : Behaviour
{
    [Authored] public RichText RoomNameText = null!;
    [Authored] public RichText RoomPlayersText = null!;
    [Authored] public Button JoinRoomButton = null!;

    private string _roomName = "";

    public void Initialize(string name, byte currentPlayers, byte maxPlayers)
    {
        RoomNameText.Text = _roomName = name;
        RoomPlayersText.Text = $"{currentPlayers} / {maxPlayers}";
        JoinRoomButton.Clicked.Add(() => LoadingBar.Instance.ShowLoadingBar("Joining Room..."));
    }
}

/// <summary>A character's card; a click makes it the stored choice.</summary>
public sealed class CharacterItem : Behaviour
{
    [Authored] internal Transform _characterRoot = null!;
    [Authored] internal RichText _characterName = null!;
    [Authored] internal SceneObject _chosenMark = null!;

    /// <summary>
    /// The selection panel hands out ids from 0, so -1 keeps a card that is not set up yet from
    /// matching a stored choice.
    /// </summary>
    private int _characterId = -1;

    private Button Button => field ??= Require<Button>();
    private bool IsChosen => _characterId == GlobalLocalDatabase.lastSelectedCharacter.Value;

    public void Setup(SceneObject template, string characterName, int characterId)
    {
        (_characterName.Text, _characterId, Name) = (characterName, characterId, characterName);
        // The old model goes here and the old click handlers below, so a repeated Setup doubles
        // neither.
        _characterRoot.DestroyChildren();
        Template.Copy(template, _characterRoot);
        Button.Clicked.Clear();
        Button.Clicked.Add(OnClick);
        // Run by hand because the card may have been enabled while its id was still -1. With the
        // id known, the card of the stored choice can take the focus.
        OnEnabled();
    }

    protected override void OnEnabled()
    {
        if (IsChosen) Focus.Selected = Button;
    }

    protected override void OnFrame() => _chosenMark.SetActive(IsChosen);

    private void OnClick() => GlobalLocalDatabase.lastSelectedCharacter.Value = _characterId;
}
