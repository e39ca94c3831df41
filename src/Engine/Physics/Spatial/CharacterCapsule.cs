namespace Vantro.Engine.Physics;

/// <summary>A capsule that code walks about: it slides along walls, climbs steps and slopes, and sets off triggers.</summary>
public sealed class CharacterCapsule : CapsuleShape
{
    private const int MaxSlides = 4;
    private const float StepHeight = 0.3f;

    /// <summary>In degrees; anything steeper is a wall.</summary>
    private const float SlopeLimit = 45f;

    /// <summary>Whether the last move ended on something below.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning) return;

        foreach (var collider in Physics3D.Colliders) collider.Refresh();
        Physics3D.PushOut(this, Transform, Vector3.One);

        // Lifted over a step and set down again, but only when something is in the way: else it would hit a bar that it fits under.
        var (start, across) = (Transform.Position, motion.WithY(0f));
        var climbs = IsGrounded && across.Normalized != Vector3.Zero
            && Physics3D.FindObstacle(this, across.Normalized, across.Length() + 2f * Physics3D.Skin, out _);
        Advance(Vector3.Up, MathF.Max(0f, motion.Y) + (climbs ? StepHeight : 0f), out _);
        var lift = MathF.Max(0f, Transform.Position.Y - start.Y - MathF.Max(0f, motion.Y));
        SlideAlong(across);
        IsGrounded = Advance(Vector3.Down, lift + MathF.Max(0f, -motion.Y), out _) && motion.Y <= 0f;

        var end = Transform.Position;
        Place(start);
        if (Vector3.Distance(start, end) > Physics3D.Skin) Physics3D.NoteCrossings(this, (end - start).Normalized, Vector3.Distance(start, end));
        Place(end);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        StepSmoothing.Add(Transform);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StepSmoothing.Remove(Transform);
    }

    private void SlideAlong(Vector3 motion)
    {
        for (var i = 0; i < MaxSlides && motion.Normalized != Vector3.Zero; i++)
        {
            var goal = Transform.Position + motion;
            if (!Advance(motion.Normalized, motion.Length(), out var hit)) return;

            // A slope only raises the move, so that climbing costs no speed.
            var isSlope = hit.Normal.AngleTo(Vector3.Up) <= SlopeLimit;
            var normal = isSlope ? hit.Normal : hit.Normal.WithY(0f).Normalized;
            motion = goal - Transform.Position;
            motion -= (isSlope ? Vector3.Up / normal.Y : normal) * (Vector3.Dot(motion, normal) - Physics3D.Skin / 4f);
        }
    }

    private bool Advance(Vector3 direction, float distance, out RayHit hit)
    {
        var isStopped = Physics3D.FindObstacle(this, direction, distance + 2f * Physics3D.Skin, out hit);
        if (isStopped) Physics3D.Note(this, hit);
        Place(Transform.Position + direction * (isStopped ? MathF.Min(distance, hit.Distance - Physics3D.Skin) : distance));
        return isStopped;
    }

    private void Place(Vector3 position)
    {
        Transform.Position = position;
        Refresh();
    }
}
