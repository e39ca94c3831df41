using System.Collections.Frozen;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantro.Engine.Bundles;

/// <summary>
/// Reads the engine's small values that bundles hold most, when they are written whole as the serializer writes them, to what the
/// serializer reads from them. The serializer would first describe each such type, and that costs more than reading all the
/// rest of a small bundle. Any other shape is left to the serializer, which reads, or refuses, it as before.
/// </summary>
internal static class PlainValues
{
    private static readonly FrozenDictionary<Type, Func<JsonObject, object?>> Readers = new Dictionary<Type, Func<JsonObject, object?>>
    {
        [typeof(Vector2)] = values => Vector(values),
        [typeof(Color)] = values => Color(values),
        [typeof(Rect)] = values => values.Count == 2 && Vector(values["min"]) is { } min && Vector(values["max"]) is { } max ? new Rect(min, max) : null,
        [typeof(Layers)] = values => values.Count == 1 && Number<int>(values, "bits") is { } bits ? new Layers(bits) : null,
        [typeof(StateColors)] = States,
    }.ToFrozenDictionary();

    /// <summary>The value, or null when its type or its shape is not one of those read here.</summary>
    public static object? Read(JsonNode? value, Type type) =>
        value is JsonObject values && Readers.TryGetValue(type, out var read) ? read(values) : null;

    private static Vector2? Vector(JsonNode? value) =>
        value is JsonObject { Count: 2 } values && Number<float>(values, "x") is { } x && Number<float>(values, "y") is { } y ? new Vector2(x, y) : null;

    private static Color? Color(JsonNode? value) =>
        value is JsonObject { Count: 4 } values && Number<float>(values, "r") is { } r && Number<float>(values, "g") is { } g
            && Number<float>(values, "b") is { } b && Number<float>(values, "a") is { } a ? new Color(r, g, b, a) : null;

    private static object? States(JsonObject values)
    {
        if (values.Count != 7 || Number<float>(values, "multiplier") is not { } multiplier || Number<float>(values, "fadeDuration") is not { } fade) return null;
        if (Color(values["normal"]) is not { } normal || Color(values["hovered"]) is not { } hovered || Color(values["pressed"]) is not { } pressed) return null;
        if (Color(values["selected"]) is not { } selected || Color(values["disabled"]) is not { } disabled) return null;
        return new StateColors(normal, hovered, pressed, selected, disabled, multiplier, fade);
    }

    // The serializer's own reading of a number of that type: a number that the type cannot hold is left to it.
    private static T? Number<T>(JsonObject values, string name) where T : struct =>
        values.TryGetPropertyValue(name, out var value) && value is JsonValue number && number.GetValueKind() == JsonValueKind.Number
            && number.TryGetValue(out T read) ? read : null;
}
