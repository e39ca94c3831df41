using MiniGames.Archer.Interfaces;

namespace MiniGames.Archer.Level;

/// <summary>Lets whatever the arrow touches decide what the hit means.</summary>
public sealed class ArrowCollisionManager : Behaviour, ITriggerListener
{
    [Authored] internal ArrowLocomotionManager _arrowLocomotionManager = null!;

    public void OnTriggerEntered(in Contact contact)
    {
        if (contact.Other.Get<IArrowHittable>() is not { } hit) return;

        hit.HitArrow(_arrowLocomotionManager);
        hit.PlaySfx();
        hit.PlayVfx();
    }
}
