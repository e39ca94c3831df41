/*
 * Moves one object to the pose of a tracked image each time the tracker reports images as added or
 * updated. The tracker is looked up in OnCreated because OnEnabled already needs it to listen.
 */
namespace Vantro.Module.Ar.Placing;

/// <summary>Keeps an object on the reference image that the device sees.</summary>
public sealed class PlaceOnImage : Behaviour
{
    [Authored] public SceneObject? objectToPlace;

    private ImageTracker trackedImageManager = null!;

    public void OnTrackedImagesChanged(ImageChanges changes)
    {
        foreach (var image in changes.Added) PlaceObject(image);
        foreach (var image in changes.Updated) PlaceObject(image);
    }

    public void PlaceObject(TrackedImage image)
    {
        // An image in another tracking state is ignored, so the object keeps its last pose.
        if (image.State == TrackingState.Tracking && objectToPlace.IsLive())
            (objectToPlace.Transform.Position, objectToPlace.Transform.Rotation) = image.Pose;
    }

    protected override void OnCreated() => trackedImageManager = Scenes.Find<ImageTracker>()!;

    protected override void OnEnabled() => ListenWhileEnabled(trackedImageManager.Changed, OnTrackedImagesChanged);
}
