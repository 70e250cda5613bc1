using WarmPaws.Content.Lexicon;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.World;
using TextTable = DovranticTools.LocaManager;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every entry of the lexicon can be earned, since its id is one that the game reports, and every species, disease,
/// treatment and decoration on sale that the game reports has its entry. Each entry has a picture of its own and a
/// title, and each category's grant opens a slot.
/// </summary>
internal static class LexiconCheck
{
    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var texts = TextCheck.Parse(content.Read(TextCheck.File));
        var reported = Reported(content);
        var sold = content.Load(Catalogues.Decorations).Types.SelectMany(shelf => shelf.Variations)
            .Select(offer => offer.Id).ToHashSet();
        var placed = PlacedPieces(content);

        // A piece of furniture is placed as well, but only what the store sells as a decoration is collected.
        var expected = reported.Where(id => !placed.Contains(id) || sold.Contains(id)).ToList();
        var slots = content.All<DecoContainer>().Select(slot => slot.Component.unlockID).Where(id => id.Length > 0)
            .Concat(QuestCheck.LockedSlots).ToHashSet();
        var problems = new List<Problem>();
        foreach (var (source, lexicon) in content.All<Rules.Interface.Lexicon>())
        {
            var entries = lexicon.categories.SelectMany(category => category.entries).ToList();
            problems.AddRange(Coverage.NoneTwice(source, entries.Select(entry => entry.id)));
            problems.AddRange(Coverage.NoneTwice(source, entries.Select(entry => entry.icon?.Name ?? string.Empty)
                .Where(name => name.Length > 0)));
            problems.AddRange(expected.Where(id => !entries.Any(entry => entry.id == id))
                .Select(id => new Problem(source, id, "is reported, but has no entry")));
            foreach (var category in lexicon.categories)
            {
                problems.AddRange(FaultsOf(category, texts, slots)
                    .Select(fault => new Problem(source, category.id, fault)));
                problems.AddRange(category.entries.SelectMany(entry => FaultsOf(entry, texts, reported)
                    .Select(fault => new Problem(source, entry.id, fault))));
            }
        }

        return problems;
    }

    /// <summary>
    /// The ids that the game reports: new species, reports reached, won minigames and placed decorations.
    /// </summary>
    public static HashSet<string> Reported(CheckedContent content)
    {
        var animals = content.Load(Catalogues.Animals);
        var reachable = LexiconBook.ReachableDiseases(animals, content.Load(Catalogues.Diseases));
        return
        [
            .. animals.types.Where(type => type.variations.Any(look => look.prefab is not null))
                .Select(type => type.type.ToString()),
            .. reachable.Select(disease => disease.lexiconID),
            .. LexiconBook.TreatmentKinds(reachable, content.Load(Catalogues.Therapies))
                .Select(kind => kind.ToString()),
            .. PlacedPieces(content),
        ];
    }

    private static HashSet<string> PlacedPieces(CheckedContent content) =>
        [.. content.All<DecoObject>().Select(piece => piece.Component.lexiconID).Where(id => id.Length > 0)];

    private static IEnumerable<string> FaultsOf(
        LexiconCategory category, TextTable texts, HashSet<string> slots)
    {
        if (texts[LocaManager.FullID(category.locaID)] is null)
        {
            yield return $"names its tab {category.locaID}, which is missing in {TextCheck.File}";
        }

        if (category.unlockOnComplete.Length > 0 && !slots.Contains(category.unlockOnComplete))
        {
            yield return $"grants {category.unlockOnComplete} when complete, which locks no slot";
        }
    }

    private static IEnumerable<string> FaultsOf(
        LexiconEntryInfo entry, TextTable texts, HashSet<string> reported)
    {
        if (!reported.Contains(entry.id))
        {
            yield return "can't be earned: the game never reports that id";
        }

        if (entry.icon is null)
        {
            yield return "has no picture";
        }

        if (texts[LocaManager.FullID(entry.locaID)] is null)
        {
            yield return $"has the title {entry.locaID}, which is missing in {TextCheck.File}";
        }
    }
}
