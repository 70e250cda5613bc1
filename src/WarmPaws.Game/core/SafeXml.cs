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

    /// <summary>
    /// Builds the serializer of a record type on a worker, ahead of the first save, which would otherwise build it in
    /// the frame of that save. A failure here is left for that save to meet and log.
    /// </summary>
    public static void Prepare<T>() => Task.Run(Rehearse<T>);

    // Writing a blank record once also compiles the code that writes it. A record is plain data, so making one
    // touches nothing of the game.
    private static void Rehearse<T>()
    {
        var serializer = new XmlSerializer(typeof(T));
        if (Blank(typeof(T)) is not { } blank)
        {
            return;
        }

        using var writer = XmlWriter.Create(TextWriter.Null, writerSettings);
        serializer.Serialize(writer, blank);
    }

    private static object? Blank(Type _type)
    {
        if (_type.IsArray)
        {
            return Array.CreateInstance(_type.GetElementType()!, 0);
        }

        return _type.GetConstructor(Type.EmptyTypes) is null ? null : Activator.CreateInstance(_type);
    }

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
