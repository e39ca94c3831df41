/// <summary>
/// The stadium's camera rig. Until the user confirms, the camera circles the origin at a fixed height, so that the origin is the spot
/// of the ground in the middle of the picture; from then on it stands still and only turns.
/// </summary>
public sealed class ARHandler : SingletonBehavior<ARHandler>
{
    private const float EyeHeight = 10f;
    private const float LeastCosine = 0.0001f;

    public bool placed;
    public bool placedFlag;
    [Authored] public Transform camHolder = null!;
    [Authored] public Transform cam = null!;
    [Authored] public Transform rotateObj = null!;
    public Quaternion placedRot;
    [Authored] public SceneObject PlaceHolderBayrak = null!;
    [Authored] public SceneObject? ButtonPlane;

    [Bindable]
    public void placeButton()
    {
        placed = true;
        PlaceHolderBayrak.SetActive(false);
    }

    public void RotateCamHolder() => camHolder.Rotation = Quaternion.Inverse(rotateObj.Rotation);

    public void RotateCam() => cam.Rotation = Quaternion.Inverse(rotateObj.Rotation);

    public void AdjustCameraZ() =>
        cam.LocalPosition = cam.LocalPosition with { Z = -EyeHeight / MathF.Max(MathF.Abs(cam.Forward.Normalized.Y), LeastCosine) };

    protected override void OnStart() => camHolder.LocalScale = new Vector3(-1f, 1f, 1f);

    protected override void OnFrame()
    {
        if (!placed)
        {
            RotateCamHolder();
            AdjustCameraZ();
        }
        else if (placedFlag) RotateCam();
        else
        {
            RotateCamHolder();
            (placedRot, placedFlag) = (camHolder.Rotation, true);
        }
    }
}
