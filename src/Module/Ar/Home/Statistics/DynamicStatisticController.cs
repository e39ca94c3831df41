/*
 * Polls the backend for the two current teams and passes their statistics to the banner and the
 * two panels. OnStart asks at once and then on a timer; both go through SetupUIElements, which
 * starts a Refresh if none is under way. Refresh gets the team names, then both teams' data, and
 * Show writes them only when both replies are good, so the board does not mix new data with old.
 */
namespace AR_Home.Scripts.UI.DynamicStatistic;

/// <summary>Keeps the statistics board filled with the two teams that the backend names.</summary>
public sealed class DynamicStatisticController : Behaviour
{
    [Authored] internal TopBanner _topBanner = null!;
    [Authored] internal StatisticPanel _homeTeamStatisticPanel = null!;
    [Authored] internal StatisticPanel _awayTeamStatisticPanel = null!;
    [Authored] internal float _updateInterval = 20f;
    [Authored] internal readonly Signal _onInitialized = new();
    [Authored] internal readonly Signal _onBeginUpdate = new();
    [Authored] internal readonly Signal _onCompleteUpdated = new();

    // Stays set after a failure: the pop-up that is then shown only leads out.
    private bool _isUpdating;
    private bool _initialized;

    public void SetupUIElements()
    {
        // A tick that comes during a refresh is dropped, not queued.
        if (!_isUpdating) Refresh().Forget();
    }

    protected override void OnStart()
    {
        SetupUIElements();
        // The timer's first tick is due at once, but has no effect while the request just started
        // is still pending.
        CallEvery(_updateInterval, SetupUIElements, firstAfter: 0f);
    }

    private async Task Refresh()
    {
        _isUpdating = true;
        _onBeginUpdate.Raise();
        // The pattern treats a missing reply, an error and missing data alike, and names the teams
        // only when all is well.
        if (await ARHomeAPI.GetStatisticTeams().For(this) is not { error: false, data: { } teams })
        {
            GeneralErrorPopUp.ShowIfPresent();
            return;
        }

        var home = await ARHomeAPI.GetARTeamStatistic(teams.home_team).For(this);
        var away = await ARHomeAPI.GetARTeamStatistic(teams.away_team).For(this);
        if (home is { error: false, data: not null } && away is { error: false, data: not null }) Show(home.data, away.data);
        else
        {
            Log.Error("Error: " + home.message + away.message);
            GeneralErrorPopUp.ShowIfPresent();
        }
    }

    private void Show(GetArTeamStatisticResponse home, GetArTeamStatisticResponse away)
    {
        _topBanner.Setup(home);
        _homeTeamStatisticPanel.Setup(home);
        _awayTeamStatisticPanel.Setup(away);
        // Cleared before the signals are raised, so a listener may ask for a new refresh.
        _isUpdating = false;
        // The first fill raises _onInitialized ahead of _onCompleteUpdated; later fills raise just
        // the latter.
        if (!_initialized) _onInitialized.Raise();
        _initialized = true;
        _onCompleteUpdated.Raise();
    }
}
