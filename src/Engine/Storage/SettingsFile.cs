using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantro.Engine.Storage;

/// <summary>A JSON object on disk. A damaged one is set aside, so that the program starts with defaults and loses nothing for good.</summary>
internal static class SettingsFile
{
    public static JsonObject Read(string path)
    {
        try
        {
            if (!File.Exists(path)) return [];

            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var values = JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject;

            // Texts are decoded lazily; a broken one must fail here and not at some later read.
            _ = values?.ToJsonString();
            return values ?? throw new JsonException("It holds no object.");
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || Files.IsFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside: {failure.Message}");
            Attempt(path, () => File.Move(path, path + ".damaged", overwrite: true));
            return [];
        }
    }

    public static void Write(string path, JsonObject values, bool ownerOnly = false) =>
        Attempt(path, () => Files.WriteWhole(path, System.Text.Encoding.UTF8.GetBytes(values.ToJsonString()), ownerOnly));

    /// <summary>The value under a key, or the fallback when there is none of that type.</summary>
    public static T ValueOr<T>(this JsonObject values, string key, T fallback) =>
        values[key] is JsonValue value && value.TryGetValue<T>(out var stored) ? stored : fallback;

    private static void Attempt(string path, Action change)
    {
        try
        {
            change();
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be changed: {failure.Message}");
        }
    }
}
