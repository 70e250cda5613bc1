using System.Globalization;

namespace Plimo;

/// <summary>A JSON object. Its values are read as texts, longs, doubles, flags, lists and further objects.</summary>
public sealed class QJsonObject : Dictionary<string, object?>
{
    /// <inheritdoc cref="QJson.FromJson"/>
    public static QJsonObject? FromJson(string text) => QJson.FromJson<QJsonObject>(text);

    public string ToJson() => QJson.ToJson(this);

    /// <summary>A value that is no text is given as its JSON. Null when there is none.</summary>
    public string? GetText(string key) => this.GetValueOrDefault(key) switch
    {
        null => null,
        string text => text,
        var value => value.ToQJson(),
    };

    /// <summary>A whole number, also one written as a text. Null when there is none.</summary>
    public int? GetInt(string key) =>
        int.TryParse(GetText(key), CultureInfo.InvariantCulture, out var number) ? number : null;
}
