namespace Vantro.Module.Framework.Play;

/// <summary>A game's event hub: everything that happens in a play travels through it. <typeparamref name="T"/> is the score's type.</summary>
public abstract class BaseDispatcher<T> where T : struct, INumber<T>
{
    protected BaseDispatcher()
    {
        if (typeof(T) != typeof(int) && typeof(T) != typeof(float)) throw new InvalidOperationException("T must be int or float.");
    }

    /// <summary>The game was opened.</summary>
    public Signal OnGameStart { get; } = new();

    public Signal OnGamePlay { get; } = new();

    /// <summary>Also raised when a play ends, before its score is uploaded.</summary>
    public Signal OnGamePause { get; } = new();

    public Signal OnGameResume { get; } = new();
    public Signal OnGameEnd { get; } = new();

    /// <summary>The dispatcher is being reset.</summary>
    public Signal OnGameExit { get; } = new();

    public Signal OnGameRestart { get; } = new();
    public Signal OnReturnToMainMenu { get; } = new();
    public Signal<int> OnGameRightChange { get; } = new();

    /// <summary>Carries the running total, not what was added.</summary>
    public Signal<T> OnUpdateScore { get; } = new();

    public Signal<T> OnUpdateTotalScore { get; } = new();
    public Signal<T> OnUpdateHighScore { get; } = new();
    public Signal<int> OnCountdownUpdate { get; } = new();
    public Signal<int> OnCountdownAdd { get; } = new();

    public abstract GameType? GameType { get; }

    public void OnGameStartEvent() => OnGameStart.Raise();

    public void OnGamePlayEvent()
    {
        OnGamePlay.Raise();
        OnGameResume.Raise();
    }

    public void OnGamePauseEvent() => OnGamePause.Raise();

    public void OnGameResumeEvent() => OnGameResume.Raise();

    public void OnGameEndEvent() => OnGameEnd.Raise();

    public void OnGameRestartEvent() => OnGameRestart.Raise();

    public void OnReturnToMainMenuEvent() => OnReturnToMainMenu.Raise();

    public void OnGameRightChangeEvent(int right) => OnGameRightChange.Raise(right);

    public void OnUpdateScoreEvent(T score) => OnUpdateScore.Raise(score);

    public void OnUpdateHighScoreEvent(T score) => OnUpdateHighScore.Raise(score);

    public void OnUpdateTotalScoreEvent(T score) => OnUpdateTotalScore.Raise(score);

    public void OnCountdownUpdateEvent(int time) => OnCountdownUpdate.Raise(time);

    public void OnCountdownAddEvent(int time) => OnCountdownAdd.Raise(time);

    /// <summary>Passes on a status from the backend when its id, <paramref name="gameType"/>, is this game's.</summary>
    public void OnUpdateGameStatusEvent(int gameType, T totalScore, T bestScore, int health)
    {
        if (GameType is not { } own || Array.Find(GamesData.Instance.miniGames, row => row.type == own)?.apiId != gameType) return;

        OnUpdateTotalScoreEvent(totalScore);
        OnUpdateHighScoreEvent(bestScore);
        OnGameRightChangeEvent(health);
    }

    /// <summary>Raises <see cref="OnGameExit"/> and drops every listener, of the game's own signals too.</summary>
    public virtual void Reset()
    {
        OnGameExit.Raise();
        foreach (var signal in SignalsHeld.By(this)) signal.Clear();
    }
}
