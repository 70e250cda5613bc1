using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plimo;

/// <summary>Reads a value of no declared type as the plain type that suits it.</summary>
internal sealed class PlainValueConverter : JsonConverter<object>
{
    public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.String => reader.GetString(),
            JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
            JsonTokenType.Number when reader.TryGetInt64(out var whole) => whole,
            JsonTokenType.Number => reader.GetDouble(),
            JsonTokenType.StartArray => JsonSerializer.Deserialize<List<object?>>(ref reader, options),
            _ => JsonSerializer.Deserialize<QJsonObject>(ref reader, options),
        };

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        // A bare object would come straight back here.
        var written = value.GetType() == typeof(object) ? new QJsonObject() : value;
        JsonSerializer.Serialize(writer, written, written.GetType(), options);
    }
}
