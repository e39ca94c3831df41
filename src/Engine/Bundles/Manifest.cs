using System.Collections.Frozen;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vantro.Engine.Bundles;

/// <summary>The table of everything in a bundle. A reference is an index into <paramref name="Items"/>.</summary>
internal sealed record Manifest(int Version, int[] Assets, List<ManifestItem> Items)
{
    // A resolver of its own keeps the serializer's description of our types with these options, and not in a cache that every
    // equal set of options in the process shares, where it would outlive the code that it describes.
    public static JsonSerializerOptions Json { get; } = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 32,
    };
}

/// <summary>An object, component or asset. Its owner, an earlier item, is an object's parent or a component's object; a transform follows its object.</summary>
internal sealed record ManifestItem(string Type, int? Owner, JsonObject Members);

/// <summary>A binding by the name of its operation; without arguments it is handed the signal's value.</summary>
internal sealed record ManifestBinding(int Target, string Operation, int ParameterCount, JsonArray? Arguments);

/// <summary>The arrays that are stored as files of their own and not as JSON.</summary>
internal static class RawArrays
{
    private static readonly FrozenSet<Type> Types = [typeof(byte[]), typeof(int[]), typeof(float[]), typeof(MeshVertex[]), typeof(Keyframe[])];

    public static bool Includes(Type arrayType) => Types.Contains(arrayType);

    public static int ItemSize(Type arrayType) => Marshal.SizeOf(arrayType.GetElementType()!);

    public static Span<byte> BytesOf(Array array) =>
        MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(array), array.Length * ItemSize(array.GetType()));
}
