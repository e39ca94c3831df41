namespace AR_Home.Scripts;

/// <summary>The loader of the board's data holders, which have no source to load from.</summary>
internal static class EmptyLoader
{
    public const string StartLine = "Setting up Firebase Auth";

    public static IEnumerator<Wait> Run()
    {
        yield return Wait.Frame;
    }
}

/// <summary>Holds the match's score and statistics, and tells its graph when it has started.</summary>
public sealed class MatchScoreReader : Behaviour
{
    public const string ReadyEvent = "ScoreReady";

    [Authored] public int statCount = 40;
    [Authored] public SceneObject scoreObject = null!;
    [Authored] public string team1Name = "";
    [Authored] public string team2Name = "";
    [Authored] public int team1index;
    [Authored] public int team2index;
    [Authored] public string team1Score = "";
    [Authored] public string team2Score = "";
    [Authored] public int team1ScoreInt;
    [Authored] public int team2ScoreInt;
    [Authored] public List<string> allStats = [];
    [Authored] public List<string> allVisuals = [];
    [Authored] public int matchEnded;

    public void LoadTeamScore() => StartRoutine(EmptyLoader.Run());

    protected override void OnStart()
    {
        Log.Info(EmptyLoader.StartLine);
        LoadTeamScore();
        EventGraph.Send(scoreObject, ReadyEvent);
    }
}

/// <summary>Holds the team's names, and tells its graph when it has started.</summary>
public sealed class TeamRosterReader : Behaviour
{
    public const string ReadyEvent = "QuestionReady";

    [Authored] public SceneObject teamObject = null!;
    [Authored] public List<string> teamNames = [];
    [Authored] public int rosterLayout;
    [Authored] public FormationSelector? formationSelector;
    [Authored] public string playerNames = "";

    public void LoadQuestion() => StartRoutine(EmptyLoader.Run());

    protected override void OnStart()
    {
        Log.Info(EmptyLoader.StartLine);
        LoadQuestion();
        EventGraph.Send(teamObject, ReadyEvent);
    }
}
