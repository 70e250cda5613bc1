using System.Globalization;

namespace Plimo;

/// <summary>The keys and values of a tracked event.</summary>
public sealed class KVItems : Dictionary<object, object?>
{
    /// <summary>A key without a value counts one occurrence.</summary>
    public const int MissingValue = 1;

    /// <summary>The form in which channels send it: text keys, and values that are numbers or texts.</summary>
    public QJsonObject ToTrackingDictionary()
    {
        var tracked = new QJsonObject();
        foreach (var (key, value) in this)
        {
            tracked[TextOf(key)] = value switch
            {
                null => MissingValue,
                int or long or float or double => value,
                bool flag => flag ? "true" : "false",
                _ => TextOf(value),
            };
        }

        return tracked;
    }

    public string ToJson() => ToTrackingDictionary().ToJson();

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty;
}
