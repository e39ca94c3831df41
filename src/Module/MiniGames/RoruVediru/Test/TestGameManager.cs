using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Test;

/// <summary>A developer's probe that logs each reset after a goal.</summary>
public sealed class TestGameManager : SingletonBehavior<TestGameManager>
{
    protected override void OnStart()
    {
        Listen(EventDispatcher.Instance.OnTriggerSoccerTower, () => Log.Info("Soccer Tower Triggered"));
        Listen(EventDispatcher.Instance.OnTriggerSoccerTower, () => Log.Info("Soccer Tower Triggered sample 2"));
    }
}
