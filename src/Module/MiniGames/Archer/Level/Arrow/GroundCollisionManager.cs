using MiniGames.Archer.Interfaces;

namespace MiniGames.Archer.Level;

/// <summary>Swallows the arrows that miss, without a sound.</summary>
public sealed class GroundCollisionManager : Behaviour, IArrowHittable
{
    public void HitArrow(ArrowLocomotionManager arrowLocomotionManager) => arrowLocomotionManager.Spend();

    public void PlaySfx() { }

    public void PlayVfx() { }
}
