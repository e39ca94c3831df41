/*
 * Packs objects into a zip by giving each one an index and writing its members as JSON. Writing a
 * member that refers to another object adds that object to _owners, so the main loop runs until
 * nothing new is found. Raw arrays are set aside meanwhile and follow the manifest as numbered
 * files. The lists are never cleared, so each Write needs a new writer.
 */
using System.Collections;
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantro.Engine.Bundles;

/// <summary>Walks out from some assets along their authored members and writes down all that it reaches.</summary>
internal sealed class BundleWriter
{
    /// <summary>
    /// Keeps the clock out of the file, since a zip entry is otherwise stamped with the current
    /// time.
    /// </summary>
    private static readonly DateTimeOffset FixedDate = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// An item's position is its index in the manifest, so nothing may be removed or reordered. The
    /// value is the index of the owning object, null for assets and roots.
    /// </summary>
    private readonly OrderedDictionary<EngineObject, int?> _owners = [];
    private readonly List<Array> _arrays = [];

    public byte[] Write(IEnumerable<EngineObject> assets)
    {
        var manifest = new Manifest(Bundle.FormatVersion, [.. assets.Select(IndexOf)], []);
        // The count grows while members are written, which a foreach would not survive.
        for (var i = 0; i < _owners.Count; i++)
        {
            var (item, owner) = _owners.GetAt(i);
            manifest.Items.Add(new ManifestItem(BundleCatalog.Resolve(item.GetType().FullName!).FullName!, owner, WriteMembers(item)));
        }

        using var file = new MemoryStream();
        // The zip writes its directory when disposed, so it must be closed before the bytes are
        // taken.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            AddFile(zip, Bundle.ManifestName, JsonSerializer.SerializeToUtf8Bytes(manifest, Manifest.Json));
            for (var i = 0; i < _arrays.Count; i++) AddFile(zip, $"data/{i}", RawArrays.BytesOf(_arrays[i]));
        }

        return file.ToArray();
    }

    private static void AddFile(ZipArchive zip, string name, ReadOnlySpan<byte> content)
    {
        var entry = zip.CreateEntry(name, CompressionLevel.Fastest);
        // Has to be set before the content is written; the archive refuses it afterwards.
        entry.LastWriteTime = FixedDate;
        using var stream = entry.Open();
        stream.Write(content);
    }

    private int IndexOf(EngineObject item)
    {
        if (_owners.ContainsKey(item)) return _owners.IndexOf(item);

        // A reference to any part of a template brings in the whole tree from its root, so that
        // owners always precede their parts.
        var root = (item as Component)?.Object ?? item as SceneObject;
        while (root?.Parent is { } parent) root = parent;
        if (root is { IsSceneRoot: true }) throw new InvalidOperationException($"{item} belongs to a scene; only templates can be packed.");

        if (root is null) _owners.Add(item, null);
        else AddTree(root, null);
        return _owners.IndexOf(item);
    }

    /// <summary>
    /// Lists an object, its components, then its children. The reader expects the transform right
    /// after its object, so Components must yield it first. A root with a transform and one more
    /// component takes 0 to 2, and its first child is 3 with owner 0.
    /// </summary>
    private void AddTree(SceneObject node, int? parent)
    {
        var index = _owners.Count;
        _owners.Add(node, parent);
        foreach (var component in node.Components) _owners.Add(component, index);
        foreach (var child in node.Transform.Children) AddTree(child.Object, index);
    }

    /// <summary>
    /// Null members are written too, because the reader compares the number of members.
    /// </summary>
    private JsonObject WriteMembers(object owner) =>
        new(AuthoredMember.Of(owner.GetType()).Select(member => KeyValuePair.Create(member.Name, WriteValue(member.Get(owner)))));

    /// <summary>
    /// The order matters: raw arrays are also lists, so they must be matched before IList.
    /// </summary>
    private JsonNode? WriteValue(object? value) => value switch
    {
        null => null,
        string or ValueType when AuthoredMember.Of(value.GetType()).Length == 0 => JsonSerializer.SerializeToNode(value, Manifest.Json),
        EngineObject item => IndexOf(item),
        SignalBase signal => JsonSerializer.SerializeToNode(signal.Bindings.Select(WriteBinding), Manifest.Json),
        Array array when RawArrays.Includes(array.GetType()) => WriteArray(array),
        IList list => WriteList(list),
        _ when AuthoredMember.Of(value.GetType()).Length > 0 => WriteMembers(value),
        _ => throw new InvalidOperationException($"A {value.GetType().Name} cannot be packed."),
    };

    private JsonArray WriteList(IList list) => [.. list.Cast<object?>().Select(WriteValue)];

    /// <summary>
    /// An array met twice gets two files, since the reader can take each file only once.
    /// </summary>
    private string WriteArray(Array array)
    {
        _arrays.Add(array);
        return $"data/{_arrays.Count - 1}";
    }

    /// <summary>
    /// Null arguments stay null rather than an empty list: the reader treats the two differently.
    /// </summary>
    private ManifestBinding WriteBinding(Binding binding) => new(
        IndexOf(binding.Target), binding.Operation.Name, binding.Operation.GetParameters().Length, binding.Arguments is { } given ? WriteList(given) : null);
}
