namespace MiniGames.Archer.Interfaces;

/// <summary>Something that an arrow can hit. The arrow calls the three operations in this order.</summary>
public interface IArrowHittable
{
    void HitArrow(ArrowLocomotionManager arrowLocomotionManager);

    void PlaySfx();

    void PlayVfx();
}
