namespace Game.MiniGames.DeravavUvo.Core;

/// <summary>The dice game "101" against bots. It keeps nothing on the backend; of the framework it uses only opening and closing.</summary>
public sealed partial class GameManager : BaseGameManager<GameManager>
{
    private static bool _opensAfterReload;

    /// <summary>Seated by the scene, then in the order of play, and at the end by rank.</summary>
    public Player[] players = [];

    private Player[]? _seats;

    public override void OpenGame()
    {
        base.OpenGame();
        if (_isOnline) UpdatePlayerList();
        else players = [.. _seats ??= players];

        foreach (var player in players) player.Clear();
        (rollTheDiceAgainPlayers, _activePlayerIndex) = ([], 0);
        UIManager.SlowInstance.SetActivate(true);
        OneHundredEventDispatcher.OnGameStartEvent();
        InfoPanel.Instance.Show("Oyuncu sıralamalarını belirlemek için sayı tut!", BeginFirstTurn, duration: 4f);
    }

    public override void CloseGame()
    {
        base.CloseGame();
        StopPlaying();
    }

    /// <summary>Loads the scene anew, and opens the game again in it.</summary>
    public void Reload()
    {
        _opensAfterReload = true;
        Scenes.Load(Scenes.ActiveName);
    }

    protected override void OnStart()
    {
        Listen(OneHundredEventDispatcher.OnClickDice, OnLocalRoll);
        Listen(OneHundredEventDispatcher.OnTurnEnd, OnTurnEnd);
        Listen(OneHundredEventDispatcher.OnGameEnd, () => _end = true);
        Listen(OneHundredEventDispatcher.OnGameStart, OnGameStart);
        if (_opensAfterReload) OpenGame();
        _opensAfterReload = false;
    }

    protected override void OnDisabled()
    {
        StopPlaying();
        OneHundredEventDispatcher.Reset();
    }

    /// <summary>The room's players come from a network service, and the module has none.</summary>
    private void UpdatePlayerList() => players = [];

    private void OnGameStart()
    {
        (gameState, _end) = (GameState.SequenceDetermination, false);
        PlayerItemManager.Instance.SetupPlayerItems(players);
    }

    private void BeginFirstTurn()
    {
        if (_end || players.Length == 0) return;

        Timer.TimerLoop();
        if (!_isOnline) OneHundredEventDispatcher.NotifyTurnChange(ActivePlayer, IsMyTurn);
    }

    private void StopPlaying()
    {
        _end = true;
        Timer.Stop();
        DropBotTurn();
    }
}
