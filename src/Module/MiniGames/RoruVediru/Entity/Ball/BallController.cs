using Game.MiniGames.RoruVediru.Core;

namespace Game.MiniGames.RoruVediru.Entity.Ball;

/// <summary>The ball: it is kicked off to one side, and from then on only pushed. It glows while an energy drink's bonus is at stake.</summary>
public sealed class BallController : Behaviour
{
    private const float PunchStrength = 1.5f;
    private const float PunchSeconds = 0.5f;
    private const int PunchSwings = 5;

    [Authored] internal SpriteView _spriteRenderer = null!;
    [Authored] internal Sprite _defaultSprite = null!;
    [Authored] internal Sprite _hitSprite = null!;
    [Authored] internal float _minStartForce = 10f;
    [Authored] internal float _maxStartForce = 25f;

    private Tween? _punchAnim;
    private Vector3 _startPos;
    private Vector3 _startRotation;
    private Vector3 _startScale;
    private Body2D rb = null!;

    // Only the picture is punched: a collider that swelled beside a wall could force the ball through it.
    private Transform Picture => _spriteRenderer.Transform;

    public void RestartBall()
    {
        (Transform.Position, Transform.Euler, rb.AngularVelocity) = (_startPos, _startRotation, Vector3.Zero);
        _spriteRenderer.Sprite = _defaultSprite;
        rb.Velocity = (Rng.Below(0, 2) == 1 ? Vector3.Left : Vector3.Right) * Rng.Between(_minStartForce, _maxStartForce);
    }

    public void ChangeSprite(int effect)
    {
        _spriteRenderer.Sprite = _hitSprite;
        _punchAnim?.Kill(complete: true);
        Picture.LocalScale = _startScale;
        _punchAnim = Picture.PunchScale(_startScale * PunchStrength, PunchSeconds, PunchSwings).Then(() => Picture.LocalScale = _startScale);
    }

    protected override void OnStart()
    {
        (rb, _startPos, _startRotation, _startScale) = (Require<Body2D>(), Transform.Position, Transform.Euler, Picture.LocalScale);
        var events = EventDispatcher.Instance;
        foreach (var kickOff in (Signal[])[events.OnGamePlay, events.OnGameRestart, events.OnTriggerSoccerTower])
            Listen(kickOff, RestartBall);
        Listen(events.OnCollectEnergyDrink, ChangeSprite);
        Listen(events.OnGamePause, () => rb.Enabled = false);
        Listen(events.OnGameResume, () => rb.Enabled = true);

        // Going back resumes the game first; a ball left rolling would score behind the main panel.
        Listen(events.OnReturnToMainMenu, () => rb.Enabled = false);
    }
}
