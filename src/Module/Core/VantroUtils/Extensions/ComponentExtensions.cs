/*
 * Casts components without throwing, compares their tags and destroys the children of their
 * objects. The ray-hit tests hand the hit's collider to the component tests, so both share one
 * rule for players and bots.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Casts and tag tests on components.</summary>
public static class ComponentExtensions
{
    public const string PlayerTag = "Player";
    public const string BotTag = "AI";

    /// <summary>Casts a live component; one of another type is reported and gives false.</summary>
    public static bool SafeComponentCast<T>(this Component? target, [NotNullWhen(true)] out T? castedComponent) where T : class
    {
        // A destroyed component counts as null here and gives false without a log line; a live one
        // of the wrong type gives false and is logged.
        castedComponent = target.OrNull() as T;
        if (target.IsLive() && castedComponent is null) Log.Info($"Unable to cast {target} to {typeof(T).Name}.");
        return castedComponent is not null;
    }

    /// <summary>
    /// One exact match is enough; an empty list of tags gives false.
    /// </summary>
    public static bool CompareTags(this Component component, params ReadOnlySpan<string> tags) => tags.Contains(component.Tag);

    public static bool IsPlayer(this Component component) => component.Tag == PlayerTag;

    public static bool IsBot(this Component component) => component.Tag == BotTag;

    public static void DestroyImmediateInChildren(this Component component)
    {
        // The component's own object stays.
        foreach (var child in component.Transform.GetChildren()) child.Object.DestroyNow();
    }
}

/// <summary>Tag tests on what a ray hit.</summary>
public static class RayHitExtensions
{
    public static bool IsPlayer(this RayHit hit) => hit.Collider.IsPlayer();

    public static bool IsBot(this RayHit hit) => hit.Collider.IsBot();
}
