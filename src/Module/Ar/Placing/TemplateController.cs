namespace Vantro.Module.Ar.Placing;

/// <summary>Lets two fingers scale a placed model; it rolls a little while their distance changes.</summary>
public sealed class TemplateController : Behaviour
{
    [Authored] public float rotationSpeed = 100f;

    private float previousDistance;
    private Quaternion initialRotation;
    private Vector3 initialScale;

    public void HandleTouch()
    {
        if (Input.Touches is [var first, var second]) Pinch(first, second);
    }

    /// <summary>One frame of the gesture.</summary>
    public void Pinch(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            (previousDistance, initialRotation, initialScale) = (distance, Transform.Rotation, Transform.LocalScale);

        // Fingers that landed on one point, or before this model was there, give no ratio to scale by.
        if (previousDistance == 0f || (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)) return;

        var spread = distance - Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        var roll = Quaternion.FromEuler(0f, 0f, spread * rotationSpeed * Clock.DeltaTime);
        var share = Maths.Clamp01(Clock.DeltaTime);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, initialRotation * roll, share);
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, initialScale * (distance / previousDistance), share);
    }

    protected override void OnFrame() => HandleTouch();
}
