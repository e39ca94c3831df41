using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantro.RecordingServer;

/// <summary>A value written into a reply exactly as given, so that a reply can hold what a serialiser would not write.</summary>
[JsonConverter(typeof(Writer))]
internal sealed record RawJson(string Text)
{
    private sealed class Writer : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) => writer.WriteRawValue(value.Text);
    }
}
