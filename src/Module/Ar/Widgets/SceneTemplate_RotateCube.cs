namespace Vantro.Module.Ar.Widgets;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class SceneTemplate_RotateCube : Behaviour
{
    [Authored] public float rotateSpeed = 1f;

    /// <summary>Degrees a second about each axis.</summary>
    [Authored] public Vector3 objectRotation;

    protected override void OnFrame() => Transform.Rotate(objectRotation * Clock.DeltaTime * rotateSpeed);
}
