/*
 * Plays a bot's turn on the timer's ticks. The constructor subscribes to the event hub, ticks use
 * up a random wait, and then a roll goes to the LED table to be scored. An object serves one turn:
 * GameManager calls Reset when the turn passes on or play stops, and that unsubscribes it for
 * good.
 */
namespace Game.MiniGames.DeravavUvo.Core;

/// <summary>One turn of a bot: it rolls every few ticks until a one, the timer or its own caution ends the turn.</summary>
public sealed class BotTurn
{
    private readonly Player _botData;
    private int _chooseTimer;
    private bool _isOver;

    public BotTurn(Player botData)
    {
        _botData = botData;
        ChooseTimerReset();
        OneHundredEventDispatcher.OnTimeChange.Add(UpdateSecond);
        OneHundredEventDispatcher.OnTurnChange.Add(OnTurnChange);
    }

    private static DeravavUvoData Data => DeravavUvoData.Instance;

    public void UpdateSecond(int time)
    {
        // A wait of 3 counts 2, 1, 0, so the roll comes on the third tick.
        if (_isOver || --_chooseTimer > 0) return;

        var pair = _botData.InitialScoreSet ? RandomDiceGenerator.RollDoubleDice() : RandomDiceGenerator.BalancedRollDoubleDice();
        LedTableController.Instance.UpdatePlayerTurnScore(_botData, pair);
        // Scoring a one can end the turn and reset this object; going on could then cut short the
        // next player's turn.
        if (_isOver) return;

        ChooseTimerReset();
        if (GameManager.Instance.gameState == GameState.SequenceDetermination) OneHundredEventDispatcher.NotifyOnTurnEnd();
        else if (Rng.Below(0, 100) < Data.botEndGameDecisionRate) Timer.SkipTour();
    }

    /// <summary>Whether the bot wants to spend its joker.</summary>
    public bool UseJoker() => _botData.HasJoker && Rng.Below(0, 100) < Data.botJokerDecisionRate;

    public void Reset()
    {
        (_chooseTimer, _isOver) = (0, true);
        OneHundredEventDispatcher.OnTimeChange.Remove(UpdateSecond);
        OneHundredEventDispatcher.OnTurnChange.Remove(OnTurnChange);
    }

    private void ChooseTimerReset() => _chooseTimer = Rng.Below(Data.minBotDecisionTime, Data.maxBotDecisionTime);

    private void OnTurnChange(Player player, bool isLocal)
    {
        if (player == _botData) Reset();
    }
}
