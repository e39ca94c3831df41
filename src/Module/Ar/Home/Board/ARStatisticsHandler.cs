/*
 * Holds the state of the prize draw and drives the board's slideshow. On start it reads the stored
 * draw under keys that end in gambleID; the prize boxes then read and change openedBox and
 * canInteract through Instance. Each frame adds to a timer that moves currentSprite on, and
 * SlideCaption uses that same index for its caption.
 */
namespace AR_Home.Scripts;

/// <summary>The board's controller: its sub-scenes, its slideshow and the state of the prize draw.</summary>
public sealed class ARStatisticsHandler : Behaviour
{
    public const int NoBox = -1;

    [Authored] public List<Sprite> statSprites = [];
    [Authored] public Image spriteObj = null!;
    public float time;
    [Authored] public float nextTime = 4f;
    public int openedBox = NoBox;
    public bool canInteract = true;
    public bool winBefore;
    public string gambleID = "";
    public bool isWinner;
    public int currentSprite;
    public string winnerNumber = "";
    [Authored] public Transform? boxHolder;
    [Authored] public List<SceneObject> scenes = [];

    /// <summary>The newest controller; null until a board has been placed.</summary>
    public static ARStatisticsHandler Instance { get; private set; } = null!;

    internal string OpenedBoxKey => "openedBox" + gambleID;

    [Bindable]
    public void GoToScene(int index)
    {
        // Hiding every page first leaves exactly one shown. The index follows BoardPage.All, the
        // order in which BoardTemplate fills the list.
        foreach (var scene in scenes) scene.SetActive(false);
        scenes[index].SetActive(true);
    }

    public void CalculateTime()
    {
        time += Clock.DeltaTime;
        // A press moves on early, and the reset below gives the next slide its full time.
        if (time <= nextTime && !Input.WasPressed(Key.MouseLeft)) return;

        time = 0f;
        NextSprite();
    }

    public void NextSprite()
    {
        if (statSprites.Count == 0) return;

        // Wraps round, so three sprites run 0, 1, 2, 0; the check above keeps the divisor from
        // being zero.
        currentSprite = (currentSprite + 1) % statSprites.Count;
        spriteObj.Sprite = statSprites[currentSprite];
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        // Must be read first, because the keys below are built from it.
        gambleID = StoredSettings.GetString("gambleID", "0");
        openedBox = StoredSettings.GetInt(OpenedBoxKey, NoBox);
        isWinner = StoredSettings.GetInt("isWinner" + gambleID) == 1;
        winnerNumber = StoredSettings.GetString("winnerNumber" + gambleID);
        winBefore = isWinner && openedBox != NoBox;
        // This lock is also what lets BoxSelectionHandler reopen the stored box for a returning
        // winner.
        if (winBefore) canInteract = false;
        else if (openedBox != NoBox) AISceneController.Instance.gambleButton.SetActive(false);
    }

    protected override void OnFrame() => CalculateTime();
}
