namespace Game.MiniGames.RoruVediru.Entity.Ball;

/// <summary>The turf rises in the four corners, so that a ball which would come to rest in one rolls back into play.</summary>
public sealed class BankedCorners : Behaviour
{
    /// <summary>How far from the centre spot, across and along the pitch, the banks begin.</summary>
    [Authored] internal Vector2 _foot;

    [Authored] internal float _acceleration = 1.5f;

    private Body2D _ball = null!;

    protected override void OnCreated() => _ball = Require<Body2D>();

    protected override void OnPhysicsStep()
    {
        var place = Transform.Position;
        if (_ball.Enabled && Vector2.GreaterThanAll(Vector2.Abs(place.XY), _foot))
            _ball.AddForce(-place.Normalized * _acceleration * _ball.Mass);
    }
}
