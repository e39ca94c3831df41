/*
 * Holds the id of a pool of floating texts and rebuilds that pool when the id has gone stale.
 * Enabling the component and each spawn run the same check, so a spawn after a reset finds a fresh
 * pool.
 */
namespace Vantro.Module.Core.Pooling;

/// <summary>Keeps the pool of floating texts ready in whichever scene is loaded.</summary>
public sealed class ObjectPoolManager : SingletonBehavior<ObjectPoolManager>
{
    private const int FloatingTextCount = 100;

    private int _floatingTextPoolKey;

    public static void Initialize()
    {
        if (!InstanceIsAvailable) CoreManager.Instance.Object.Child("Object Pool Manager").Add<ObjectPoolManager>();
    }

    public static Component? SpawnFloatingText()
    {
        Instance.EnsureFloatingTexts();
        return ObjectPooler.GetPoolObject(Instance._floatingTextPoolKey, active: true);
    }

    protected override void OnEnabled()
    {
        if (InstanceIsAvailable && Instance != this)
        {
            // Returns before SetInstance, so the copy already remembered stays the instance.
            Object.Destroy();
            return;
        }

        SetInstance(this);
        EnsureFloatingTexts();
    }

    protected override void OnDisabled() => ObjectPooler.Reset();

    private void EnsureFloatingTexts()
    {
        // The template is compared too, because ids restart at 0 after a reset and the old id may
        // then name another pool. Without a sample, no pool is made.
        if (GlobalData.Instance?.floatingTextSample is { } sample && !ObjectPooler.Holds(_floatingTextPoolKey, sample))
            _floatingTextPoolKey = ObjectPooler.CreatePoolForUI(sample, FloatingTextCount);
    }
}
