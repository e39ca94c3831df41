/*
 * Gives a pickup its single use: contact with the player applies the subclass's effect, then the
 * sprite grows and fades, and the object is destroyed when the fade ends.
 */
namespace Game.MiniGames.RoruVediru.Trigger;

/// <summary>A pickup: it takes effect once, when the ball rolls over it, and then swells and fades away.</summary>
public abstract class PowerUp : Behaviour, ITriggerListener
{
    private const float Swell = 1.5f;

    [Authored] internal float _animTime = 0.2f;

    private CircleShape2D? _collider;
    private SpriteView? _spriteRenderer;
    private Vector3 _initialScale;

    public CircleShape2D Collider => _collider ??= Require<CircleShape2D>();
    public SpriteView SpriteRenderer => _spriteRenderer ??= Require<SpriteView>();

    public abstract void ApplyPowerUp();

    public void OnTriggerEntered(in Contact contact)
    {
        if (!contact.Other.IsPlayer()) return;

        ApplyPowerUp();
        // Switched off at once, since the object lives on for the fade and must not take effect
        // again.
        Collider.Enabled = false;
        Transform.TweenScale(_initialScale * Swell, _animTime);
        SpriteRenderer.TweenAlpha(0f, _animTime).Then(() => Object.Destroy());
    }

    /// <summary>
    /// Taken before any swelling, so that Swell multiplies the resting scale.
    /// </summary>
    protected override void OnStart() => _initialScale = Transform.LocalScale;
}
