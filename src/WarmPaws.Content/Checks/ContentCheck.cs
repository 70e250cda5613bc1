using WarmPaws.Engine.Storage;

namespace WarmPaws.Content.Checks;

/// <summary>Loads all the content and follows its references. A new check is one more line in the list.</summary>
public static class ContentCheck
{
    private static readonly Func<CheckedContent, IEnumerable<Problem>>[] Checks =
    [
        ItemCheck.Run,
        TuningCheck.Run,
        RewardCheck.Run,
        SeasonCheck.Run,
        TextCheck.Run,
        WiringCheck.Run,
        ClipCheck.Run,
        TherapyCheck.Run,
        DiseaseCheck.Run,
        AnimalTypeCheck.Run,
        OpeningCheck.Run,
        BodyPlaceCheck.Run,
        TemplatePlaceCheck.Run,
        MinigameCheck.Run,
        DeviceDatasetCheck.Run,
        MeterCheck.Run,
        StoreCheck.Run,
        DecoCheck.Run,
        QuestCheck.Run,
        LootCheck.Run,
        LexiconCheck.Run,
    ];

    /// <summary>An app must be running, because scenes and templates are built. None of them enters it.</summary>
    public static List<Problem> Run(CheckedContent content) =>
        [.. Checks.SelectMany(check => ProblemsOf(check, content)).Distinct()];

    // A file that does not load ends the checks that need it, and is reported once.
    private static List<Problem> ProblemsOf(Func<CheckedContent, IEnumerable<Problem>> check, CheckedContent content)
    {
        try
        {
            return [.. check(content)];
        }
        catch (DataFileException error)
        {
            return [new Problem(error.File, $"line {error.Line}", $"can't be read: {error.Problem}")];
        }
    }
}
