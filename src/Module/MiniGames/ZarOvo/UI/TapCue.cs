using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.UI;

/// <summary>Tells the pilot to tap while the plane hangs still at the start of a play; it goes with the first flap.</summary>
public sealed class TapCue : Behaviour
{
    [Authored] internal SceneObject _cue = null!;

    protected override void OnEnabled()
    {
        var events = ZarOvoHandler.Instance;
        ListenWhileEnabled(events.OnGamePlay, () => _cue.SetActive(true));
        ListenWhileEnabled(ZarOvoHandler.OnPlayerJump, Hide);
        ListenWhileEnabled(events.OnGameEnd, Hide);
        ListenWhileEnabled(events.OnGameRestart, Hide);
        ListenWhileEnabled(events.OnReturnToMainMenu, Hide);
    }

    protected override void OnDisabled() => Hide();

    private void Hide() => _cue.SetActive(false);
}
