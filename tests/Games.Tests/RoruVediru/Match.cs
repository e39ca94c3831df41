using Game.MiniGames.RoruVediru.Core;
using Game.MiniGames.RoruVediru.Entity.Ball;
using Game.MiniGames.RoruVediru.Entity.Opponent;
using Game.MiniGames.RoruVediru.Entity.Player;
using Game.MiniGames.RoruVediru.Scene;

namespace Vantro.Games.Tests.RoruVediru;

/// <summary>A match that has just begun. In a staged one the opponent stands by and no pickup comes by itself.</summary>
internal sealed class Match : IDisposable
{
    public Match(bool isStaged = true)
    {
        Session.OpenGame(GameType.RoruVediru);
        Session.StartPlay(GameType.RoruVediru);
        if (!isStaged) return;

        Opponent.Enabled = false;
        Timer._energySpawnChance = Timer._ClockSpawnChance = 0f;
    }

    public Session Session { get; } = new();
    public GameManager Manager => GameManager.Instance;
    public TimeController Timer => Scenes.Find<TimeController>()!;
    public PlayerController Player => Scenes.Find<PlayerController>()!;
    public OpponentController Opponent => Scenes.Find<OpponentController>()!;
    public Body Ball => field ??= Scenes.Find<BallController>()!.Require<Body>();
    public int Countdown => int.Parse(Scenes.Find<Game.MiniGames.RoruVediru.UI.GamePanel>()!._countdownText.Text);

    public void PlaceBall(Vector3 place) => (Ball.Transform.Position, Ball.Velocity) = (place, Vector3.Zero);

    /// <summary>Puts the ball in a net and stops as the goal pause begins.</summary>
    public void Goal(bool forPlayer)
    {
        PlaceBall(Vector3.Up * (forPlayer ? 1f : -1f) * (Pitch.HalfLength + 0.2f));
        Session.WaitFor("the goal", () => !Manager.isPlay, 1f);
    }

    public void PassGoalPause() => Session.Pass(GoalBanner.Seconds + 0.05f);

    public void SetCountdown(int seconds) => EventDispatcher.Instance.OnCountdownAddEvent(seconds - Countdown);

    /// <summary>Drops a pickup under the ball.</summary>
    public void Collect(Action spawn)
    {
        spawn();
        PlaceBall(Timer.Parent.Transform.Children[^1].Position = Vector3.Right);
        Session.Pass(0.05f);
    }

    public void Dispose()
    {
        Session.Dispose();
        Assert.Empty(Session.Errors);
    }
}
