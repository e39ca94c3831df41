namespace Vantro.Module.Ar.Widgets;

/// <summary>Jumps to the mini-games' test scene when the host is only simulated.</summary>
public sealed class FlutterSimulator : Behaviour
{
    protected override void OnCreated()
    {
        if (!GlobalData.Instance.flutterSimulation) return;

        Log.Info("Flutter Simulation is active");
        Scenes.Load("MiniGames_Editor");
    }
}
