/*
 * Leads from a game's first screen into a play. Offline, a click begins the play at once; online,
 * PlayOnline first asks whether the user may enter, then enters, and only then raises the play
 * event and hides the panel. Apart from clicks, the panel keeps the play button in step with the
 * user's rights, read when it is enabled or shown and whenever the dispatcher reports a change.
 */
namespace Vantro.Module.Framework.Panels;

/// <summary>A game's first screen. Its play button enters the game on the backend, and is on exactly while the user has a right.</summary>
public class BaseMainPanel : BasePanel
{
    private const string Flow = "Flutter enter game: BaseMainPanel.OnPlayButtonClicked";

    [Authored] public GameType gameType;

    [Authored] protected internal Button _play = null!;
    /// <summary>
    /// True from an online click until its entry has succeeded or failed; further clicks are
    /// ignored meanwhile.
    /// </summary>
    protected bool _playProcess;

    private BaseGameManager Manager => gameType.RequireManager();

    public override Tween? ShowPanel()
    {
        // A running play keeps the panel down, and the caller gets no tween.
        if (Manager.isPlay) return null;

        UpdateEnergyText();
        return base.ShowPanel();
    }

    [Bindable]
    public virtual void OnPlayButtonClicked()
    {
        Log.Info(Flow);
        Log.Info($"{Flow} -> {(Manager.apiConnected ? "" : "!")}CoreManager.GameManager(miniGameType).apiConnected");
        if (!Manager.apiConnected) BeginPlay();
        else if (!_playProcess) PlayOnline().Forget();
    }

    protected override void OnCreated()
    {
        if (gameType.GetDispatcher() is not { } dispatcher) return;

        Listen(dispatcher.OnReturnToMainMenu, Show);
        Listen(dispatcher.OnGameRightChange, right => UpdateEnergyText(right > 0));
    }

    protected override void OnEnabled()
    {
        // Uses the status as it stands, while showing the panel refreshes it first. Offline,
        // nothing is done here.
        if (Manager.apiConnected) FollowRights(refresh: false).Forget();
    }

    protected virtual void UpdateEnergyText()
    {
        if (Manager.apiConnected) FollowRights(refresh: true).Forget();
        else UpdateEnergyText(true);
    }

    private void UpdateEnergyText(bool hasRightToPlay) => _play.IsInteractable = hasRightToPlay;

    private async Task FollowRights(bool refresh)
    {
        // Must finish before the right is read, or the button would follow the old status.
        if (refresh) await GameAPI.RefreshGameStatus(gameType.GetGameId());
        UpdateEnergyText(await GameRight.HasRightToPlay(gameType));
    }

    private async Task PlayOnline()
    {
        var id = gameType.GetGameId();
        _playProcess = true;
        try
        {
            // Enter is called only after MayEnter has agreed. Either failure leaves through the
            // finally block and skips the refresh at the end.
            if (!await MayEnter(id) || await Enter(id) is not { } entry) return;

            Log.Info($"{Flow} -> miniGameType.GetDispatcher().OnGamePlayEvent()");
            BeginPlay();
            Log.Info($"{Flow} -> Hide()");
            Log.Info($"{Flow} -> enterGame.data: {entry.data}");
        }
        finally
        {
            _playProcess = false;
        }

        // Comes after the flag is cleared, so a slow refresh does not hold up the next click.
        await GameAPI.RefreshGameStatus(id);
    }

    private async Task<bool> MayEnter(int id)
    {
        var reply = await GameAPI.CanEnterGame(id).For(this);
        Log.Info($"{Flow} -> canEnterResponse: error: {reply.error}");
        if (reply.error || reply.data is null)
        {
            Refusal.Warn();
            return false;
        }

        Log.Info($"{Flow} -> canEnterResponse.data.can_enter: {reply.data.can_enter}");
        // Permission alone is not enough: the panel may have stopped running while the reply was
        // awaited.
        if (reply.data.can_enter) return IsRunning;

        await GameAPI.RefreshGameStatus(id).For(this);
        Refusal.Warn(Refusal.CheckYourRights);
        return false;
    }

    /// <summary>Null when the play cannot begin: the backend refused, or the player has closed the game meanwhile.</summary>
    private async Task<APIResult<string>?> Enter(int id)
    {
        // Awaited without For(this), unlike the check before it, because the steps below must also
        // handle a reply that comes when the panel no longer runs.
        var reply = await GameAPI.EnterGame(id);
        Log.Info($"{Flow} -> enterGame.error: {reply.error}");
        if (!reply.error && IsRunning) return reply;

        if (IsRunning) Refusal.Warn();
        // Gives back an entry that no play will use. A success after the panel has closed is
        // exited without a warning; an "already entered" refusal is exited too, so that a later
        // click can enter afresh; any other refusal leaves nothing to exit.
        if (!reply.error || reply.errorMsg == Refusal.AlreadyEntered) await GameAPI.ExitGame(id);
        return null;
    }

    private void BeginPlay()
    {
        gameType.RequireDispatcher().OnGamePlayEvent();
        Hide();
    }
}
