using MiniGames.ZarOvo.Core;

namespace Game.MiniGames.ZarOvo.Player;

/// <summary>The plane's smoke: a puff with each flap, and a burst when it hits something.</summary>
public sealed class PlaneEffects : Behaviour, IContactListener
{
    private const int PuffsPerFlap = 5;

    [Authored] internal ParticleEmitter _exhaust = null!;
    [Authored] internal ParticleEmitter _crash = null!;

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Get<Level.Obstacle>() is null) return;

        _exhaust.Stop();
        _crash.Play();
    }

    protected override void OnEnabled() => ListenWhileEnabled(ZarOvoHandler.OnPlayerJump, () => _exhaust.Emit(PuffsPerFlap));
}
