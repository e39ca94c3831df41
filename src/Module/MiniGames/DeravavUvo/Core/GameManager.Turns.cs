/*
 * Moves the game from turn to turn. A turn's end reaches OnTurnEnd through the event hub. In the
 * ordering phase it passes the dice on until all have rolled and no scores are tied, and then
 * BeginPlay sorts the seats; in play it has the score banked and passes on. ChangePlayerTurn picks
 * the next index and SetPlayerTurn installs it, in both phases. Once _end is set, further turn
 * ends are ignored.
 */
namespace Game.MiniGames.DeravavUvo.Core;

// The flow of turns: the ordering rolls, play, and the end.
public sealed partial class GameManager
{
    /// <summary>The total that ends the game.</summary>
    public const int Goal = 101;

    /// <summary>The indexes of the players who must roll again after a tie.</summary>
    public int[] rollTheDiceAgainPlayers = [];

    private GameState _gameState;
    private int _activePlayerIndex;
    private bool _end;
    private BotTurn? _botTurn;

    public Player ActivePlayer => players[_activePlayerIndex];
    public Player LocalPlayer => players[LocalPlayerIndex];
    public int LocalPlayerIndex => Array.FindIndex(players, static player => player.isLocal);
    public bool IsMyTurn => !_end && LocalPlayer.name == ActivePlayer.name;
    public bool IsBotTurn => ActivePlayer.isBot;
    public BotTurn BotTurn => _botTurn ??= new BotTurn(ActivePlayer);

    public GameState gameState
    {
        get => _gameState;
        // The field is set before the event is raised, so listeners that read gameState see the
        // new phase.
        set => OneHundredEventDispatcher.NotifyGameStateChange(_gameState = value);
    }

    public void EndGame()
    {
        if (_end) return;

        StopPlaying();
        // Ranking comes before the end event because DiceSounds takes index 0 for the winner. The
        // sort is stable, so equal totals keep their order of play.
        players = [.. players.OrderByDescending(player => player.TotalScore)];
        EndGamePanel.Instance.Setup(players, winnerIsLocal: players[0] == LocalPlayer);
        EndGamePanel.Instance.Show();
        OneHundredEventDispatcher.OnGameEndEvent();
    }

    // A timer that waits for the joker decision, or was stopped by the end of the game, stays stopped.
    private void OnLocalRoll()
    {
        if (gameState == GameState.SequenceDetermination) OneHundredEventDispatcher.NotifyOnTurnEnd();
        else if (Timer.IsRunning) Timer.Reset();
    }

    private void OnTurnEnd()
    {
        if (_end) return;

        switch (gameState)
        {
            case GameState.Play:
                UIManager.Instance.SetPlayerTotalScore(ActivePlayer);
                ChangePlayerTurn();
                break;
            case GameState.SequenceDetermination when !SequenceRules.AllPlayersRollTheDice(players):
                ChangePlayerTurn();
                break;
            case GameState.SequenceDetermination:
                // This runs after a re-roll too, since older scores stay set. With 7, 9, 7, 4 the
                // list is [0, 2]; if player 0 then rolls 5, nothing is tied and play begins
                // without a second roll by player 2.
                rollTheDiceAgainPlayers = SequenceRules.SameInitialScorePlayerIndexes(players);
                if (SequenceRules.AnySameInitialScore(players)) ChangePlayerTurn();
                else BeginPlay();
                break;
            default:
                Log.Error("Unexpected game state.");
                throw new ArgumentOutOfRangeException(nameof(gameState));
        }
    }

    private void BeginPlay()
    {
        // Sorting comes first, because the message below reads the local player's place from the
        // new order.
        SequenceRules.OrderByInitialScore(players);
        gameState = GameState.Play;
        InfoPanel.Instance.Show($"Sıralar belirlendi, Sıran: {LocalPlayerIndex + 1}.", showBackground: true, duration: 2f);
        SetPlayerTurn(0);
    }

    private void ChangePlayerTurn()
    {
        var next = (_activePlayerIndex + 1) % players.Length;
        // Tied players go before the normal order: [0, 2] gives 0 now and leaves [2] for the next
        // change.
        if (rollTheDiceAgainPlayers is [var tied, .. var others]) (next, rollTheDiceAgainPlayers) = (tied, others);
        SetPlayerTurn(next);
    }

    private void SetPlayerTurn(int index)
    {
        DropBotTurn();
        _activePlayerIndex = index;
        // The announcement must precede the new BotTurn, which would take a turn change naming its
        // own player as its end and reset itself.
        if (!_isOnline) OneHundredEventDispatcher.NotifyTurnChange(ActivePlayer, IsMyTurn);
        if (IsBotTurn) _botTurn = new BotTurn(ActivePlayer);

        // Timer.Reset also resumes a stopped timer, so it must not follow EndGame.
        if (Array.Exists(players, player => player.TotalScore >= Goal)) EndGame();
        else Timer.Reset();
    }

    private void DropBotTurn()
    {
        _botTurn?.Reset();
        _botTurn = null;
    }
}
