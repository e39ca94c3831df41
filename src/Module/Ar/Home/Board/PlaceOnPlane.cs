namespace AR_Home.Scripts;

/// <summary>Puts the board on the first detected surface that is tapped.</summary>
public sealed class PlaceOnPlane : SingletonBehavior<PlaceOnPlane>
{
    /// <summary>The placed board; null until then.</summary>
    public SceneObject? objectToPlaceParent;

    /// <summary>A model that is to be copied under the board when it is placed.</summary>
    public SceneObject? insObjectToPlace;

    /// <summary>That model's copy, which starts hidden.</summary>
    public SceneObject? placedObject;

    [Authored] internal SceneObject objectToPlace = null!;

    private readonly List<PlaneHit> hits = [];
    private PlaneRaycaster arRaycastManager = null!;
    private bool placed;

    protected override void OnStart() => arRaycastManager = Require<PlaneRaycaster>();

    // A touch begins in one tick, and most ticks have no physics step.
    protected override void OnFrame()
    {
        if (placed || Input.PrimaryTouch is not { Phase: TouchPhase.Began } touch || PointerEvents.IsOverUi) return;
        if (arRaycastManager.Raycast(touch.Position, hits, PlaneReach.Polygon)) Place(hits[0].Pose);
    }

    private void Place(Pose pose)
    {
        placed = true;
        AISceneController.Instance.DisableTutorial();
        objectToPlaceParent = Template.Copy(objectToPlace, pose.Position, pose.Rotation);
        AISceneController.Instance.reloadNextHolder.SetActive(true);
        if (insObjectToPlace is null) return;

        placedObject = Template.Copy(insObjectToPlace, objectToPlaceParent.Transform);
        placedObject.SetActive(false);
    }
}
