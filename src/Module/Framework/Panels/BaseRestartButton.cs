namespace Vantro.Module.Framework.Panels;

/// <summary>Starts a new play, from the end panel or in the middle of one, once the backend has let the user in again.</summary>
public sealed class BaseRestartButton : Behaviour
{
    [Authored] public GameType miniGameType;
    [Authored] internal bool _buttonIsInGame;

    private bool _restartProcess;
    private Button? _button;

    public Button Button => _button ??= Require<Button>();

    private bool IsOnline => miniGameType.RequireManager().apiConnected;

    public void SetInteractable(bool interactable) => Button.IsInteractable = interactable;

    protected override void OnCreated()
    {
        Button.Clicked.Add(OnClickRestart);
        if (!IsOnline) return;

        var dispatcher = miniGameType.RequireDispatcher();
        Listen(dispatcher.OnGameRightChange, right => SetInteractable(right > 0));
        if (!_buttonIsInGame) return;

        Listen(dispatcher.OnGamePlay, () => FollowRights().Forget());
        Listen(dispatcher.OnGameEnd, () => SetInteractable(false));
    }

    protected override void OnEnabled()
    {
        if (IsOnline) FollowRights().Forget();
    }

    private async Task FollowRights()
    {
        if (_buttonIsInGame) SetInteractable(false);
        SetInteractable(await GameRight.HasRightToPlay(miniGameType));
    }

    private void OnClickRestart()
    {
        var manager = miniGameType.RequireManager();
        if (!_restartProcess && !manager.IsChangingPlay) Restart(manager, miniGameType.RequireDispatcher()).Forget();
    }

    private async Task Restart(BaseGameManager manager, BaseDispatcher<float> dispatcher)
    {
        _restartProcess = manager.IsChangingPlay = true;
        try
        {
            if (manager.apiConnected && !await EnterAgain(dispatcher)) return;

            dispatcher.OnGameResumeEvent();
            dispatcher.OnGameRestartEvent();
            dispatcher.OnGamePlayEvent();
        }
        finally
        {
            _restartProcess = manager.IsChangingPlay = false;
        }
    }

    private async Task<bool> EnterAgain(BaseDispatcher<float> dispatcher)
    {
        var id = miniGameType.GetGameId();
        dispatcher.OnGamePauseEvent();
        await GameAPI.RefreshGameStatus(id).For(this);
        if ((await GameAPI.GetCachedGameStatus(id).For(this)).data is not { } status) return await Refuse(dispatcher);
        if (status.health <= 0) return await Refuse(dispatcher, Refusal.NoRightsLeft);

        if (_buttonIsInGame && (await GameAPI.ExitGame(id).For(this)).error)
        {
            GeneralErrorPopUp.ShowIfPresent();
            return false;
        }

        if (await Reenter(id)) return true;
        if (_buttonIsInGame) LeaveExitedPlay(dispatcher);
        return false;
    }

    // Warns of its own refusal; the caller decides what becomes of the play.
    private async Task<bool> Reenter(int id)
    {
        if (await GameAPI.CanEnterGame(id).For(this) is not { error: false, data: { } answer }) return Refused();
        if (answer.can_enter && (await GameAPI.EnterGame(id).For(this)).error) return Refused();

        await GameAPI.RefreshGameStatus(id).For(this);
        return answer.can_enter || Refused(Refusal.CheckYourRights);
    }

    private static bool Refused(string warning = WarningUI.GENERIC_WARNING)
    {
        Refusal.Warn(warning);
        return false;
    }

    // The backend no longer holds the play that was exited for this restart, so it cannot go on: its score would
    // find no entry to land in. The player is taken to the main panel, where the warning is read.
    private static void LeaveExitedPlay(BaseDispatcher<float> dispatcher)
    {
        dispatcher.OnGameResumeEvent();
        dispatcher.OnReturnToMainMenuEvent();
    }

    // Only an interrupted play goes on after the warning; behind the end panel there is none.
    private async Task<bool> Refuse(BaseDispatcher<float> dispatcher, string warning = WarningUI.GENERIC_WARNING)
    {
        Refusal.Warn(warning);
        if (!_buttonIsInGame) return false;

        await Refusal.TimeToRead(this);
        dispatcher.OnGameResumeEvent();
        return false;
    }
}
