namespace Vantro.Module.Ar.Placing;

/// <summary>Moves a marker to the tapped spot of a wall, and warns of a tap on anything else.</summary>
public sealed class PlaceIndicator : Behaviour
{
    private const float LevelFrom = 0.5f;

    [Authored] public RichText? warningText;

    private readonly List<PlaneHit> hits = [];
    private PlaneRaycaster raycastManager = null!;
    private SceneObject indicator = null!;

    public void RaycastOnTouch(Vector2 touchPosition)
    {
        if (!raycastManager.Raycast(touchPosition, hits, PlaneReach.Infinite)) ShowWarning("Düzlem algılanmadı.");
        else if (Vector3.Dot(hits[0].Pose.Up, Vector3.Up) >= LevelFrom) ShowWarning("Lütfen dikey bir yüzey bulun.");
        else
        {
            HideWarning();
            (Transform.Position, Transform.Rotation) = hits[0].Pose;
            indicator.SetActive(true);
        }
    }

    public void ShowWarning(string message)
    {
        warningText?.Text = message;
        warningText?.Object.SetActive(true);
    }

    public void HideWarning() => warningText?.Object.SetActive(false);

    protected override void OnStart()
    {
        raycastManager = Scenes.Find<PlaneRaycaster>()!;
        indicator = Transform.Children[0].Object;
        indicator.SetActive(true);
        HideWarning();
    }

    // A press on the place button must not move the marker behind that button first.
    protected override void OnFrame()
    {
        if (Input.PrimaryTouch is { Phase: TouchPhase.Began } touch && !PointerEvents.IsOverUi) RaycastOnTouch(touch.Position);
    }
}
