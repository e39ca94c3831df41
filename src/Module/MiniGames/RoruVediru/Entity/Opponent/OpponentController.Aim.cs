namespace Game.MiniGames.RoruVediru.Entity.Opponent;

// Where the opponent wants to go, and whether its spin has lined it up.
public sealed partial class OpponentController
{
    private const float FallBackDistance = 2f;

    /// <summary>The point behind the ball from which a run at it shoots at the player's goal.</summary>
    public Vector3 GetGoalPosition() => _ball.Position + (_ball.Position - _playerTower.Position).Normalized * _goalPositionBallDistance;

    /// <summary>The point in front of its own goal to which it falls back.</summary>
    public Vector3 GetEnemyTowerBackPosition() => _opponentTower.Position + Vector3.Down * FallBackDistance;

    public bool ForwardLineFocusedToTarget(Vector3 origin, Vector3 direction, Vector3 target) =>
        direction.AngleTo((target - origin).Normalized) <= _angleSensitive;

    public bool ForwardLineFocusedGoalPosition() => Faces(GetGoalPosition());

    public bool ForwardLineFocusedBall() => Faces(_ball.Position);

    public bool ForwardLineFocusedTower() => Faces(GetEnemyTowerBackPosition());

    private bool Faces(Vector3 target) => ForwardLineFocusedToTarget(Transform.Position, Transform.Up, target);
}
