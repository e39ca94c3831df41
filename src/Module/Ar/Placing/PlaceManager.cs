/*
 * Copies a model to the indicator's position and removes it again, with two buttons that take
 * turns being visible. Both click handlers end in ShowButtons, which keeps a second copy from
 * being placed by button while newPlacedObject still refers to the first.
 */
namespace Vantro.Module.Ar.Placing;

/// <summary>The two buttons that put a model at the <see cref="PlaceIndicator"/> and take it away again.</summary>
public sealed class PlaceManager : Behaviour
{
    [Authored] public SceneObject objectToPlace2 = null!;
    [Authored] public SceneObject ObjectBtn2 = null!;
    [Authored] public SceneObject CloseObject = null!;

    public SceneObject? newPlacedObject;

    private PlaceIndicator placeIndicator = null!;

    [Bindable]
    public void ClickToPlaceObject2()
    {
        newPlacedObject = Template.Copy(objectToPlace2, placeIndicator.Transform.Position, Quaternion.Identity);
        // Replaces the identity rotation given to the copy. The model is turned once, towards
        // where the camera is at the click, and does not follow it afterwards.
        newPlacedObject.Transform.LookAt(Camera.Main!.Transform.Position);
        ShowButtons(isPlaced: true);
    }

    [Bindable]
    public void ClosePlacedObject()
    {
        newPlacedObject.OrNull()?.Destroy();
        ShowButtons(isPlaced: false);
    }

    protected override void OnStart()
    {
        placeIndicator = Scenes.Find<PlaceIndicator>()!;
        CloseObject.SetActive(false);
    }

    private void ShowButtons(bool isPlaced)
    {
        ObjectBtn2.SetActive(!isPlaced);
        CloseObject.SetActive(isPlaced);
    }
}
