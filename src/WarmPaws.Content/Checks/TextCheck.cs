/*
 * Checks the text table against the ids that the content asks for and against the glyphs of the
 * fonts. UsesIn gathers the ids from the LocaText components and from the game assemblies, and Run
 * looks each up under its full id. Parse also serves StoreCheck, so both read the table in the
 * same way and fail with the same exception.
 */
using System.Text;
using System.Xml;
using WarmPaws.Engine.Storage;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using TextTable = DovranticTools.LocaManager;

namespace WarmPaws.Content.Checks;

/// <summary>The Chinese table has every text that is asked for, and the fonts can show all of them.</summary>
internal static class TextCheck
{
    internal const string File = "texts/loca_zh.xml";

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var table = Parse(content.Read(File));
        // Counted by use, not by id: a missing id that two components ask for gives two problems,
        // each naming its user.
        var missing =
            from use in UsesIn(content)
            where table[LocaManager.FullID(use.Id)] is null
            select new Problem(File, use.Id, $"is missing, and {use.User} asks for it");
        // Runes are whole code points, so a character stored as a surrogate pair is looked up
        // once, by its full value. A character without a glyph is reported for each time it
        // occurs.
        var unprintable =
            from id in table.GetKeys()
            from character in table[id]!.EnumerateRunes()
            where !IsPrintable(character)
            select new Problem(File, id, $"has U+{character.Value:X4}, for which the font has no glyph");
        return [.. missing, .. unprintable];
    }

    /// <summary>
    /// Malformed XML and a repeated id come out as a DataFileException that names the file; other
    /// exceptions pass through unchanged.
    /// </summary>
    internal static TextTable Parse(string xml)
    {
        var table = new TextTable();
        try
        {
            table.LoadFromText(Encoding.UTF8.GetBytes(xml));
            return table;
        }
        catch (Exception error) when (error is XmlException or ArgumentException)
        {
            // A repeated id is found only after the reader has let go of its lines, but the message names it.
            var line = (error as XmlException)?.LineNumber ?? 1;
            throw new DataFileException(File, line, error.Message.TrimEnd('.'), error);
        }
    }

    private static IEnumerable<(string Id, string User)> UsesIn(CheckedContent content) => content.All<LocaText>()
        .Where(found => found.Component.id.Length > 0)
        .Select(found => (found.Component.id, $"{found.Component.Node.Path} in {found.Source}"))
        .Concat(content.Setup.GameAssemblies.SelectMany(LiteralTextIds.In));

    /// <summary>
    /// Control characters such as line breaks need no glyph. For the rest, a glyph in only one of
    /// the two fonts is not enough.
    /// </summary>
    private static bool IsPrintable(Rune character) =>
        Rune.IsControl(character) || (Font.Regular.HasGlyph(character.Value) && Font.Bold.HasGlyph(character.Value));
}
