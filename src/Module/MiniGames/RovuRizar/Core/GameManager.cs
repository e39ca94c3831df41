/*
 * Runs a play of the grab game and judges its result. Starting a play starts the entity cycle,
 * each grab restarts it, and the end, restart or exit of a play stops it. The hands keep the
 * scores that WinGame compares, and the bot reads currentHardness to choose its reaction time.
 */
using Game.MiniGames.RovuRizar.Data;
using Game.MiniGames.RovuRizar.Player;

namespace Game.MiniGames.RovuRizar.Core;

/// <summary>The quick-grab game: two hands race for each ball, and every grab of the player's makes the bot faster.</summary>
public sealed partial class GameManager : BaseGameManager<GameManager>
{
    /// <summary>
    /// Back to 1 at each play; BotMoveDelay clamps it, so going past 10 changes nothing.
    /// </summary>
    public int currentHardness = 1;

    [Authored] internal HandController[] _controllers = [];

    public HandController? GetLocalController()
    {
        var local = Array.Find(_controllers, static hand => hand._isLocal);
        if (local is null) Log.Error("Local player not found!");
        return local;
    }

    /// <summary>A draw is a win; a score below zero never is.</summary>
    public bool WinGame() => GetLocalController() is { score: >= 0 } local && local.score == _controllers.Max(static hand => hand.score);

    public override void CloseGame()
    {
        StopEntities();
        base.CloseGame();
    }

    protected override BaseDispatcher<float> CreateDispatcher() => EventDispatcher.Instance;

    protected override void OnStart()
    {
        var events = EventDispatcher.Instance;
        Listen(events.OnCatch, OnCatch);
        Listen(events.OnGamePlay, () => currentHardness = 1);
        foreach (var ends in (Signal[])[events.OnGameEnd, events.OnGameRestart, events.OnReturnToMainMenu, events.OnGameExit])
            Listen(ends, StopEntities);
        CatchAudio.Setup();
        base.OnStart();
    }

    protected override void OnPlayGame()
    {
        base.OnPlayGame();
        ChangeEntity();
    }

    private void OnCatch(CatchableEntity entity, bool isLocal)
    {
        // The cycle enters Hiding before its first wait, so once this returns, CanGrab refuses the
        // other hand the same entity.
        ChangeEntity();
        if (isLocal) currentHardness++;
    }
}
