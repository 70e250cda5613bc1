using WarmPaws.Content.Arrivals;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Decorations.Garden;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Lexicon;

/// <summary>
/// The lexicon's categories, made from the catalogues: every species, every disease that a species can bring, every
/// kind of treatment that some course holds, and every decoration on sale. Each entry is under the id that the game
/// reports when the child meets it.
/// </summary>
public static class LexiconBook
{
    public const string Animals = "animals";
    public const string Diseases = "diseases";
    public const string Treatments = "treatments";
    public const string Decorations = "decorations";

    /// <summary>What completing each category gives: a garden slot of its own, which nothing else opens.</summary>
    public static readonly IReadOnlyDictionary<string, string> Grants = new Dictionary<string, string>
    {
        [Animals] = GardenSlots.UnlockBookAnimals,
        [Diseases] = GardenSlots.UnlockBookDiseases,
        [Treatments] = GardenSlots.UnlockBookTreatments,
        [Decorations] = GardenSlots.UnlockBookDecorations,
    };

    /// <summary>Only categories with entries get a tab.</summary>
    public static LexiconCategory[] Categories(
        AnimalCatalogue animals, DiseaseInfo[] diseases, Therapy[] therapies, DecoShelves decorations)
    {
        var reachable = ReachableDiseases(animals, diseases);
        LexiconCategory[] all =
        [
            Category(Animals, AnimalEntries(animals)),
            Category(Diseases, DiseaseEntries(reachable)),
            Category(Treatments, TreatmentEntries(reachable, therapies)),
            Category(Decorations, DecorationEntries(decorations)),
        ];
        return [.. all.Where(category => category.entries.Length > 0)];
    }

    /// <summary>From the catalogues that the game loads.</summary>
    public static LexiconCategory[] Load() => Categories(
        Catalogues.Animals.Load(),
        Catalogues.Diseases.Load(),
        Catalogues.Therapies.Load(),
        Catalogues.Decorations.Load());

    /// <summary>
    /// The diseases that an opening patient brings, or that some species lists and a new patient may draw, each once.
    /// </summary>
    public static DiseaseInfo[] ReachableDiseases(AnimalCatalogue animals, DiseaseInfo[] diseases)
    {
        var opening = animals.openingPatients.Select(patient => patient.disease).ToHashSet();
        var listed = animals.types.Where(type => type.variations.Length > 0).SelectMany(type => type.diseases)
            .ToHashSet();
        return [.. diseases.Where(disease => disease.lexiconID.Length > 0 && (opening.Contains(disease.id)
                || (listed.Contains(disease.id) && !disease.disabled && disease.randFactor > 0)))
            .DistinctBy(disease => disease.lexiconID)];
    }

    /// <summary>The treatment kinds in the order of their type, those that the courses use.</summary>
    public static TherapyType[] TreatmentKinds(DiseaseInfo[] reachable, Therapy[] therapies)
    {
        var used = reachable.SelectMany(disease => disease.therapies).ToHashSet();
        var kinds = therapies.Where(therapy => used.Contains(therapy.id)).Select(therapy => therapy.type).ToHashSet();
        return [.. Enum.GetValues<TherapyType>().Where(kind => kind >= TherapyType.medication
            && kind < TherapyType.COUNT && kinds.Contains(kind))];
    }

    private static LexiconCategory Category(string id, LexiconEntryInfo[] entries) => new()
    {
        id = id,
        locaID = $"Lexicon.TAB_{id}",
        unlockOnComplete = Grants[id],
        entries = entries,
    };

    private static LexiconEntryInfo[] AnimalEntries(AnimalCatalogue animals) =>
    [
        .. animals.types.Where(type => type.variations.Length > 0).Select(type => new LexiconEntryInfo
        {
            id = type.type.ToString(),
            locaID = type.locaID,
            icon = LexiconPictures.Animal(type.type),
        }),
    ];

    private static LexiconEntryInfo[] DiseaseEntries(DiseaseInfo[] reachable) =>
    [
        .. reachable.Select(disease => new LexiconEntryInfo
        {
            id = disease.lexiconID,
            locaID = disease.locaID,
            icon = LexiconPictures.Disease(disease.lexiconID),
        }),
    ];

    private static LexiconEntryInfo[] TreatmentEntries(DiseaseInfo[] reachable, Therapy[] therapies) =>
    [
        .. TreatmentKinds(reachable, therapies).Select(kind => new LexiconEntryInfo
        {
            id = kind.ToString(),
            locaID = $"Lexicon.TREATMENT_{kind}",
            icon = LexiconPictures.Treatment(kind),
        }),
    ];

    private static LexiconEntryInfo[] DecorationEntries(DecoShelves decorations) =>
    [
        .. decorations.Types.SelectMany(shelf => shelf.Variations.Select(offer => new LexiconEntryInfo
        {
            id = offer.Id,
            locaID = offer.Title.Length > 0 ? offer.Title : $"Deco.{offer.Id}",
            icon = LexiconPictures.Decoration(shelf.Type, offer.Id),
        })),
    ];
}
