using System.Runtime.Intrinsics;

namespace Vantro.Look.Motion;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Spin : Behaviour
{
    private Vector3 _stepDegrees = new(float.NaN);
    private Quaternion _step;

    [Authored] public Vector3 DegreesPerSecond { get; set; }

    // A tick's turn is the same at every tick, so it is made into a rotation only when it changes. The two are compared bit
    // by bit, since a turn of -0 degrees and one of 0 make rotations that differ in the sign of a zero.
    protected override void OnFrame()
    {
        var degrees = DegreesPerSecond * Clock.DeltaTime;
        if (degrees.AsVector128().AsInt32() != _stepDegrees.AsVector128().AsInt32()) (_stepDegrees, _step) = (degrees, Quaternion.FromEuler(degrees));
        Transform.Rotate(_step);
    }
}
