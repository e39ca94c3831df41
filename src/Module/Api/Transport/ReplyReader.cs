using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantro.Module.Api.Transport;

/// <summary>Decodes reply bodies. Null rows are left out of every list here, so that no reader of a list has to test for them.</summary>
public static class ReplyReader
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new RowListFactory() },
    };

    /// <exception cref="JsonException">The text is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <inheritdoc cref="Read{T}"/>
    public static APIResult<T> ReadEnvelope<T>(string text) =>
        (string.IsNullOrWhiteSpace(text) ? null : Read<APIResult<T>>(text)) ?? APIResult<T>.Failure("The reply is empty");

    /// <summary>Makes a <see cref="RowList{TList, TRow}"/> for every list or array of rows.</summary>
    private sealed class RowListFactory : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => RowTypeOf(typeToConvert) is { IsClass: true };

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(RowList<,>).MakeGenericType(typeToConvert, RowTypeOf(typeToConvert)!))!;

        private static Type? RowTypeOf(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : type.GetElementType();
    }

    /// <summary>Reads a list of rows and leaves out the null ones.</summary>
    private sealed class RowList<TList, TRow> : JsonConverter<TList> where TList : IList<TRow>
    {
        public override TList Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var rows = JsonSerializer.Deserialize<IEnumerable<TRow?>>(ref reader, options)!.OfType<TRow>();
            IList<TRow> list = typeToConvert.IsArray ? rows.ToArray() : rows.ToList();
            return (TList)list;
        }

        public override void Write(Utf8JsonWriter writer, TList value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Replies are only read.");
    }
}
