/*
 * Shows effects from two pools, so that they are reused from ball to ball. Setup has to run before
 * the first spawn, as it fills the keys by which Spawn finds a pool. Spawn wakes an effect, and
 * Retire switches it off five seconds later.
 */
using Game.MiniGames.VevodiZera.Data;

namespace Game.MiniGames.VevodiZera.Effects;

/// <summary>The pools of confetti and blasts.</summary>
public static class VevodiZeraParticle
{
    private const int PoolSize = 500;
    private const float Depth = -1f;
    private const float Seconds = 5f;

    private static int _collectVFXKey;
    private static int _outVFXKey;

    public static void Setup()
    {
        _collectVFXKey = ObjectPooler.CreatePool(VevodiZeraData.Instance.collectVFX, PoolSize);
        _outVFXKey = ObjectPooler.CreatePool(VevodiZeraData.Instance.outVFX, PoolSize);
    }

    public static void SpawnCollectVFX(Vector3 position) => Spawn(_collectVFXKey, position);

    public static void SpawnOutVFX(Vector3 position) => Spawn(_outVFXKey, position);

    /// <summary>
    /// Keeps x and y but replaces the depth, so (2, 3, 0) bursts at (2, 3, -1).
    /// </summary>
    public static void Spawn(int id, Vector3 position)
    {
        // When the pool gives nothing, the effect is left out and play goes on.
        if (ObjectPooler.GetPoolObject(id, active: false) is not Behaviour effect) return;

        // Placed first, since it bursts as it wakes.
        effect.Transform.Position = position with { Z = Depth };
        effect.SetActivate(true);
        Retire(effect).Forget();
    }

    private static async Task Retire(Behaviour effect)
    {
        await Delay.Seconds(Seconds, effect.Lifetime);
        effect.SetActivate(false);
    }
}
