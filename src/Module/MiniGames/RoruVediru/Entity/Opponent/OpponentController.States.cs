/*
 * Steers the opponent round a loop: turn to the place behind the ball, run there, turn to the
 * ball, run at it, then turn to fall back or to run at it again. SetOff and StopAt pair a change
 * of state with the start or end of a run. The base class does the moving, and goes on doing so
 * while a decision wait runs.
 */
namespace Game.MiniGames.RoruVediru.Entity.Opponent;

// One step for each state, tried in every tick in which no decision wait runs.
public sealed partial class OpponentController
{
    private void Decide()
    {
        switch (_state)
        {
            case OpponentState.RotatingForGoalPosition: RotatingForGoalPosition(); break;
            case OpponentState.RunGoalPosition: RunGoalPosition(); break;
            case OpponentState.RotatingForGoal: RotatingForGoal(); break;
            case OpponentState.RunGoal: RunGoal(); break;
            case OpponentState.RotatingBackEnemyTower: RotatingBackEnemyTower(); break;
        }
    }

    private void RotatingForGoalPosition()
    {
        if (ForwardLineFocusedGoalPosition()) SetOff(OpponentState.RunGoalPosition, withDelay: false);
    }

    private void RunGoalPosition() => StopAt(GetGoalPosition(), OpponentState.RotatingForGoal, withDelay: true);

    private void RotatingForGoal()
    {
        if (!ForwardLineFocusedBall()) return;

        // The run keeps the heading it starts with, so its end is fixed too: a ball that rolls off
        // that line would not be reached.
        _lastBallPosition = _ball.Position;
        SetOff(OpponentState.RunGoal, withDelay: false);
    }

    private void RunGoal() => StopAt(_lastBallPosition, OpponentState.RotatingBackEnemyTower, withDelay: false);

    private void RotatingBackEnemyTower()
    {
        // The opponent defends the upper goal, so a ball at its own height or higher is past it.
        var isBallPast = _ball.Position.Y >= Transform.Position.Y;
        if (isBallPast ? ForwardLineFocusedTower() : ForwardLineFocusedBall())
            SetOff(isBallPast ? OpponentState.RotatingForGoalPosition : OpponentState.RunGoal, withDelay: true);
    }

    private void SetOff(OpponentState next, bool withDelay)
    {
        StartMoving();
        ChangeState(next, withDelay);
    }

    private void StopAt(Vector3 place, OpponentState next, bool withDelay)
    {
        if (Vector3.Distance(Transform.Position, place) >= ArrivalDistance) return;

        StopMoving();
        ChangeState(next, withDelay);
    }
}
