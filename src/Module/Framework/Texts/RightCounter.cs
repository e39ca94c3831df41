namespace Vantro.Module.Framework.Texts;

/// <summary>Counts down to the next play right; at zero it refreshes the game's status and switches itself off.</summary>
public sealed class RightCounter : Behaviour
{
    // However short the waits that a server sends, and however many counters show one game, its status is asked no more often than this.
    private const double LeastSecondsBetweenRefreshes = 1;

    // When each game's status was last read or asked for, shared by every counter of the game.
    private static readonly Dictionary<GameType, double> LastRefresh = [];

    [Authored] public GameType gameType;

    private RichText? _text;
    private TimeSpan _time;
    private bool _resetAPIProcessResume;
    private (int Minutes, int Seconds)? _shown;

    private RichText Text => _text ??= Require<RichText>();

    // Whatever showed the counter has just read the status, so a wait that is already over is asked about a second later.
    protected override void OnEnabled()
    {
        LastRefresh[gameType] = Clock.RealTime;
        ReadTime().Forget();
    }

    protected override void OnFrame()
    {
        _time -= TimeSpan.FromSeconds(Clock.DeltaTime);
        WriteTime();
        if (_time < TimeSpan.Zero && !_resetAPIProcessResume && Clock.RealTime >= LastRefresh.GetValueOrDefault(gameType) + LeastSecondsBetweenRefreshes)
            Refresh().Forget();
    }

    private async Task ReadTime()
    {
        _time = await GameRight.GetRemainingTime(gameType);
        WriteTime();
    }

    private void WriteTime()
    {
        if (_shown == (_time.Minutes, _time.Seconds)) return;

        _shown = (_time.Minutes, _time.Seconds);
        Text.Text = $"{_time.Minutes}dk {_time.Seconds}s";
    }

    private async Task Refresh()
    {
        (_resetAPIProcessResume, LastRefresh[gameType]) = (true, Clock.RealTime);
        await GameAPI.RefreshGameStatus(gameType.GetGameId());
        this.SetActivate(false);
        _resetAPIProcessResume = false;
    }
}
