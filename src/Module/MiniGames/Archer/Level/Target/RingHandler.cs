using Games.MiniGames.Archer.Level.Target;
using MiniGames.Archer.Interfaces;

namespace MiniGames.Archer.Level;

/// <summary>A ring of a target: an arrow in it scores its points and takes the whole target down.</summary>
public abstract class RingHandler(int points, Func<ArcherData, AudioClip?> sound) : Behaviour, IArrowHittable
{
    public void HitArrow(ArrowLocomotionManager arrowLocomotionManager)
    {
        arrowLocomotionManager.Spend();
        if (GameManager.Instance is not { isPlay: true } manager) return;

        // Counted before the score is announced: that is when the modes look whether the wave is cleared.
        TargetSpawner.Instance.totalTargets--;
        manager.SetTargetPointText(points, Transform.Position);
        EventDispatcher.Instance.OnUpdateScoreEvent(manager.score + points);
        Object.Parent!.SetActive(false);
    }

    public void PlaySfx()
    {
        if (GameManager.Instance.isPlay) AudioManager.Play(sound(ArcherData.Instance));
    }

    public void PlayVfx()
    {
        if (GameManager.Instance.isPlay) GameManager.Instance.PlayTargetImpactVfx(Transform.Position);
    }
}

/// <summary>The outermost ring.</summary>
public sealed class WhiteTargetHandler() : RingHandler(2, data => data.ArrowHitWhiteTargetSfx);

/// <summary>The second ring from the rim.</summary>
public sealed class BlackTargetHandler() : RingHandler(4, data => data.ArrowHitBlackTargetSfx);

/// <summary>The middle ring.</summary>
public sealed class BlueTargetHandler() : RingHandler(6, data => data.ArrowHitBlueTargetSfx);

/// <summary>The ring round the bullseye.</summary>
public sealed class RedTargetHandler() : RingHandler(8, data => data.ArrowHitRedTargetSfx);

/// <summary>The bullseye.</summary>
public sealed class YellowTargetHandler() : RingHandler(10, data => data.ArrowHitYellowTargetSfx);
