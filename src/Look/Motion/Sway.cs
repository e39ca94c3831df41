namespace Vantro.Look.Motion;

/// <summary>Swings its object gently about its authored pose, for things that should not look dead.</summary>
public sealed class Sway : Behaviour
{
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _rest;
    private float _time;

    [Authored] public Vector3 Move { get; init; }

    /// <summary>In degrees.</summary>
    [Authored] public Vector3 Turn { get; init; }

    [Authored] public Vector3 Swell { get; init; }

    /// <summary>The seconds of one swing there and back.</summary>
    [Authored] public float Period { get; init; } = 2.4f;

    protected override void OnStart() => _rest = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnFrame()
    {
        _time = (_time + Clock.DeltaTime) % Period;
        var (sine, cosine) = float.SinCosPi(2f * _time / Period);
        Transform.LocalPosition = _rest.Position + Move * sine;
        Transform.LocalRotation = _rest.Rotation * Quaternion.FromEuler(Turn * cosine);
        Transform.LocalScale = _rest.Scale + Swell * sine;
    }
}
