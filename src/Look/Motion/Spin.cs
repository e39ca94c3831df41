namespace Vantro.Look.Motion;

/// <summary>Turns its object steadily about its own axes.</summary>
public sealed class Spin : Behaviour
{
    [Authored] public Vector3 DegreesPerSecond { get; set; }

    protected override void OnFrame() => Transform.Rotate(DegreesPerSecond * Clock.DeltaTime);
}
