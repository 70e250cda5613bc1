using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Plimo;

/// <summary>Compact JSON: members in the order of their declaration, and all but ASCII written as it is.</summary>
public static partial class QJson
{
    [KeptAcrossBoots]
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        NumberHandling =
            JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new PlainValueConverter() },
    };

    public static string ToJson(object? value)
    {
        var json = JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options);

        // Even the laxest encoder escapes emoji and wide spaces.
        return Escape().Replace(json, UnescapeBeyondAscii);
    }

    public static string ToQJson(this object? value) => ToJson(value);

    /// <exception cref="JsonException">The text is not JSON of that shape.</exception>
    public static T? FromJson<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>For a text from outside: null when it is not JSON of that shape.</summary>
    public static T? FromJsonOrNull<T>(string text)
        where T : class
    {
        try
        {
            return FromJson<T>(text);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static string UnescapeBeyondAscii(Match escape) =>
        ushort.TryParse(escape.Groups[1].ValueSpan, NumberStyles.HexNumber, null, out var code)
        && !char.IsAscii((char)code)
            ? ((char)code).ToString()
            : escape.Value;

    [GeneratedRegex(@"\\(?:u([0-9A-Fa-f]{4})|.)")]
    private static partial Regex Escape();
}
