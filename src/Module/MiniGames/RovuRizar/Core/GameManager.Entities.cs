using Game.MiniGames.RovuRizar.Data;

namespace Game.MiniGames.RovuRizar.Core;

// The entity cycle. Only one runs at a time, and its waits stand still during a pause.
public sealed partial class GameManager
{
    private CancellationTokenSource? _changeEntityLoop;

    public static CatchableEntityState CatchableEntityState { get; private set; }

    /// <summary>The entity that is shown, or was shown last.</summary>
    public CatchableEntity? SpawnedCatchableEntity { get; private set; }

    /// <summary>Takes the entity away and, after a while, brings the next.</summary>
    public void ChangeEntity()
    {
        StopEntities();
        _changeEntityLoop = new CancellationTokenSource();
        ShowUntilBall(_changeEntityLoop.Token).Forget();
    }

    /// <summary>Waits for so many milliseconds of running play.</summary>
    internal async Task PlayTime(int milliseconds, CancellationToken token)
    {
        for (var left = milliseconds / 1000f; left > 0f;)
        {
            await Delay.Frame(token);
            if (isPlay) left -= Clock.DeltaTime;
        }
    }

    private static void Enter(CatchableEntityState state) => EventDispatcher.Instance.OnChangeEntityStateEvent(CatchableEntityState = state);

    private void StopEntities() => _changeEntityLoop?.Cancel();

    // A ball stays until it is grabbed; a bomb that is left alone is replaced.
    private async Task ShowUntilBall(CancellationToken token)
    {
        var data = CatchData.Instance;
        while (true)
        {
            Enter(CatchableEntityState.Hiding);
            await PlayTime(Math.Max(data.ShowEntityDelay, data.bombHideDelay), token);
            Enter(CatchableEntityState.Hided);
            await PlayTime(data.ShowEntityDelay, token);

            var entity = data.GetRandomEntity();
            (SpawnedCatchableEntity, CatchableEntityState) = (entity, CatchableEntityState.Visible);
            EventDispatcher.Instance.OnSpawnedNewEntityEvent(entity);
            Enter(CatchableEntityState.Visible);
            if (!entity.isBomb) return;

            await PlayTime(data.bombHideDelay, token);
        }
    }
}
