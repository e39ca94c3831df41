/*
 * Opens the archer game, starts a play and waits until its first wave stands, so that a test can
 * begin with targets in place. The static members read the game's current managers and therefore
 * need a live ArcherPlay. Disposing of it ends the session.
 */
using Enums;
using Games.MiniGames.Archer.Level.Target;
using MiniGames.Archer.Core;
using MiniGames.Archer.Data;
using MiniGames.Archer.Level;

namespace Vantro.Games.Tests.Archer;

/// <summary>A play whose first wave stands, with ways to put arrows exactly where a test wants them.</summary>
internal sealed class ArcherPlay : IDisposable
{
    public ArcherPlay(int seed = 1)
    {
        Session = new Session(seed);
        Session.OpenGame(GameType.Archer);
        Session.StartPlay(GameType.Archer);
        Session.Pass(0.8f);
    }

    public static int Points => GameManager.Instance.score;
    public static ArcherGameModes Mode => (ArcherGameModes)ArcherGameModeManager.Instance.CurrentGameModState!.GameMode;
    /// <summary>
    /// Leaves out targets that are listed but switched off. FindAll builds a new list, so a caller
    /// may hit targets while going through it.
    /// </summary>
    public static List<SceneObject> Standing => TargetSpawner.Instance.targetsOnScene.FindAll(target => target.IsActive);

    public Session Session { get; }

    /// <summary>Launches an arrow that flies straight.</summary>
    public static Body Launch(Vector3 from, Vector3 velocity)
    {
        var arrow = Template.Copy(ArcherData.Instance.ArrowTemplate, from, Quaternion.Identity).Require<Body>();
        (arrow.GravityScale, arrow.Velocity) = (0f, velocity);
        return arrow;
    }

    /// <summary>
    /// The count is taken once, so targets of the next wave do not prolong the loop. Standing[0] is
    /// read anew for each arrow, because targets may move. An arrow covers 5 units in 0.05 s and
    /// starts 1 unit away; the last wait lets the next wave stand.
    /// </summary>
    public void ClearWave()
    {
        for (var left = Standing.Count; left > 0; left--)
        {
            Launch(Standing[0].Transform.Position + Vector3.Back, Vector3.Forward * 100f);
            Session.Pass(0.05f);
        }

        Session.Pass(0.8f);
    }

    public void Dispose() => Session.Dispose();
}
