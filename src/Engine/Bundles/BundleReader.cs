/*
 * Turns the bytes of a bundle back into live objects in two passes. The first creates every item
 * blank, in manifest order; the second fills in their members, so that references, which are item
 * indexes, can point forwards or in circles. ReadMembers and ReadValue call each other for nested
 * values, and large arrays come from their own files in the archive. Every failure but lack of
 * memory reaches the caller as InvalidDataException.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantro.Engine.Bundles;

/// <summary>Rebuilds what a manifest describes. Every value is read as the type that our own code declares for it.</summary>
internal sealed class BundleReader(BundleArchive archive)
{
    private const int MaxItems = 50_000;
    private const int MaxTreeDepth = 64;

    /// <summary>
    /// Holds items at the same index as in the manifest; owners, references and assets all rely on
    /// that.
    /// </summary>
    private readonly List<EngineObject> _items = [];

    public static Bundle Read(byte[] file)
    {
        try
        {
            return Template.Build(() => new BundleReader(new BundleArchive(file)).ReadAll());
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            // Reflection wraps what it catches, so the message is taken from the innermost
            // exception.
            throw new InvalidDataException($"The bundle cannot be loaded: {failure.GetBaseException().Message}", failure);
        }
    }

    private static void Expect(bool condition, string complaint)
    {
        if (!condition) throw new InvalidDataException(complaint);
    }

    /// <summary>
    /// A root has depth 1 and no object 0, so the check in CreateNext allows 64 levels. That also
    /// bounds this recursion.
    /// </summary>
    private static int DepthOf(SceneObject? node) => node is null ? 0 : DepthOf(node.Parent) + 1;

    private Bundle ReadAll()
    {
        var manifest = JsonSerializer.Deserialize<Manifest>(archive.Take(Bundle.ManifestName), Manifest.Json)!;
        Expect(manifest.Version == Bundle.FormatVersion, "Its format is unknown.");
        Expect(manifest.Items.Count <= MaxItems, "It holds too many items.");

        while (_items.Count < manifest.Items.Count) CreateNext(manifest.Items);
        // Must wait until all items exist, since a member may refer to a later one.
        foreach (var (item, described) in _items.Zip(manifest.Items)) ReadMembers(item, described.Members);
        return new Bundle([.. manifest.Assets.Select(index => _items[index])]) { Bytes = archive.UnpackedBytes };
    }

    /// <summary>
    /// Adds two items for a scene object and one for anything else, so the caller loops on the
    /// count of _items.
    /// </summary>
    private void CreateNext(List<ManifestItem> items)
    {
        var item = items[_items.Count];
        // Only items created so far can be found, so an owner has to come before what it owns; a
        // later index throws.
        var (type, owner) = (BundleCatalog.Resolve(item.Type), item.Owner is { } index ? (SceneObject)_items[index] : null);
        if (type == typeof(SceneObject))
        {
            Expect(DepthOf(owner) < MaxTreeDepth, "Its objects are nested too deeply.");
            // A scene object is constructed with its transform, which must therefore be the very
            // next item.
            var transform = (Transform)AuthoredMember.Blank(BundleCatalog.Resolve(items[_items.Count + 1].Type));
            _items.AddRange(new SceneObject("", owner, transform), transform);
            return;
        }

        // Transforms are created along with their object above, so one that turns up here is
        // surplus.
        Expect(!type.IsAssignableTo(typeof(Transform)), "An object has two transforms.");
        _items.Add(owner is null ? (Asset)AuthoredMember.Blank(type) : owner.Add((Component)AuthoredMember.Blank(type)));
    }

    private object ReadMembers(object owner, JsonObject values)
    {
        var members = AuthoredMember.Of(owner.GetType());
        // Equal counts, together with the lookup of each name below, refuse missing members and
        // unknown ones alike.
        Expect(values.Count == members.Length, $"It does not describe this version of {owner.GetType().Name}.");
        foreach (var member in members)
        {
            Expect(values.TryGetPropertyValue(member.Name, out var value), $"{owner.GetType().Name}.{member.Name} is missing.");
            if (member.Type.IsSubclassOf(typeof(SignalBase)))
                ((SignalBase)member.Get(owner)!).Bindings = [.. value.Deserialize<ManifestBinding[]>(Manifest.Json)!.Select(ReadBinding)];
            else
            {
                Expect(value is not null || member.AllowsNull, $"{owner.GetType().Name}.{member.Name} is empty.");
                member.Set(owner, ReadValue(value, member.Type));
            }
        }

        return owner;
    }

    private object? ReadValue(JsonNode? value, Type type)
    {
        // A null keeps the nullable type, so that the serializer can return null for it; other
        // values are read as the underlying type.
        type = value is null ? type : Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum && EnumNumbers.Read(value, type) is { } named) return named;
        if (PlainValues.Read(value, type) is { } plain) return plain;
        // Structs with authored members pass on to ReadMembers; other value types and strings go
        // to the serializer.
        if (type.IsValueType ? AuthoredMember.Of(type).Length == 0 : type == typeof(string)) return value.Deserialize(type, Manifest.Json);
        if (value is null) return null;
        if (type.IsAssignableTo(typeof(EngineObject)) || type.IsInterface) return _items[value.GetValue<int>()];
        if (RawArrays.Includes(type)) return ReadArray(archive.Take(value.GetValue<string>()), type);
        return type.IsAssignableTo(typeof(IList)) ? ReadList(value.AsArray(), type) : ReadMembers(AuthoredMember.Blank(type), value.AsObject());
    }

    private static Array ReadArray(byte[] content, Type type)
    {
        // The division rounds down: 10 bytes of 4-byte items make 2 items, and the copy then
        // throws because 10 bytes do not fit into 8.
        var array = Array.CreateInstanceFromArrayType(type, content.Length / RawArrays.ItemSize(type));
        content.CopyTo(RawArrays.BytesOf(array));
        return array;
    }

    /// <summary>
    /// Fills an array first; any other list type is then constructed from it, as List can be.
    /// </summary>
    private object ReadList(JsonArray values, Type type)
    {
        var array = Array.CreateInstance(type.GetElementType() ?? type.GenericTypeArguments[0], values.Count);
        for (var i = 0; i < values.Count; i++) array.SetValue(ReadValue(values[i], array.GetType().GetElementType()!), i);
        return type.IsArray ? array : Activator.CreateInstance(type, array)!;
    }

    private Binding ReadBinding(ManifestBinding binding)
    {
        var target = _items[binding.Target];
        // Non-public methods are searched too, so IsBindable decides what may be bound. The first
        // match by name and parameter count wins.
        var operation = target.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .FirstOrDefault(method => method.Name == binding.Operation && method.GetParameters().Length == binding.ParameterCount && Binding.IsBindable(method));
        Expect(operation is not null, $"\"{binding.Operation}\" is not a bindable operation.");
        // Without stored arguments the operation must take exactly one parameter. Zip below would
        // silently drop any surplus, so the counts are compared first.
        Expect((binding.Arguments?.Count ?? 1) == binding.ParameterCount, $"\"{binding.Operation}\" has the wrong number of arguments.");

        var arguments = binding.Arguments?.Zip(operation!.GetParameters(), (value, parameter) => ReadValue(value, parameter.ParameterType));
        return new Binding(target, operation!, arguments?.ToArray());
    }
}
