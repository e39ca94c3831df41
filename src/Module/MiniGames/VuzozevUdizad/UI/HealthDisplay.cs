namespace Game.MiniGames.VuzozevUdizad.UI;

/// <summary>Keeps the game panel's lives current. It subscribes at its start, and so hears each event after the health has.</summary>
public sealed class HealthDisplay : Behaviour
{
    protected override void OnStart()
    {
        var events = EventDispatcher.Instance;
        foreach (var change in (Signal[])[events.OnHealthChange, events.OnGameRestart, events.OnReturnToMainMenu]) Listen(change, Refresh);
        Listen(events.OnHealthChange, () => Transform.PunchScale(new Vector3(0.35f), 0.5f));
        Refresh();
    }

    private static void Refresh()
    {
        GameManager.Instance.GamePanel.SetHearts();
        GameManager.Instance.GamePanel.SetHealthUI();
    }
}
