/*
 * Loads the menu on start and keeps at most one of its models chosen. The strip reports the button
 * that came to rest in the middle to OnClickButton, which shows the lone model, the board's model
 * or the button's own, in that order of preference. _lastSelectedButton remembers the enlarged
 * button until another is chosen or ClearChoice forgets it.
 */
using AR_Home.Scripts;

namespace AR_Resources.UI;

/// <summary>The model menu of an AR scene: it fetches the models on offer, gives each a button, and shows the chosen one.</summary>
public sealed partial class PlaneButtonController : BasePanel
{
    private const float ChosenScale = 1.25f;
    private const float ScaleSeconds = 0.2f;

    [Authored] internal readonly Signal _onCompleteAPI = new();
    [Authored] internal BottomScrollMenu _bottomMenu = null!;
    [Authored] internal Transform? _modelParent;
    [Authored] internal SceneObjectButton _sampleButton = null!;
    [Authored] internal Transform _buttonParent = null!;
    [Authored] internal SceneObject _loading = null!;
    [Authored] internal bool _isStadium;
    /// <summary>
    /// A button's position here equals its index in the strip.
    /// </summary>
    internal readonly List<SceneObjectButton> sceneObjectButtons = [];

    private Transform? _lastSelectedButton;
    /// <summary>
    /// Set by SetupBundle when a lone model has no board to go to; while it lives, OnClickButton
    /// ignores the index.
    /// </summary>
    private SceneObject? _singleModel;

    /// <summary>What places the home board; null in the stadium.</summary>
    private PlaceOnPlane? Placement => !_isStadium && PlaceOnPlane.TryGetInstance(out var placement) ? placement : null;

    /// <summary>
    /// The first model is chosen only when the fade has ended, because OnClickButton ignores calls
    /// while the panel is not interactable.
    /// </summary>
    public override Tween? ShowPanel() => base.ShowPanel()?.Then(() => OnClickButton(0));

    [Bindable]
    public void OnClickButton(int buttonIndex)
    {
        // A slide or a fade may end after the panel has been put away.
        if (!Group.IsInteractable) return;

        if (_singleModel.IsLive()) _singleModel.SetActive(true);
        else if (Placement?.placedObject.OrNull() is { } placed) ShowInPlaceOfBoard(placed);
        else if (sceneObjectButtons.ElementAtOrDefault(buttonIndex) is { } button && button.Transform != _lastSelectedButton)
        {
            button.OnClickButton();
            MarkChosen(button.Transform);
        }
    }

    /// <summary>
    /// Each button gets this as its click action and runs it before showing its own model.
    /// </summary>
    public void DeactivateAllTemplates()
    {
        foreach (var button in sceneObjectButtons) button.SetActive(false);
    }

    /// <summary>Puts away whatever model is shown, so that it can be chosen again.</summary>
    [Bindable]
    public void ClearChoice()
    {
        DeactivateAllTemplates();
        (_singleModel ?? Placement?.placedObject).OrNull()?.SetActive(false);
        // Forgetting the button matters: otherwise the same one would be skipped at the next
        // showing.
        MarkChosen(null);
    }

    public static IEnumerator<Wait> ButtonAnimation(Transform target, Vector3 targetScale, float duration)
    {
        for (var (start, elapsed) = (target.LocalScale, 0f); elapsed < duration;)
        {
            elapsed += Clock.DeltaTime;
            // The last frame usually overshoots, and the clamp makes it land on the target: 0.22
            // of 0.2 seconds gives 1, not 1.1. With a duration of 0 the loop does not run and the
            // scale stays.
            target.LocalScale = Vector3.Lerp(start, targetScale, Maths.Clamp01(elapsed / duration));
            yield return Wait.Frame;
        }
    }

    protected override void OnStart()
    {
        Note("Start Function.");
        base.OnStart();
        SetupApiButtons().Forget();
    }

    private static void Note(string line) => Log.Info($"AssetBundle Log (PlaneButtonController): {line}");

    private static void ShowInPlaceOfBoard(SceneObject model)
    {
        Log.Info("Correct");
        model.SetActive(true);
        foreach (var scene in ARStatisticsHandler.Instance?.scenes ?? []) scene.SetActive(false);
    }

    private void MarkChosen(Transform? button)
    {
        // The old button shrinks while the new one grows. They must differ, or two routines would
        // pull at one scale; OnClickButton sees to that.
        if (_lastSelectedButton.IsLive()) StartRoutine(ButtonAnimation(_lastSelectedButton, Vector3.One, ScaleSeconds));
        if (button is not null) StartRoutine(ButtonAnimation(button, new Vector3(ChosenScale), ScaleSeconds));
        _lastSelectedButton = button;
    }
}
