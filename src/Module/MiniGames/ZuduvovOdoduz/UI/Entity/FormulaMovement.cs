using Game.MiniGames.ZuduvovOdoduz.Core;

namespace Game.MiniGames.ZuduvovOdoduz.UI.Entity;

/// <summary>The racing car: it shoots off at the player's reaction, and is back on the grid for the next attempt.</summary>
public sealed class FormulaMovement : Behaviour
{
    [Authored] internal ParticleEmitter? _tyreSmoke;

    private UiRect? _uiRect;
    private Vector3 _startPosition;
    private Tween? tween;

    private UiRect Rect => _uiRect ??= (UiRect)Transform;

    public void GoToForward()
    {
        _tyreSmoke?.Play();
        GoTo(Rect.AnchoredPosition - new Vector2(2000f, 0f));
    }

    public void GoTo(Vector2 position) => tween = Rect.TweenAnchoredPosition(position, 0.5f);

    public void Refresh()
    {
        tween?.Kill(complete: true);
        Transform.Position = _startPosition;
    }

    protected override void OnStart()
    {
        _startPosition = Transform.Position;
        Listen(EventDispatcher.OnIdleStart, Refresh);
        Listen(EventDispatcher.OnEndTime, GoToForward);
    }
}
