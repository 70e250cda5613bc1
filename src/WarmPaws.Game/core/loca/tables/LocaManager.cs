/*
 * Keeps one language's texts in memory and moves them to and from XML. Both loads go through
 * LoadFrom, which empties the table and hands the document to ReadXML; both saves go through
 * SaveToText, which builds the document with CreateXML. Lookups and Set split an id such as
 * "Default.FONT" into a group and a key. The character set is cached in usedCharacters: a load
 * takes it from the document, GetUsedCharacterSet collects it when empty, and CreateXML collects
 * it anew.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace DovranticTools;

/// <summary>A string table as XML: a "language" root, an element for each group, and in it one for each key.</summary>
public sealed class LocaManager : ILocaManager, ILocaEdit
{
    public const char KeySplitter = '.';

    private const string rootName = "language";
    private const string localeAttribute = "id";
    private const string characterSetName = "characterset";
    private const string declaration = """<?xml version="1.0" encoding="UTF-8"?>""";

    /// <summary>
    /// Entitize writes a carriage return in a text as a character reference, since an XML reader
    /// would turn a bare one into a line feed.
    /// </summary>
    private static readonly XmlWriterSettings writerSettings = new()
    {
        OmitXmlDeclaration = true,
        Indent = true,
        NewLineHandling = NewLineHandling.Entitize,
    };

    private readonly OrderedDictionary<string, LocaGroup> locaGroup = [];
    private string currentLocale = string.Empty;
    private string usedCharacters = string.Empty;

    public override string CurrentLocale => currentLocale;

    public override int NumEntries => locaGroup.Values.Sum(group => group.entries.Count);

    public override string? this[string _id] => GetLocaString(_id);

    /// <summary>
    /// Parts after the second are ignored, so "Default.FONT.x" finds "Default.FONT". An id without
    /// a dot gives null.
    /// </summary>
    public string? GetLocaString(string _id) => _id.Split(KeySplitter) is [var group, var key, ..]
        ? locaGroup.GetValueOrDefault(group)?.entries.GetValueOrDefault(key)
        : null;

    public override bool Load(string _fileName) => LoadFrom(() => File.OpenRead(_fileName));

    public override bool LoadFromText(byte[] _bytes) => LoadFrom(() => new MemoryStream(_bytes));

    public override string GetUsedCharacterSet()
    {
        if (usedCharacters.Length == 0)
        {
            usedCharacters = CollectUniqueCharacters();
        }

        return usedCharacters;
    }

    public override List<string> GetKeys() =>
        [.. locaGroup.Values.SelectMany(each => each.entries.Keys.Select(key => each.group + KeySplitter + key))];

    public override List<string>? GetKeys(string _group) => locaGroup.GetValueOrDefault(_group)?.entries.Keys.ToList();

    public List<string>? GetLocaIDs(string _group) => GetKeys(_group);

    public List<string> GetLocaGroupNames() => [.. locaGroup.Keys];

    public void InitNewLocaTable(string _locale)
    {
        currentLocale = _locale;
        locaGroup.Clear();
    }

    /// <summary>
    /// False means that nothing changed. In an existing group the answer is true even when the key
    /// to remove was not there. A group that loses its last key stays, empty, until it is removed
    /// by name.
    /// </summary>
    public bool Set(string _id, string? _text)
    {
        var parts = _id.Split(KeySplitter);
        var name = parts[0];
        var key = parts.ElementAtOrDefault(1);
        // "Default" has no second part and "Default." an empty one; both mean the whole group.
        if (string.IsNullOrEmpty(key))
        {
            return locaGroup.Remove(name);
        }

        if (!locaGroup.ContainsKey(name))
        {
            if (name.Length == 0 || string.IsNullOrEmpty(_text))
            {
                return false;
            }

            locaGroup.Add(name, new LocaGroup(name));
        }

        locaGroup[name].Set(key, _text);
        return true;
    }

    public string Save(string _fileName)
    {
        File.WriteAllText(_fileName, SaveToText());
        // SaveToText has just refreshed this through CreateXML, so it has to run first.
        return usedCharacters;
    }

    public string SaveToText()
    {
        // Left to the writer, the declaration would name the encoding of a string.
        var text = new StringBuilder(declaration).Append('\n');
        // Disposing the writer flushes it, so the text is complete only after this block.
        using (var writer = XmlWriter.Create(text, writerSettings))
        {
            CreateXML().Save(writer);
        }

        return text.Append('\n').ToString();
    }

    private bool LoadFrom(Func<Stream> _open)
    {
        // Cleared before the stream opens, so a failed load leaves none of the old texts, while
        // currentLocale keeps its value until a valid root is read.
        locaGroup.Clear();
        usedCharacters = string.Empty;
        using var reader = SafeXml.Open(new StreamReader(_open(), Encoding.UTF8));
        return ReadXML(XDocument.Load(reader));
    }

    private bool ReadXML(XDocument _document)
    {
        if (_document.Root is not { Name.LocalName: rootName } root)
        {
            return false;
        }

        currentLocale = root.Attribute(localeAttribute)?.Value ?? throw new XmlException("The language has no id.");
        foreach (var child in root.Elements())
        {
            if (child.Name.LocalName == characterSetName)
            {
                usedCharacters = child.Value;
                continue;
            }

            var group = new LocaGroup(child.Name.LocalName);
            foreach (var entry in child.Elements())
            {
                // Add throws on a key that occurs twice in its group, as it does below for a
                // repeated group name.
                group.entries.Add(entry.Name.LocalName, entry.Value);
            }

            locaGroup.Add(group.group, group);
        }

        return true;
    }

    private XElement CreateXML()
    {
        var root = new XElement(rootName, new XAttribute(localeAttribute, currentLocale));
        foreach (var (name, group) in locaGroup)
        {
            // Group names and keys become element names, so one that XML forbids, such as "1up",
            // throws here.
            root.Add(new XElement(name, group.entries.Select(entry => new XElement(entry.Key, entry.Value))));
        }

        usedCharacters = CollectUniqueCharacters();
        if (usedCharacters.Length > 0)
        {
            // Sorting parts the two halves of a rare character, and XML can't hold a half.
            root.Add(new XElement(characterSetName, string.Concat(usedCharacters.Where(XmlConvert.IsXmlChar))));
        }

        return root;
    }

    private string CollectUniqueCharacters()
    {
        var texts = locaGroup.Values.SelectMany(group => group.entries.Values);
        // Characters sort by their code: "Abba" gives "Aab".
        return string.Concat(texts.SelectMany(text => text).Distinct().Order());
    }
}
