using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Data;

namespace Game.MiniGames.RoruVediru.UI;

/// <summary>The panel over a match: it shows goals and time, and holds the game while a goal is celebrated.</summary>
public sealed class GamePanel : BaseGamePanel
{
    /// <summary>The goal animation's one state with a clip.</summary>
    internal const string GoalState = "Goal";

    [Authored] internal RichText? _scoreOwn;
    [Authored] internal RichText? _scoreOpponent;
    [Authored] internal RichText _countdownText = null!;
    [Authored] internal Animator _goalAnimation = null!;
    [Authored] internal Button? _backButton;

    private Routine? _goalPause;

    public void UpdateScore(int localSore, int opponentScore)
    {
        _scoreOwn?.Text = localSore.FormatWithDots();
        _scoreOpponent?.Text = opponentScore.FormatWithDots();
    }

    public void UpdateCountdown(int time) => _countdownText.Text = Math.Max(0, time).ToString();

    protected override void OnStart()
    {
        base.OnStart();
        var events = EventDispatcher.Instance;
        Listen(events.OnCountdownUpdate, UpdateCountdown);
        Listen(events.OnScoreUpdate, UpdateScore);
        Listen(events.OnGoal, BeginGoalPause);
        Listen(events.OnGamePlay, () => UpdateCountdown(SpinFootballData.Instance.countdownInSeconds));
        foreach (var ends in (Signal[])[events.OnGameEnd, events.OnGameRestart, events.OnReturnToMainMenu]) Listen(ends, DropGoalPause);
    }

    // A goal with no time left has ended the match already.
    private void BeginGoalPause(bool isLocal)
    {
        if (GameManager.Instance.isPlay) _goalPause = StartRoutine(GoalTextAnimation());
    }

    private void DropGoalPause()
    {
        _goalPause?.Stop();
        _goalAnimation.BlendTo(_goalAnimation.States[0].Name, 0f);
    }

    private IEnumerator<Wait> GoalTextAnimation()
    {
        _goalAnimation.BlendTo(GoalState, 0f);
        EventDispatcher.Instance.OnGamePauseEvent();
        yield return Wait.Seconds(_goalAnimation.States.Find(state => state.Name == GoalState)!.Clip!.Length);
        EventDispatcher.Instance.OnTriggerSoccerTowerEvent();

        // The match may be ending, or being left or restarted; each of those drops this routine once the backend has answered.
        do yield return Wait.Frame;
        while (GameManager.Instance.IsChangingPlay);
        EventDispatcher.Instance.OnGameResumeEvent();
    }
}
