namespace Vantro.StandIns.Phone;

/// <summary>The hand that holds the phone: a right-drag turns it and the arrow keys walk.</summary>
internal sealed class Hand
{
    private const float DegreesPerScreenUnit = 0.06f;
    private const float SteepestPitch = 85f;
    private const float WalkingSpeed = 1.3f;
    private const float WalkingAcceleration = 5f;

    private static readonly Bounds Anywhere = new(new Vector3(-500f), new Vector3(500f));

    private Vector3 _gaze = new(20f, 1f, 0.5f);
    private Vector3 _velocity;
    private Bounds _walkable = Anywhere;
    private bool _isSeated;

    public Vector3 Position { get; private set; }
    public Quaternion Rotation => Quaternion.FromEuler(_gaze);

    /// <summary>Degrees clockwise from north.</summary>
    public float Heading => Maths.Wrap(_gaze.Y, 360f);

    /// <summary>In metres a second squared, along the world's axes.</summary>
    public Vector3 Acceleration { get; private set; }

    /// <summary>Leaves the place's bounds and seat behind, where the phone is.</summary>
    public void GetUp() => (_walkable, _isSeated) = (Anywhere, false);

    public void ArriveAt(Place place) => (Position, _gaze, _walkable, _isSeated, _velocity) = (place.Eye, place.Gaze, place.Walkable, !place.IsWalkable, default);

    public void Follow(float seconds)
    {
        // A tick's movement comes before its press or release.
        var wasHeld = Input.WasReleased(Key.MouseRight) || (Input.IsDown(Key.MouseRight) && !Input.WasPressed(Key.MouseRight));
        if (wasHeld) Turn(Input.PointerDelta * DegreesPerScreenUnit);

        var walk = _isSeated ? Vector3.Zero : new Vector3(Input.Horizontal, 0f, Input.Vertical).Normalized;
        var wanted = Quaternion.FromEuler(0f, _gaze.Y, 0f).Rotate(walk) * WalkingSpeed;
        var change = wanted - _velocity;
        Acceleration = change.Normalized * MathF.Min(WalkingAcceleration, change.Length() / seconds);
        _velocity += Acceleration * seconds;
        Position = Vector3.Clamp(Position + _velocity * seconds, _walkable.Min, _walkable.Max);
    }

    private void Turn(Vector2 degrees) =>
        (_gaze.X, _gaze.Y) = (Math.Clamp(_gaze.X - degrees.Y, -SteepestPitch, SteepestPitch), _gaze.Y + degrees.X);
}
