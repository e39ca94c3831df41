/*
 * Looks up components and reads or writes public members by name, for a scene object or a
 * component alike. The component methods first go through ObjectOf, which turns a component into
 * the object that holds it, and report success by whether a result was found. GetValue, SetValue
 * and ValueIsDefined share MemberOf for the look-up, and the first two hand a missing name to
 * ReportMissing, which logs it and does not throw.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Component look-ups with a success flag, on a scene object or a component's, and access to public members by name.</summary>
public static class ObjectExtensions
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// A null from OrNull skips the look-up and gives false, with the component null.
    /// </summary>
    public static bool TryGetComponent<T>(this EngineObject target, [NotNullWhen(true)] out T? component) where T : class =>
        (component = ObjectOf(target).OrNull()?.Get<T>()) is not null;

    public static bool TryGetComponentInChildren<T>(this EngineObject target, [NotNullWhen(true)] out T? component, bool includeInactive = false)
        where T : class => (component = ObjectOf(target).GetInChildren<T>(includeInactive)) is not null;

    public static bool TryGetComponentInParent<T>(this EngineObject target, [NotNullWhen(true)] out T? component) where T : class =>
        (component = ObjectOf(target).GetInParents<T>()) is not null;

    public static bool TryGetComponentsInChildren<T>(this EngineObject target, out List<T> components) where T : class =>
        (components = ObjectOf(target).GetAllInChildren<T>()).Count > 0;

    /// <summary>Gives the object's component of that type, adding one when it has none.</summary>
    public static bool TryAddComponent<T>(this EngineObject target, out T component) where T : Component, new() =>
        (component = ObjectOf(target).Get<T>() ?? ObjectOf(target).Add<T>()).IsLive();

    public static float ToFloat(this object value) => Convert.ToSingle(value);

    /// <summary>
    /// A missing name and a member that holds null both give null; ValueIsDefined tells them apart.
    /// </summary>
    public static object? GetValue(this object target, string name) => MemberOf(target, name) switch
    {
        FieldInfo field => field.GetValue(target),
        PropertyInfo property => property.GetValue(target),
        _ => ReportMissing(target, name),
    };

    public static void SetValue(this object target, string name, object? value)
    {
        var member = MemberOf(target, name);
        (member as FieldInfo)?.SetValue(target, value);
        (member as PropertyInfo)?.SetValue(target, value);
        // The value is read back after the write, so the log shows what the member now holds.
        if (member is null) ReportMissing(target, name);
        else Log.Info($"{member.MemberType} value is : {value}. Result{target.GetValue(name)}");
    }

    public static bool ValueIsDefined(this object target, string name) => MemberOf(target, name) is not null;

    private static SceneObject ObjectOf(EngineObject target) => (target as Component)?.Object ?? (SceneObject)target;

    /// <summary>
    /// A field is tried before a property; names are case-sensitive, and private or static members
    /// are not found.
    /// </summary>
    private static MemberInfo? MemberOf(object target, string name) =>
        (MemberInfo?)target.GetType().GetField(name, PublicInstance) ?? target.GetType().GetProperty(name, PublicInstance);

    private static object? ReportMissing(object target, string name)
    {
        Log.Info($"Field with name {name} not found in class {target.GetType().Name}.");
        return null;
    }
}
