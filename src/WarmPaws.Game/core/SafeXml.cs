using System.Xml;
using System.Xml.Serialization;

namespace WarmPaws.Rules.Core;

/// <summary>Reads and writes XML text. Reading never follows a DTD or an external entity.</summary>
public static class SafeXml
{
    private static readonly XmlReaderSettings readerSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        CloseInput = true,
    };

    // Records nest as text inside the container, so their line ends must come back as they were.
    private static readonly XmlWriterSettings writerSettings = new() { NewLineHandling = NewLineHandling.Entitize };

    public static XmlReader Open(TextReader _text) => XmlReader.Create(_text, readerSettings);

    /// <summary>Throws when the text is not a record of that type.</summary>
    public static T Read<T>(string _text)
    {
        using var reader = Open(new StringReader(_text));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader) ?? throw new XmlException("The record is nil.");
    }

    public static string Write<T>(T _record)
    {
        using var text = new StringWriter();
        using (var writer = XmlWriter.Create(text, writerSettings))
        {
            new XmlSerializer(typeof(T)).Serialize(writer, _record);
        }

        return text.ToString();
    }
}
