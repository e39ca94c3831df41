namespace AR_Home.Scripts;

/// <summary>What the buttons of the home scenes do.</summary>
public sealed class AISceneController : Behaviour
{
    private static readonly Vector3 Zenith = new(0f, 10000f, 0f);

    [Authored] public SceneObject UI = null!;
    [Authored] public SceneObject reloadNextHolder = null!;
    [Authored] public SceneObject backToMenu = null!;
    [Authored] public SceneObject tutorialText = null!;
    [Authored] public SceneObject gambleButton = null!;
    [Authored] public bool gambleButtonEnabled = true;

    private TrackingSession? arSession;
    private (Vector3 Angles, Quaternion Rotation) _lastTurn;

    public static AISceneController Instance { get; private set; } = null!;

    private static Transform Board => ARStatisticsHandler.Instance.Transform;

    [Bindable]
    public void SceneButton(int index) => ShowMenu(false);

    [Bindable]
    public void BackToMenuButton() => ShowMenu(true);

    [Bindable]
    public void ReloadButton()
    {
        Scenes.Load(Scenes.ActiveName);
        if (arSession is null) return;

        arSession.Reset();
        Log.Info("AR oturumu sıfırlandı");
    }

    [Bindable]
    public void NextButton()
    {
        UI.SetActive(true);
        reloadNextHolder.SetActive(false);
        DisableTutorial();
    }

    [Bindable]
    public void UpdateGambleButton() => gambleButton.SetActive(gambleButtonEnabled);

    [Bindable]
    public void DisableTutorial() => tutorialText.SetActive(false);

    /// <summary>Facing straight up leaves the roll open, so it is chosen to turn the board to the user.</summary>
    [Bindable]
    public void LookAtButton() =>
        Board.Rotation = Quaternion.Facing(Zenith - Board.Position, (Camera.Main?.Transform.Position - Board.Position)?.WithY(0f));

    [Bindable]
    public void RotateButton()
    {
        // Past a quarter turn the angles read back folded, and going on from those would rock the board between two poses.
        var angles = (Board.Rotation == _lastTurn.Rotation ? _lastTurn.Angles : Board.Euler) + new Vector3(90f, 0f, 0f);
        Board.Euler = angles;
        _lastTurn = (angles, Board.Rotation);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart() => arSession = Scenes.Find<TrackingSession>();

    private void ShowMenu(bool shown)
    {
        UI.SetActive(shown);
        backToMenu.SetActive(!shown);
    }
}
