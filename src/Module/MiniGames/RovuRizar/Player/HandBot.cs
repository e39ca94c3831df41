/*
 * Plays the rival's hand without input. Each spawned entity starts a decision that waits a short
 * hesitation and then a reaction time, both counted only while play runs, and then grabs through
 * the HandController. A catch by either hand, the end of the play or disabling this behaviour
 * cancels the decision. The entity's state is checked again after each wait, because it may have
 * gone in the meantime.
 */
using Game.MiniGames.RovuRizar.Core;
using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.Player;

/// <summary>Drives the rival's hand: it grabs after its reaction time, and falls for three bombs in four.</summary>
public sealed class HandBot : Behaviour
{
    private CancellationTokenSource? _cancellationMove;
    private bool _routineActive;

    public HandController Controller => field ??= Require<HandController>();

    public async Task MoveDecision(CancellationToken token)
    {
        var manager = GameManager.Instance;
        // The manager marks the entity Visible before it announces the spawn, so a decision begun
        // by that signal passes this check.
        if (!manager.isPlay || TaskIsCanceled(token)) return;

        try
        {
            await manager.PlayTime(Hesitation(), token);
            if (TaskIsCanceled(token)) return;

            await manager.PlayTime(ReactionTime(), token);
            if (!TaskIsCanceled(token)) GrabUnlessWary();
        }
        catch (OperationCanceledException)
        {
            // Cancelling is the normal way for a lost race to end, so it is logged and goes no
            // further.
            Log.Info("MoveDecision task was canceled.");
        }
    }

    /// <summary>The same decision in slow motion: it takes each millisecond for a second.</summary>
    public IEnumerator<Wait> MoveDecisionRoutine()
    {
        yield return Wait.Seconds(Hesitation());
        yield return Wait.Seconds(ReactionTime());
        if (_routineActive) GrabUnlessWary();
    }

    /// <summary>
    /// Holds without a cancelled token too: an entity that is no longer Visible is reason enough to
    /// give up.
    /// </summary>
    public bool TaskIsCanceled(CancellationToken token) =>
        GameManager.CatchableEntityState != CatchableEntityState.Visible || token.IsCancellationRequested || !IsRunning;

    protected override void OnStart()
    {
        var events = EventDispatcher.Instance;
        Listen(events.OnSpawnedNewEntity, _ => BeginDecision());
        Listen(events.OnCatch, (_, _) => DropDecision());
        foreach (var ends in (Signal[])[events.OnGameEnd, events.OnGameRestart, events.OnReturnToMainMenu]) Listen(ends, DropDecision);
    }

    protected override void OnDisabled() => DropDecision();

    private static int Hesitation() => Rng.Below(1, 20);

    private static int ReactionTime() => CatchData.Instance.BotMoveDelay(GameManager.Instance.currentHardness);

    private void BeginDecision()
    {
        (_routineActive, _cancellationMove) = (true, new CancellationTokenSource());
        MoveDecision(_cancellationMove.Token).Forget();
    }

    private void DropDecision()
    {
        _routineActive = false;
        _cancellationMove?.Cancel();
    }

    private void GrabUnlessWary()
    {
        // Only a bomb costs a draw: 0 of 0 to 3 leaves it alone, 1 to 3 grab it.
        if (GameManager.Instance.SpawnedCatchableEntity is not { isBomb: true } || Rng.Below(0, 4) > 0) Controller.Grab();
    }
}
