/*
 * Links a menu button to one model and its description. Setup stores the model, its position and
 * an action; before that, OnClickButton does nothing. A choice runs the action, which in the model
 * menu hides the models of all buttons, then puts this model back in its place and shows it with
 * its view counts.
 */
using AR_Resources.Bundle;

namespace AR_Resources.UI;

/// <summary>The menu's button for one model, which it shows and hides.</summary>
public sealed class SceneObjectButton : Behaviour
{
    [Authored] internal Image? _buttonImage;
    [Authored] internal SceneObject _descriptionParent = null!;
    [Authored] internal RichText? _buttonText;
    [Authored] internal bool _isVantroButtonTriggered;
    internal SceneObject? target;

    private ArModelCanvasController? _arModelCanvasController;
    private ArModelViewed? _arModelViewed;
    private Action? _onClick;
    /// <summary>
    /// The model's world position at Setup, restored at each choice and whenever the button is
    /// enabled, so a model that was moved starts again from there.
    /// </summary>
    private Vector3 _initialPosition;
    private bool initialized;
    private Button? _button;
    private BottomSliderButton? _bottomSliderButton;

    public RichText ButtonText => _buttonText ??= GetInChildren<RichText>()!;
    public Button Button => _button ??= GetInChildren<Button>()!;
    public Image ButtonImage => _buttonImage ??= GetInChildren<Image>()!;
    public BottomSliderButton BottomSliderButton => _bottomSliderButton ??= Require<BottomSliderButton>();

    public void Setup(Action onClick)
    {
        Button.Clicked.Add(onClick);
        Button.Clicked.Add(OnClickButton);
    }

    public void Setup(Action onClick, string buttonName, Sprite? buttonSprite, SceneObject gObject)
    {
        (target, _initialPosition, _onClick, initialized) = (gObject, gObject.Transform.Position, onClick, true);
        // Without the flag, a click only slides the strip, and the model is shown when the strip
        // reports the button at rest.
        if (_isVantroButtonTriggered) Button.Clicked.Add(OnClickButton);
        (ButtonText.Text, ButtonImage.Sprite) = (buttonName, buttonSprite);
    }

    /// <summary>The record is shared by the buttons of its bundle, so it is counted where it is made, not here.</summary>
    public void Setup(Action onClick, string buttonName, Sprite? buttonSprite, SceneObject gObject, ArModelViewed modelViewedData)
    {
        _arModelViewed = modelViewedData;
        Setup(onClick, buttonName, buttonSprite, gObject);
    }

    public void SetActive(bool active)
    {
        _descriptionParent.SetActive(active);
        // The model may have been destroyed apart from its button, so it is checked while the
        // description is not.
        target.OrNull()?.SetActive(active);
    }

    public void OnClickButton()
    {
        if (!initialized || !target.IsLive()) return;

        // Comes first because the action also hides this button's own model; after SetActive it
        // would undo the choice.
        _onClick?.Invoke();
        // Moved before it is shown, so that components which act on being enabled, such as
        // LookAtCamera, reckon from the restored position.
        target.Transform.Position = _initialPosition;
        SetActive(true);
        // The panel is looked up once and kept; a model without one, or a button without a record,
        // shows no counts.
        if (_arModelViewed is not null) (_arModelCanvasController ??= target.GetInChildren<ArModelCanvasController>())?.SetViewed(_arModelViewed);
        // Added at the first choice only, since it multiplies the model's scale when it starts and
        // a second one would multiply it again.
        if (target.Get<ConstantSizeRelativeToCamera>() is null) target.Add<ConstantSizeRelativeToCamera>();
    }

    protected override void OnEnabled()
    {
        if (initialized && target.IsLive()) target.Transform.Position = _initialPosition;
    }
}
