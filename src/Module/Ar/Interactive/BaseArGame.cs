using Game.InteractiveGame.VelmoraPlane;

namespace Vantro.Module.Ar.Interactive;

/// <summary>The score over a running AR game.</summary>
public class BaseArGame : BaseGamePanel
{
    /// <summary>Lets the manager store the newest score first, whichever of the two heard of it first.</summary>
    private const float ScoreDelay = 0.1f;

    [Authored] internal InteractiveGame _interactive = InteractiveGame.VelmoraPlane;

    protected override void OnCreated() { }

    protected override void OnEnabled()
    {
        var dispatcher = _interactive.RequireDispatcher();
        foreach (var begins in (Signal[])[dispatcher.OnGamePlay, dispatcher.OnGameRestart, dispatcher.OnReturnToMainMenu])
            ListenWhileEnabled(begins, () => UpdateScore(0f));
        ListenWhileEnabled(dispatcher.OnGamePlay, Show);
        foreach (var ends in (Signal[])[dispatcher.OnGameEnd, dispatcher.OnGameRestart, dispatcher.OnReturnToMainMenu]) ListenWhileEnabled(ends, Hide);
        ListenWhileEnabled(dispatcher.OnUpdateScore, UpdateScore);

        // Put away in mid-play, the panel was off before it could hear of it.
        if (!Group.IsInteractable) return;
        HidePanel(0f);
        WriteScore();
    }

    protected override void UpdateScore(float score) => CallAfter(ScoreDelay, WriteScore);

    private void WriteScore()
    {
        if (GameManager.Instance is { } manager) _scoreText?.Text = "Skor: " + ((long)manager.arScore).FormatWithDots();
    }
}
