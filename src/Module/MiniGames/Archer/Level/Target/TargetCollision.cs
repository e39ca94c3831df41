/*
 * Spends an arrow that strikes this solid body and, while a play runs, counts the target out, adds
 * a point and hides it.
 */
using Games.MiniGames.Archer.Level.Target;

namespace MiniGames.Archer.Level;

/// <summary>A plain solid target without rings, worth one point.</summary>
public sealed class TargetCollision : Behaviour, IContactListener
{
    private AudioSource _impactSound = null!;

    public void OnContact(in Contact contact)
    {
        if (contact.Other.Get<ArrowLocomotionManager>() is not { } arrow) return;

        arrow.Spend();
        if (!GameManager.Instance.isPlay) return;

        _impactSound.Volume = contact.RelativeVelocity.Normalized.Length();
        _impactSound.Play();
        // Lowered before the score event, because the mode manager then tests this count for zero.
        TargetSpawner.Instance.totalTargets--;
        EventDispatcher.Instance.OnUpdateScoreEvent(GameManager.Instance.score + 1);
        Object.SetActive(false);
    }

    protected override void OnStart() => _impactSound = Require<AudioSource>();
}
