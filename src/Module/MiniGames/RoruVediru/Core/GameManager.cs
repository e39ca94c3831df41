using Game.MiniGames.RoruVediru.Data;

namespace Game.MiniGames.RoruVediru.Core;

/// <summary>One-on-one football: a goal wins or loses points and seconds, and energy drinks raise the stake of the next one.</summary>
public sealed class GameManager : BaseGameManager<GameManager>
{
    // Only a goal spends it: a bonus still pending when a match ends raises the first goal of the next.
    private int _extraScore;

    public void OnGoal(bool isLocal)
    {
        var data = SpinFootballData.Instance;
        score += isLocal ? data.scorePerOwnGoal + _extraScore : data.scorePerOpponentGoal - _extraScore;
        _extraScore = 0;

        // The score must be current by now: a change of time may end the match.
        EventDispatcher.Instance.OnCountdownAddEvent(isLocal ? data.countdownIncreasePerGoal : data.countdownDecreasePerGoal);
        EventDispatcher.Instance.OnUpdateScoreEvent(score);
    }

    public void OnCollectEnergyDrink(int effect) => _extraScore += effect;

    protected override BaseDispatcher<float> CreateDispatcher() => EventDispatcher.Instance;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(EventDispatcher.Instance.OnGoal, OnGoal);
        Listen(EventDispatcher.Instance.OnCollectEnergyDrink, OnCollectEnergyDrink);
    }
}
