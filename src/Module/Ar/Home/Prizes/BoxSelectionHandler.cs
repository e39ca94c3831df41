/*
 * Lets the user open one box and remembers which it was. A press that hits this box goes through
 * CheckAvailable, which shows the outcome, sets the gamble button and calls OpenBox. The outcome
 * is already decided in ARStatisticsHandler, so the choice of box does not affect it.
 */
namespace AR_Home.Scripts;

/// <summary>One prize box; its number is its place among its siblings.</summary>
public sealed class BoxSelectionHandler : Behaviour
{
    public const string OpenTrigger = "Open";
    public const string SpeedParameter = "Speed";

    [Authored] internal SceneObject winText = null!;
    [Authored] internal SceneObject loseText = null!;
    [Authored] internal RichText winCode = null!;
    [Authored] internal SceneObject winObject = null!;

    private static ARStatisticsHandler Board => ARStatisticsHandler.Instance;

    public void CheckAvailable()
    {
        if (!Board.canInteract) return;

        ShowOutcome();
        AISceneController.Instance.gambleButtonEnabled = Board.isWinner;
        AISceneController.Instance.UpdateGambleButton();
        OpenBox();
    }

    public void OpenBox()
    {
        // The flag is shared by the boxes, so opening one locks the others too.
        Board.canInteract = false;
        winCode.Text = Board.winnerNumber;
        Board.openedBox = Transform.SiblingIndex;
        GetInChildren<Animator>()?.SetTrigger(OpenTrigger);
        // ARStatisticsHandler reads this key on its next start to find the opened box.
        StoredSettings.Set(Board.OpenedBoxKey, Board.openedBox);
    }

    /// <summary>
    /// The speed is raised before the trigger, so a reopened box does not play its opening at
    /// normal pace.
    /// </summary>
    public void OpenBoxDelayed(float delay) => CallAfter(delay, () =>
    {
        SpeedUp();
        OpenBox();
    });

    public void SpeedUp() => GetInChildren<Animator>()?.SetFloat(SpeedParameter, 9999f);

    // A winner who comes back must find the box open, or the code could never be read again.
    protected override void OnEnabled()
    {
        // The pattern also turns away a null Board, before openedBox is read from it.
        if (Board is not { canInteract: false } || Board.openedBox != Transform.SiblingIndex) return;

        ShowOutcome();
        OpenBoxDelayed(0f);
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.MouseLeft) || PointerEvents.IsOverUi || Camera.Main is not { } camera) return;
        // Each box casts its own ray, and only the one whose object was hit responds.
        if (Physics3D.Raycast(camera.ScreenRay(Input.PointerPosition), out var hit) && hit.Collider.Object == Object) CheckAvailable();
    }

    private void ShowOutcome()
    {
        winText.SetActive(Board.isWinner);
        winObject.SetActive(Board.isWinner);
        loseText.SetActive(!Board.isWinner);
    }
}
