/*
 * Finds the floor height in the physics step and uses it in the late frame, both to place the
 * shadow and to limit how far a dead runner's figure falls.
 */
namespace Game.MiniGames.VuzozevUdizad.Player;

/// <summary>Lies on whatever is below the runner, and lets the figure of one who dies in the air drop onto it.</summary>
public sealed class PlayerShadow : Behaviour
{
    private const float Lift = 0.04f;
    private const float DropSpeed = 6f;

    private static readonly Layers TrackLayer = Layers.Only(0);

    [Authored] internal PlayerController _player = null!;
    [Authored] internal Transform _figure = null!;

    private float _floorY = PlayerController.StartPosition.Y;

    protected override void OnPhysicsStep()
    {
        var feet = _player.Transform.Position;
        _floorY = feet.Y;
        // If the ray finds nothing, the floor stays at the height of the feet.
        if (!_player.Character.IsGrounded && Physics3D.Raycast(new Ray(feet, Vector3.Down), out var hit, layers: TrackLayer, hitsTriggers: false))
            _floorY = hit.Point.Y;
        Follow();
    }

    protected override void OnLateFrame()
    {
        Follow();
        var drop = _player.Health.IsDead ? _floorY - _player.Transform.Position.Y : 0f;
        // Dead at 1.5 above the floor, the figure sinks at 6 per second to -1.5, in a quarter of a
        // second. Alive, the limit is 0, so it returns to its place at once.
        _figure.LocalPosition = Vector3.Up * MathF.Max(drop, _figure.LocalPosition.Y - DropSpeed * Clock.DeltaTime);
    }

    private void Follow() => Transform.Position = _player.Transform.Position.WithY(_floorY + Lift);
}
