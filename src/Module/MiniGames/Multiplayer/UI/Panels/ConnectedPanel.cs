/*
 * Turns the buttons for entering a room into panel switches through PanelManager, while the
 * loading bar tells what goes on. The matchmaking poll is a coroutine that a flag ends:
 * CheckMatchmakingStatus sets it and loops, and OnGetMatchmakingTicketSuccess clears it.
 */
namespace UI.Lobby.Panels;

/// <summary>The ways into a room.</summary>
public sealed class ConnectedPanel : BasePanel
{
    private const float PollSeconds = 5f;

    public string? ticketId;

    private bool _checkMatchmakingStatus;

    [Bindable]
    public void ShowCreateRoomPanel() => PanelManager.Instance.ShowPanel(typeof(CreateRoomPanel));

    [Bindable]
    public void ShowRoomListPanel() => PanelManager.Instance.ShowPanel(typeof(RoomListPanel));

    [Bindable]
    public void JoinRandomRoom()
    {
        LoadingBar.Instance.Flash("Joining random room...");
        PanelManager.Instance.ShowPanel(typeof(InsideRoomPanel));
    }

    [Bindable]
    public void Matchmaking() => LoadingBar.Instance.ShowLoadingBar("Matchmaking...");

    /// <summary>For a network service to start once it has a ticket.</summary>
    internal IEnumerator<Wait> CheckMatchmakingStatus()
    {
        LoadingBar.Instance.SetLoadingText("Checking matchmaking status...");
        _checkMatchmakingStatus = true;
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            // Read right after the wait, so the loop may end up to 5 seconds after the success,
            // but before it could write over "Get match...".
            if (!_checkMatchmakingStatus) yield break;

            LoadingBar.Instance.SetLoadingText("Try checking matchmaking status...");
        }
    }

    internal void OnGetMatchmakingTicketSuccess()
    {
        LoadingBar.Instance.SetLoadingText("Get match...");
        _checkMatchmakingStatus = false;
        Log.Info("Match found!");
    }
}
