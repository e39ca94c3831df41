using Game.MiniGames.ZuduvovOdoduz.Core;

namespace Game.MiniGames.ZuduvovOdoduz.UI.Entity;

/// <summary>The gantry's hook on the arming tap. The gantry keeps still, so that only the lamps catch the eye.</summary>
public sealed class RaceStartRaceAnimator : Behaviour
{
    public RaceStartLightController Controller => field ??= Require<RaceStartLightController>();

    public void StartLight() { }

    protected override void OnCreated() => Listen(EventDispatcher.OnGameStart, StartLight);
}
