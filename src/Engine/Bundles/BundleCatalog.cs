using System.Collections.Concurrent;
using System.Reflection;

namespace Vantro.Engine.Bundles;

/// <summary>The components and assets that a bundle may name. The engine's own are always among them.</summary>
public static class BundleCatalog
{
    // Each type is looked up by its name when a bundle first names it: loading every type of every registered assembly at
    // start-up cost more than all the lookups of a whole run. Registrations are kept in order, and a later one wins.
    private static readonly Lock Gate = new();
    private static readonly ConcurrentDictionary<string, Type> Found = new();
    private static Registration[] _registered = [new(typeof(Bundle).Assembly, "", null)];

    public static void Register<T>() where T : EngineObject => Add(new Registration(typeof(T).Assembly, "", typeof(T)));

    /// <summary>Registers the components and assets of an assembly whose namespace begins with <paramref name="within"/>.</summary>
    public static void RegisterAll(Assembly assembly, string within = "") => Add(new Registration(assembly, within, null));

    internal static Type Resolve(string name)
    {
        if (Found.TryGetValue(name, out var known)) return known;

        // Names that are not found are not kept: a bundle is untrusted, and each could name another.
        var type = Find(name) ?? throw new InvalidDataException($"\"{name}\" is not registered for bundles.");
        Found.TryAdd(name, type);
        return type;
    }

    private static void Add(Registration registration)
    {
        lock (Gate)
        {
            _registered = [.. _registered, registration];
            Found.Clear();
        }
    }

    private static Type? Find(string name)
    {
        if (!IsPlainName(name)) return null;
        var registered = Volatile.Read(ref _registered);
        for (var i = registered.Length - 1; i >= 0; i--)
        {
            var (assembly, within, single) = registered[i];
            if (single is not null)
            {
                if (single.FullName == name) return single;
            }
            else if (name.StartsWith(within, StringComparison.Ordinal) && assembly.GetType(name) is { } type && IsConcrete(type))
                return type;
        }

        return null;
    }

    // Only letters, digits and the separators of namespaces and nested types: such a name can name no other assembly and no
    // generic argument, so looking it up loads nothing but a type of the registered assembly itself.
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '_' or '+');

    // A bundle never holds a bundle.
    private static bool IsConcrete(Type type) =>
        type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(EngineObject)) && type != typeof(Bundle);

    private readonly record struct Registration(Assembly Assembly, string Within, Type? Single);
}
