using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantro.Engine.Bundles;

/// <summary>
/// Reads an enum that a manifest holds as its number, as the serializer reads it. The serializer would first build a converter
/// for each enum type that a bundle names, and that costs more than reading all the rest of a small bundle.
/// </summary>
internal static class EnumNumbers
{
    /// <summary>The enum, or null when the value is not a whole number that its underlying type holds; the serializer then reads, or refuses, it.</summary>
    public static object? Read(JsonNode? value, Type enumType)
    {
        if (value is not JsonValue number || number.GetValueKind() != JsonValueKind.Number) return null;
        return Type.GetTypeCode(enumType) switch
        {
            TypeCode.SByte => number.TryGetValue(out sbyte read) ? Enum.ToObject(enumType, read) : null,
            TypeCode.Byte => number.TryGetValue(out byte read) ? Enum.ToObject(enumType, read) : null,
            TypeCode.Int16 => number.TryGetValue(out short read) ? Enum.ToObject(enumType, read) : null,
            TypeCode.UInt16 => number.TryGetValue(out ushort read) ? Enum.ToObject(enumType, read) : null,
            TypeCode.Int32 => number.TryGetValue(out int read) ? Enum.ToObject(enumType, read) : null,
            TypeCode.UInt32 => number.TryGetValue(out uint read) ? Enum.ToObject(enumType, read) : null,
            TypeCode.Int64 => number.TryGetValue(out long read) ? Enum.ToObject(enumType, read) : null,
            TypeCode.UInt64 => number.TryGetValue(out ulong read) ? Enum.ToObject(enumType, read) : null,
            _ => null,
        };
    }
}
