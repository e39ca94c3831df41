/*
 * Ends a fall with tweens: the object shrinks, sinking as well in two of the methods, and is then
 * switched off as an effect takes its place. Bomb and confetti differ only in the spawn method
 * handed to Vanish. Sinking and shrinking share one duration, so the effect appears where the
 * sinking ends.
 */
namespace Game.MiniGames.VevodiZera.Effects;

/// <summary>The end of a fall: the object shrinks to nothing and leaves a blast or confetti in its place.</summary>
public static class BallAnimation
{
    public static void ExplosionBomb(Transform transform, float movementMultiplication, float duration)
    {
        Sink(transform, movementMultiplication, duration);
        ExplosionBombWithoutMovement(transform, duration);
    }

    public static void ExplosionConfetti(Transform transform, float movementMultiplication, float duration)
    {
        Sink(transform, movementMultiplication, duration);
        ExplosionConfettiWithoutMovement(transform, duration);
    }

    public static void ExplosionBombWithoutMovement(Transform transform, float duration) =>
        Vanish(transform, duration, VevodiZeraParticle.SpawnOutVFX);

    public static void ExplosionConfettiWithoutMovement(Transform transform, float duration) =>
        Vanish(transform, duration, VevodiZeraParticle.SpawnCollectVFX);

    private static void Sink(Transform transform, float distance, float duration) =>
        transform.TweenLocalPosition(transform.LocalPosition + Vector3.Down * distance, duration);

    private static void Vanish(Transform transform, float duration, Action<Vector3> spawnEffect)
    {
        // Noted before the shrinking and put back once the object is off, so that a pooled object
        // isn't at zero size when it is used again.
        var scale = transform.LocalScale;
        transform.TweenScale(Vector3.Zero, duration).Then(() =>
        {
            transform.SetActivate(false);
            transform.LocalScale = scale;
            spawnEffect(transform.Position);
        });
    }
}
