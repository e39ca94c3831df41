namespace AR_Resources;

/// <summary>Scales a model once, so that it looks as large as it does from the point that models are designed for.</summary>
public sealed class ConstantSizeRelativeToCamera : Behaviour
{
    private static readonly Vector3 DesignEye = new(0f, 0f, -10f);

    [Authored] public Camera? mainCamera;
    public float initialDistance;
    public Vector3 initialScale;

    protected override void OnStart()
    {
        mainCamera = mainCamera.OrNull() ?? Camera.Main;
        (initialDistance, initialScale) = (Vector3.Distance(Transform.Position, DesignEye), Transform.LocalScale);
        if (mainCamera is null || initialDistance == 0f) return;

        Transform.LocalScale = initialScale * (Vector3.Distance(mainCamera.Transform.Position, Transform.Position) / initialDistance);
    }
}
