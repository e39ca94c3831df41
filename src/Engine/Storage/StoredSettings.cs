using System.Text.Json.Nodes;

namespace Vantro.Engine.Storage;

/// <summary>Texts and numbers under keys, kept from run to run.</summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    // A dragged slider changes a value in every tick; the file follows at most this often.
    private const double SaveInterval = 0.25;

    private static JsonObject _values = [];
    private static bool _isUnsaved;
    private static double _nextSave;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.ValueOr(key, fallback);

    public static int GetInt(string key, int fallback = 0) => _values.ValueOr(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => _values.ValueOr(key, fallback);

    public static void Set(string key, string value) => Store(key, value);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value) =>
        Store(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value)));

    internal static void Load() => _values = SettingsFile.Read(DataFolder.PathOf(FileName));

    internal static void SaveWhenDue()
    {
        if (Clock.RealTime >= _nextSave) Save();
    }

    internal static void Save()
    {
        if (!_isUnsaved) return;

        _isUnsaved = false;
        _nextSave = Clock.RealTime + SaveInterval;
        SettingsFile.Write(DataFolder.PathOf(FileName), _values);
    }

    private static void Store(string key, JsonNode value)
    {
        _values[key] = value;
        _isUnsaved = true;
    }
}
