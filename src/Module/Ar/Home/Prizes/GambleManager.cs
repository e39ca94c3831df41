namespace AR_Home.Scripts;

/// <summary>The holder of a prize draw's data. Nothing loads it yet: the draw is read from the stored settings.</summary>
public sealed class GambleManager : Behaviour
{
    [Authored] public int winnerInterval;
    [Authored] public int gamblerCounter;
    [Authored] public List<string> winnerNumbersList = [];
    [Authored] public string winnerNumber = "";
    [Authored] public bool isWinner;
    [Authored] public bool playedBefore;
    [Authored] public string gambleID = "";

    public static GambleManager Instance { get; private set; } = null!;

    public void LoadGamble() => StartRoutine(EmptyLoader.Run());

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        Log.Info(EmptyLoader.StartLine);
        LoadGamble();
    }
}
