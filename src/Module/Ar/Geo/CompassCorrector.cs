namespace Vantro.Module.Ar.Geo;

/// <summary>Turns an object to the compass heading plus an offset.</summary>
public sealed class CompassCorrector : Behaviour
{
    [Authored] public Transform target = null!;
    [Authored] public float rotationOffset;

    /// <summary>The last heading applied, offset included.</summary>
    public float trueHeading;

    protected override void OnStart()
    {
        Device.Compass.Enabled = true;
        Device.Location.Start();
    }

    protected override void OnFrame()
    {
        trueHeading = rotationOffset + Device.Compass.TrueHeading;
        target.Rotation = Quaternion.FromEuler(0f, trueHeading, 0f);
    }
}
