/*
 * Opens the runner game in a new Session, starts a run and gives tests short ways to read it and
 * to set obstacles. By default the constructor clears the track, so that only what Place puts down
 * is met; with onEmptyTrack false the run is left as the game made it. The properties read the
 * current GameManager each time, so they follow a restart.
 */
using Game.MiniGames.VuzozevUdizad.Core;
using Game.MiniGames.VuzozevUdizad.Enums;
using Game.MiniGames.VuzozevUdizad.Level;
using Game.MiniGames.VuzozevUdizad.Player;

namespace Vantro.Games.Tests.VuzozevUdizad;

/// <summary>A run that has just begun, and the means to arrange its track.</summary>
internal sealed class RunnerPlay : IDisposable
{
    public RunnerPlay(int seed = 1, bool onEmptyTrack = true)
    {
        Session = new Session(seed);
        Session.OpenGame(GameType.VuzozevUdizad);
        Session.StartPlay(GameType.VuzozevUdizad);
        if (!onEmptyTrack) return;

        // The launcher is stopped as well, or a plane could still cost a life on the empty track.
        Scenes.Find<PlaneLauncher>()!.Enabled = false;
        foreach (var obstacle in Scenes.FindAll<Obstacle>()) obstacle.Object.SetActive(false);
        Session.Pass(0.1f);
    }

    public Session Session { get; }
    public PlayerController Player => GameManager.Instance.Player;
    public Vector3 Position => Player.Transform.Position;
    public int Lives => Player.Health.GetCurrentHealth();
    public int FullHearts => GameManager.Instance.GamePanel._hearts.Count(heart => heart.Sprite!.Name == "heart_full");

    /// <summary>
    /// The distance is measured from where the runner is now, and a negative one lies behind. The
    /// obstacle comes from the level's own pool, so it behaves like one that the game has placed.
    /// </summary>
    public Obstacle Place(ObstacleTypes type, float ahead, Line line = Line.Middle)
    {
        var obstacle = LevelGenerator.Instance._levelPooler.GetObstacleFromPool(type);
        obstacle.Setup(Position.Z + ahead, line);
        return obstacle;
    }

    public void Dispose() => Session.Dispose();
}
