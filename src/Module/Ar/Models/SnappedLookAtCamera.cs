namespace AR_Resources.Bundle;

/// <summary>Turns a root to the camera in whole steps, forward axis away from it; without a step, freely and forward axis towards it.</summary>
public sealed class SnappedLookAtCamera : Behaviour
{
    [Authored] public Transform _root = null!;
    [Authored] public float _snapDegree = 90f;
    [Authored] public Vector3 _extraDegree;
    [Authored] public bool _update;

    private Transform? _camera;
    private Vector3 _authored;

    internal static float SnapAngle(float angle, float snapDegree) => MathF.Round(angle / snapDegree, MidpointRounding.ToEven) * snapDegree;

    protected override void OnStart()
    {
        // The tilt is read once: read anew in every frame, the extra degrees would pile up into a spin.
        (_camera, _authored) = (LookAtCamera.FindCamera(), _root.Euler);
        SetAngle();
    }

    protected override void OnFrame()
    {
        if (_update) SetAngle();
    }

    private void SetAngle()
    {
        if (!_camera.IsLive()) return;

        var yaw = LookAtCamera.YawTowards(_root, _camera);
        _root.Euler = _authored.WithY(_snapDegree == 0f ? yaw : SnapAngle(yaw, _snapDegree) - 180f) + _extraDegree;
    }
}
