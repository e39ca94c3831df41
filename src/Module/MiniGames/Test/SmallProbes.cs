using System.Globalization;

namespace Game.MiniGames.Test;

/// <summary>Asks whether a game is played for a special reward, and keeps the reply.</summary>
public sealed class ArGameAPITest : Behaviour
{
    [Authored] public GameType gameId;
    public APIResult<IsThereAnySpecialGameResponse>? result;

    // Kept for probes of the AR game's calls; no step fills them.
    public APIResult<GetArGamesResponse>? gamesResult;
    public APIResult<GetArGameStatusesResponse>? gameStatusesResult;
    public APIResult<GetScoreboardResponse>? scoreboardResult;
    public APIResult<CanEnterArGameResponse>? canEnterResult, secondCanEnterResult;
    public APIResult<EnterGameResponse>? enterGameResult, secondEnterGameResult;
    public APIResult<ExitArGameResponse>? exitGameResult;
    public APIResult<UpdateScoreArGameResponse>? updateScoreResult;

    protected override void OnStart() => Ask().Forget();

    private async Task Ask() => result = await GameAPI.IsThereAnySpecialGame(gameId.GetGameId());
}

/// <summary>Decodes a scoreboard reply from a text.</summary>
public sealed class JsonTest : Behaviour
{
    [Authored]
    public string json = """
        {"count": 2, "next": null, "previous": null, "user_rank": 1, "user_score": 10, "top_scores": [
          {"game_name": "ZarOvo", "score": 10, "total_score": 25, "created_at": "2026-05-01T10:00:00Z", "updated_at": "2026-05-02T10:00:00Z"},
          {"game_name": "ZarOvo", "score": 7, "total_score": 12, "created_at": "2026-05-01T11:00:00Z", "updated_at": "2026-05-01T11:00:00Z"}]}
        """;

    public GetScoreboardResponse? result;

    protected override void OnCreated() => result = ReplyReader.Read<GetScoreboardResponse>(json);
}

/// <summary>Keeps its object turned towards another.</summary>
public sealed class LookAt(Transform target) : Behaviour
{
    private readonly Transform _target = target;

    protected override void OnFrame() => Transform.LookAt(_target.Position);
}

/// <summary>Logs a number of seconds as a time span.</summary>
public sealed class TimeTest(float seconds) : Behaviour
{
    private readonly float _time2 = seconds;
    private TimeSpan _timeSpan;

    protected override void OnStart()
    {
        _timeSpan = TimeSpan.FromSeconds(_time2);
        Log.Info($"TimeSpan: {_timeSpan}");
    }
}

/// <summary>Says whether a token is stored, and never what it is.</summary>
public sealed class TokenTest : Behaviour
{
    [Authored] public RichText test = null!;

    protected override void OnStart() => CallAfter(0.5f, () => test.Text = GlobalLocalDatabase.LocalToken.HasValue ? "A token is stored." : "No token is stored.");
}

/// <summary>Shows the ticks of the last second on its label, in development builds only.</summary>
public sealed class FpsCounter : Behaviour
{
    private int _frames;
    private float _seconds;

#if !DEBUG
    protected override void OnCreated() => Object.SetActive(false);
#endif

    protected override void OnFrame()
    {
        (_frames, _seconds) = (_frames + 1, _seconds + Clock.RealDeltaTime);
        if (_seconds <= 1f) return;

        Get<RichText>()?.Text = _frames.ToString(CultureInfo.InvariantCulture);
        (_frames, _seconds) = (1, 0f);
    }
}
