namespace AR_Home.Scripts;

/// <summary>Shows one group of objects until the match has ended, and another afterwards.</summary>
public sealed class TigerAnimEnabler : Behaviour
{
    [Authored] internal List<Transform> matchStart = [];
    [Authored] internal List<Transform> matchEnd = [];

    private bool matchEndBool;

    protected override void OnCreated()
    {
        matchEndBool = StoredSettings.GetInt("MatchEnded") != 0;
        foreach (var member in matchStart) member.Object.SetActive(!matchEndBool);
        foreach (var member in matchEnd) member.Object.SetActive(matchEndBool);
    }
}
