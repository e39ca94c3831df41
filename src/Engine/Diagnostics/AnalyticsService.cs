using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantro.Engine.Diagnostics;

/// <summary>Records named events as JSON lines in the data folder; a full file replaces the one kept before it.</summary>
public static class AnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxFileBytes = 256 * 1024;

    // Written as with the default options, but described in a cache of its own, as the bundles' are.
    private static readonly JsonSerializerOptions Json = new() { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
    private static readonly StringBuilder Unflushed = new();
    private static string? _path;
    private static bool _isCollecting;

    public static Task Initialize()
    {
        _path = DataFolder.PathOf(FileName);
        return Task.CompletedTask;
    }

    public static void StartDataCollection() => _isCollecting = _path is not null;

    public static void Record(string name, params ReadOnlySpan<(string Name, float Value)> parameters)
    {
        if (!_isCollecting) return;

        var values = new Dictionary<string, float?>();
        foreach (var (key, value) in parameters) values[key] = float.IsFinite(value) ? value : null;
        Unflushed.Append(JsonSerializer.Serialize(new { time = Clock.UtcNow, name, parameters = values }, Json)).Append('\n');
        if (Unflushed.Length > MaxFileBytes / 8) Flush();
    }

    public static void Flush()
    {
        if (_path is null || Unflushed.Length == 0) return;

        try
        {
            if (new FileInfo(_path) is { Exists: true, Length: > MaxFileBytes }) File.Move(_path, _path + ".old", overwrite: true);
            File.AppendAllText(_path, Unflushed.ToString());
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"Analytics events were dropped: {failure.Message}");
        }

        Unflushed.Clear();
    }
}
