/*
 * Checks LocaManager, a table of texts under ids made of a group and a key, read from and written
 * to XML. The constructor loads a document of three entries, Default.A, Default.B and Shop.A, into
 * a fresh table for each case. The tests then look up, edit, save and reload that table, or load
 * something faulty over it.
 */
using System.Text;
using System.Xml;
using DovranticTools;

namespace WarmPaws.Tests.Core;

public sealed class StringTableTests
{
    private const string Document = """
        <?xml version="1.0" encoding="UTF-8"?>
        <language id="zh">
          <Default><A>猫 &amp; b</A><B>ab</B></Default>
          <Shop><A>b</A></Shop>
        </language>
        """;

    private readonly LocaManager table = new();

    public StringTableTests()
    {
        // The byte order mark in front of the XML declaration must not disturb the parser.
        table.LoadFromText([.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(Document)]);
    }

    /// <summary>
    /// Parts after the second are ignored, and a group alone or an unknown key gives null instead
    /// of an exception.
    /// </summary>
    [Theory]
    [InlineData("Default.A", "猫 & b")]
    [InlineData("Shop.A.more", "b")]
    [InlineData("Default", null)]
    [InlineData("Shop.B", null)]
    [InlineData("Other.A", null)]
    public void AnIdIsAGroupAndAKey(string id, string? text) => Assert.Equal(text, table[id]);

    /// <summary>
    /// An empty text removes the entry, and an empty key removes its whole group whatever the text.
    /// Removing what is not there, or naming no group, changes nothing and answers false.
    /// </summary>
    [Theory]
    [InlineData("New.C", "c", true, "Default.A Default.B Shop.A New.C")]
    [InlineData("Default.A", "", true, "Default.B Shop.A")]
    [InlineData("Default.", "c", true, "Shop.A")]
    [InlineData("New.C", "", false, "Default.A Default.B Shop.A")]
    [InlineData(".C", "c", false, "Default.A Default.B Shop.A")]
    public void SettingAddsAndRemovesEntriesAndGroups(string id, string text, bool isDone, string ids)
    {
        Assert.Equal(isDone, table.Set(id, text));
        Assert.Equal(ids.Split(' '), table.GetKeys());
    }

    [Fact]
    public void AWrittenTableReadsBackTheSameWithItsCharacterSet()
    {
        using var folder = new TempFolder();
        var file = folder.PathOf("table.xml");
        table.Set("Shop.B", " a\r\n🐾 ");
        table.Save(file);

        var copy = new LocaManager();
        Assert.True(copy.Load(file));

        Assert.StartsWith("""<?xml version="1.0" encoding="UTF-8"?>""", File.ReadAllText(file));
        // Four entries are the loaded three and Shop.B. The set is sorted, holds each character
        // once and leaves out the paw, which takes two UTF-16 units.
        Assert.Equal(("zh", 4, "\n\r &ab猫"), (copy.CurrentLocale, copy.NumEntries, copy.GetUsedCharacterSet()));
        Assert.All(table.GetKeys(), id => Assert.Equal(table[id], copy[id]));
    }

    /// <summary>
    /// The three entries from the constructor are gone in each case. Malformed XML leaves nothing,
    /// not even a complete group before the fault, whereas a repeated group or key keeps the groups
    /// before it; the group with the repeated key adds nothing.
    /// </summary>
    [Theory]
    [InlineData("""<language id="zh"><G><A>a</A></G>""", typeof(XmlException), 0)]
    [InlineData("""<language><G><A>a</A></G></language>""", typeof(XmlException), 0)]
    [InlineData("""<!DOCTYPE language [<!ENTITY x "a">]><language id="zh"/>""", typeof(XmlException), 0)]
    [InlineData("""<language id="zh"><G><A>a</A></G><G/></language>""", typeof(ArgumentException), 1)]
    [InlineData("""<language id="zh"><G><A>a</A></G><H><A/><A/></H></language>""", typeof(ArgumentException), 1)]
    public void AFaultyDocumentFailsAndLeavesOnlyTheGroupsBeforeTheFault(string document, Type error, int entries)
    {
        Assert.Throws(error, () => table.LoadFromText(Encoding.UTF8.GetBytes(document)));
        Assert.Equal(entries, table.NumEntries);
    }

    [Fact]
    public void AnotherKindOfDocumentIsRefused()
    {
        Assert.False(table.LoadFromText([.. "<menu><G><A>a</A></G></menu>"u8]));
        Assert.Equal(0, table.NumEntries);
    }
}
