using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantro.Engine.SceneGraph;

/// <summary>Marks a field or property that a builder sets. Only these reach a copy or a bundle; all else starts from its default.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>One authored field or property: the description that copying and packing share.</summary>
internal sealed record AuthoredMember(string Name, Type Type, MemberInfo Member, Func<object, object?> Get, Action<object, object?> Set)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> ByType = new();

    /// <summary>Whether the member's declaration lets it be null.</summary>
    public bool AllowsNull =>
        (Member is FieldInfo asField ? new NullabilityInfoContext().Create(asField) : new NullabilityInfoContext().Create((PropertyInfo)Member))
        .ReadState != NullabilityState.NotNull;

    /// <summary>The authored members of a type, those of its bases first.</summary>
    public static AuthoredMember[] Of(Type type) => ByType.GetOrAdd(type, Describe);

    /// <summary>An instance whose authored members are yet to be set; a positional record has no constructor for that.</summary>
    public static object Blank(Type type) => type.IsAssignableTo(typeof(EngineObject)) || type.GetConstructor(Declared, []) is not null
        ? Activator.CreateInstance(type, nonPublic: true)!
        : RuntimeHelpers.GetUninitializedObject(type);

    private static AuthoredMember[] Describe(Type type) =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Declared).Where(IsAuthored).Select(member => new AuthoredMember(member.Name, member.FieldType, member, member.GetValue, member.SetValue)),
        .. type.GetProperties(Declared).Where(IsAuthored).Select(Describe),
    ];

    private static AuthoredMember Describe(PropertyInfo property) => new(
        property.Name,
        property.PropertyType,
        property,
        property.GetValue,
        property.CanWrite ? property.SetValue : (_, _) => throw new InvalidOperationException($"{property.Name} is authored but has no setter."));

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute), inherit: false);
}
