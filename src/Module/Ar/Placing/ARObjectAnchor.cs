namespace Vantro.Module.Ar.Placing;

/// <summary>Pins its object to the room where it stands.</summary>
public sealed class ARObjectAnchor : Behaviour
{
    /// <summary>This object once it is anchored. When it is set beforehand, nothing is anchored.</summary>
    [Authored] public SceneObject? placedObject;

    private AnchorKeeper? anchorManager;
    private Anchor? anchor;

    public void PlaceAndAnchorObject(Vector3 position, Quaternion rotation)
    {
        if (anchorManager?.AddAnchor(new Pose(position, rotation)) is not { } added)
        {
            Log.Error("Objeyi sabitleyemedik!");
            return;
        }

        (anchor, placedObject) = (added, Object);
        Transform.SetParent(anchor.Transform);
    }

    protected override void OnStart()
    {
        anchorManager = Scenes.Find<AnchorKeeper>();
        if (!placedObject.IsLive()) PlaceAndAnchorObject(Transform.Position, Transform.Rotation);
    }
}
