namespace AR_Home.Scripts;

/// <summary>Writes the roster's names under the players of a formation, a moment after it shows.</summary>
public sealed class TeamNameParser : Behaviour
{
    private const float Pause = 0.7f;

    /// <summary>Its first child is no player.</summary>
    [Authored] internal SceneObject teamHolder = null!;
    [Authored] internal List<string> teamNamesStart = [];
    [Authored] internal TeamRosterReader teamRoaster = null!;

    public void ParseNoArgument() => ParseNames(teamNamesStart = teamRoaster.teamNames);

    public void ParseNames(List<string> teamNames)
    {
        Log.Info($"Team names: {teamNames.Count}");
        var places = teamHolder.Transform.Children;
        for (var i = 0; i < teamNames.Count && i + 1 < places.Length; i++) places[i + 1].GetInChildren<RichText>()?.Text = teamNames[i];
    }

    protected override void OnEnabled() => CallAfter(Pause, ParseNoArgument);
}

/// <summary>Lists the stored player names, one to a line.</summary>
public sealed class TeamNameParserUI : Behaviour
{
    [Authored] internal RichText text = null!;

    private string sourceText = "";

    protected override void OnCreated()
    {
        sourceText = StoredSettings.GetString("PlayerNames");
        text.Text = sourceText.Replace(',', '\n');
    }
}
