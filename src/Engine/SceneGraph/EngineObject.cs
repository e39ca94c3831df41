using System.Diagnostics.CodeAnalysis;

namespace Vantro.Engine.SceneGraph;

/// <summary>Anything whose life the engine keeps: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private protected EngineObject() { }

    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Its destruction has been asked for and comes at the end of this tick.</summary>
    internal bool IsDoomed { get; set; }

    /// <summary>Destroys this at the end of the tick in which <paramref name="delay"/> seconds have passed.</summary>
    public void Destroy(float delay = 0f) => Destruction.Schedule(this, delay);

    public virtual void DestroyNow() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Tests a reference for being both set and not destroyed.</summary>
public static class Liveness
{
    public static bool IsLive([NotNullWhen(true)] this EngineObject? target) => target is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, so that <c>?.</c> and <c>??</c> treat it as gone.</summary>
    public static T? OrNull<T>(this T? target) where T : EngineObject => target.IsLive() ? target : null;
}
