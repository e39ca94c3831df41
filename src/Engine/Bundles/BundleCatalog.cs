using System.Collections.Concurrent;
using System.Reflection;

namespace Vantro.Engine.Bundles;

/// <summary>The components and assets that a bundle may name. The engine's own are always among them.</summary>
public static class BundleCatalog
{
    private static readonly ConcurrentDictionary<string, Type> ByName = new(Concrete(typeof(Bundle).Assembly, "")
        .Where(type => type != typeof(Bundle)).Select(type => KeyValuePair.Create(type.FullName!, type)));

    public static void Register<T>() where T : EngineObject => ByName[typeof(T).FullName!] = typeof(T);

    /// <summary>Registers the components and assets of an assembly whose namespace begins with <paramref name="within"/>.</summary>
    public static void RegisterAll(Assembly assembly, string within = "")
    {
        foreach (var type in Concrete(assembly, within)) ByName[type.FullName!] = type;
    }

    internal static Type Resolve(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new InvalidDataException($"\"{name}\" is not registered for bundles.");

    private static IEnumerable<Type> Concrete(Assembly assembly, string within) => assembly.GetTypes().Where(type =>
        type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(EngineObject)) && type.FullName!.StartsWith(within, StringComparison.Ordinal));
}
