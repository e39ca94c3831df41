/*
 * Starts a play of the hoop game with its ball generator switched off and lets a test drop chosen
 * balls. The constructor opens the game, takes hold of the generator and disables it before the
 * play starts. A test then calls Drop, and Land if it needs the ball gone; Dispose closes the
 * session and fails the test if errors were logged.
 */
using Game.MiniGames.VevodiZera.Core;
using Game.MiniGames.VevodiZera.Data;
using Game.MiniGames.VevodiZera.Falling;
using Game.MiniGames.VevodiZera.Scene;

namespace Vantro.Games.Tests.VevodiZera;

/// <summary>A play in which nothing falls but what the test drops. The hoop stands in the middle.</summary>
internal sealed class HoopPlay : IDisposable
{
    public const float BesideTheHoop = 2f;

    public HoopPlay()
    {
        Session.OpenGame(GameType.VevodiZera);
        Session.Pass(0.5f);
        Generator = Scenes.Find<BallGenerator>()!;
        Generator.Enabled = false;
        Session.StartPlay(GameType.VevodiZera);
    }

    public Session Session { get; } = new();
    public BallGenerator Generator { get; }
    public GameManager Manager => GameManager.Instance;

    public Ball Drop(BallType type, float x = 0f, float aboveRim = 1f, float speed = 1f)
    {
        // A chance of 1 for the wanted type and 0 for the others forces the choice in SpawnBall.
        // The chances stay so in the shared data until the next Drop.
        foreach (var entity in VevodiZeraData.Instance.fallingEntities) entity.spawnChance = entity.type == type ? 1 : 0;
        var ball = Generator.SpawnBall(new Vector3(x, Court.RimY + aboveRim, 0f));
        ball.ResetToDefault();
        ball.Setup(Vector2.Zero, speed);
        return ball;
    }

    public void Land(Ball ball) => Session.WaitFor("the ball to vanish", () => !ball.IsRunning);

    public void Dispose()
    {
        Session.Dispose();
        // Read after the session is disposed, so that errors from closing count too.
        Assert.Empty(Session.Errors);
    }
}
