using System.Text.Encodings.Web;
using System.Text.Json;

namespace WarmPaws.Engine.Storage;

/// <summary>Preferences as JSON: one flat object whose values are strings and 32-bit integers.</summary>
internal static class PreferenceFormat
{
    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();

        // The file is never part of a web page, so XML and Chinese texts may stay readable.
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var json = new Utf8JsonWriter(bytes, options))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                {
                    json.WriteNumber(key, number);
                }
                else
                {
                    json.WriteString(key, (string)value);
                }
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are anything but such an object.</exception>
    public static Dictionary<string, object> Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var isText = entry.Value.ValueKind == JsonValueKind.String;
                values[entry.Name] = isText ? entry.Value.GetString()! : entry.Value.GetInt32();
            }

            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("It is not a JSON object of strings and integers.", error);
        }
    }
}
