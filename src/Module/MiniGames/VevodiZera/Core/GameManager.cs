using Game.MiniGames.VevodiZera.Effects;

namespace Game.MiniGames.VevodiZera.Core;

/// <summary>The catching game: whatever drops into the hoop scores, heals or hurts, and the play ends with the last heart.</summary>
public sealed class GameManager : BaseGameManager<GameManager>
{
    /// <summary>As many as the game panel can show.</summary>
    public int maxHealth;

    [Authored] public int heartsCount;

    private int _startHealth;

    /// <summary>A change that would lead above the maximum is dropped whole.</summary>
    public void OnAddHealth(int extraHealth)
    {
        if (heartsCount + extraHealth > maxHealth) return;

        heartsCount += extraHealth;
        if (heartsCount <= 0) GameEnd();
    }

    protected override BaseDispatcher<float> CreateDispatcher() => EventDispatcher.Instance;

    protected override void OnEnabled()
    {
        _startHealth = heartsCount;
        var events = EventDispatcher.Instance;
        events.OnAddHealth.Add(OnAddHealth);
        events.OnGameRestart.Add(RefillHearts);
        events.OnReturnToMainMenu.Add(RefillHearts);
        VevodiZeraAudio.Setup();
        VevodiZeraParticle.Setup();
    }

    private void RefillHearts() => heartsCount = _startHealth;
}
