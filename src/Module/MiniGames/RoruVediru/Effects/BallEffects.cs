/*
 * Gives the ball's contacts a sound and sparks, and lays a trail while it is fast. A kick is told
 * from a bounce by whether the other object has a BaseController.
 */
using Game.MiniGames.RoruVediru.Entity;

namespace Game.MiniGames.RoruVediru.Effects;

/// <summary>What the ball's meetings look and sound like, and the trail that it leaves at speed.</summary>
public sealed class BallEffects : Behaviour, IContactListener
{
    private const float AudibleSpeed = 1f;
    private const float TrailSpeed = 3f;

    [Authored] internal AudioClip _kick = null!;
    [Authored] internal AudioClip _bounce = null!;
    [Authored] internal ParticleEmitter _sparks = null!;
    [Authored] internal ParticleEmitter _trail = null!;

    private Body2D _body = null!;

    public void OnContact(in Contact contact)
    {
        // Keeps gentle touches silent: a relative speed of 0.6 does nothing, 1 is heard.
        if (contact.RelativeVelocity.Length() < AudibleSpeed) return;

        Audio.PlaySfx(contact.Other.Get<BaseController>() is null ? _bounce : _kick);
        _sparks.Transform.Position = contact.Point;
        _sparks.Play();
    }

    protected override void OnCreated() => _body = Require<Body2D>();

    protected override void OnPhysicsStep()
    {
        // Emits one particle per physics step, whatever the frame rate.
        if (_body.Enabled && _body.Velocity.Length() > TrailSpeed) _trail.Emit(1);
    }
}
