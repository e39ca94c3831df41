/*
 * Runs an AR game's start panel: it shows how many plays are left and starts a play. Offline, the
 * play button begins at once. Online, PlayOnline asks whether the player may enter, enters, begins
 * the play and then reads the rights again, with _playProcess blocking a second press meanwhile.
 * The dispatcher's signals hide and show the panel and report changed rights.
 */
namespace Vantro.Module.Ar.Interactive;

/// <summary>An AR game's first screen: it shows the play rights, and its play button enters the game on the backend.</summary>
public class BaseArMain : BaseMainPanel
{
    [Authored] internal InteractiveGame _interactive = InteractiveGame.VelmoraPlane;
    [Authored] internal RichText? _maxHealthText;
    [Authored] internal RichText? _healthText;
    /// <summary>
    /// Kept from the cached status because OnGameRightChange brings the current number alone; it is
    /// 0 until that status has been read.
    /// </summary>
    private int _maxHealth;

    public int GameId => InteractiveGamesData.Instance.GetGameId(gameType);

    private bool IsOnline => gameType.RequireManager().apiConnected;

    [Bindable]
    public override void OnPlayButtonClicked()
    {
        if (!IsOnline) BeginPlay();
        else if (!_playProcess) PlayOnline().Forget();
    }

    protected override void OnCreated() { }

    protected override void OnEnabled()
    {
        var dispatcher = _interactive.RequireDispatcher();
        // OnGamePlay is not among these signals, which is why BeginPlay hides the panel itself.
        foreach (var hides in (Signal[])[dispatcher.OnGameStart, dispatcher.OnGameEnd, dispatcher.OnGameRestart]) ListenWhileEnabled(hides, Hide);
        ListenWhileEnabled(dispatcher.OnReturnToMainMenu, Show);
        ListenWhileEnabled(dispatcher.OnGameRightChange, energy => ShowEnergy(energy, _maxHealth));
        ReadKeptStatus().Forget();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsOnline) UpdateEnergyText();
    }

    protected override void UpdateEnergyText() => RefreshEnergy().Forget();

    private async Task ReadKeptStatus()
    {
        // The maximum is stored while the arguments are evaluated, so later right changes can show
        // it again.
        if (await InteractableArGameAPI.GetCachedArGameStatuses((int)_interactive).For(this) is { error: false, data: { } status })
            ShowEnergy(status.health, _maxHealth = status.max_health);
    }

    private async Task RefreshEnergy()
    {
        var reply = await InteractableArGameAPI.RefreshGameStatus(GameId).For(this);
        // The reply is announced before it is checked, so listeners receive failed ones as well.
        _interactive.Announce(reply);
        if (reply is { error: false, data: { } status }) ShowEnergy(status.health, status.max_health);
    }

    private void ShowEnergy(int energy, int most)
    {
        _maxHealthText?.Text = most.FormatWithDots();
        _healthText?.Text = energy.FormatWithDots();
        // With no plays left the button is disabled; a later change to 1 or more enables it again.
        _play.IsInteractable = energy > 0;
    }

    private async Task PlayOnline()
    {
        // Set before the first await, so a second press finds it set while the requests are on
        // their way.
        _playProcess = true;
        try
        {
            // Enter is not sent when MayEnter says no. Leaving here still runs the finally block,
            // but skips the analytics call and the refresh below.
            if (!await MayEnter() || !await Enter()) return;
            BeginPlay();
        }
        finally
        {
            _playProcess = false;
        }

        GameAnalytics.OnPlayTimerCountDown(_interactive.ToString());
        await RefreshEnergy();
    }

    private async Task<bool> MayEnter()
    {
        var reply = await InteractableArGameAPI.CanEnterGame(GameId).For(this);
        // Even a good reply counts for nothing if the game has stopped running in the meantime.
        if (!reply.error) return IsRunning;
        // The rights are read again before the warning, so the numbers behind it are current.
        await RefreshEnergy();
        Refusal.Warn(Refusal.CheckYourRights);
        Log.Error($"Flutter Error: message (1) {reply.errorMsg} {reply.message}");
        return false;
    }

    // A player who has put the game away while the entry was on its way must not stay entered.
    private async Task<bool> Enter()
    {
        // Awaited without For(this), unlike the other requests, so the steps after it are not tied
        // to this component and can still undo the entry.
        var reply = await InteractableArGameAPI.EnterGame(GameId);
        if (!reply.error && IsRunning) return true;
        if (reply.error)
        {
            Log.Error($"Flutter Error: message (3 - Enter Game : errorMessage) {reply.errorMsg}");
            Log.Error($"Flutter Error: error (4 - Enter Game : message) {reply.message}");
            if (IsRunning) Refusal.Warn();
        }

        // Exits in two cases: the entry succeeded but the game no longer runs, or the backend says
        // the player is already entered. The second clears the old entry, so that a later press
        // can enter anew. After another error there is no entry to leave.
        if (!reply.error || reply.errorMsg == Refusal.AlreadyEntered) await InteractableArGameAPI.ExitGame(GameId);
        return false;
    }

    private void BeginPlay()
    {
        // The event comes first, so the listeners of OnGamePlay, such as the score panel, react
        // before this panel is told to hide.
        _interactive.RequireDispatcher().OnGamePlayEvent();
        Hide();
    }
}
