using System.Globalization;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace WarmPaws.Dev.Kills;

/// <summary>
/// What the save game on disk holds, in figures that play only ever raises. A figure that falls from one start to the
/// next means that a start lost what had been saved.
/// </summary>
internal sealed record SaveFigures(IReadOnlyDictionary<string, double> Figures, int FilledSlots, string FirstStart)
{
    private const string PreferencesName = "prefs.json";
    private const string ContainerKey = "save_data";
    private const string FirstStartKey = "FirstStart";

    private const string HealedFigure = "patientsHealed";

    // The quest whose overall counter counts every patient healed, active or not.
    private const string HealingQuest = "r_heal";

    // Element names of the records, each summed over the whole save game; the levels are those of the rooms and
    // slots, which buying and raising them only ever put up. A quest's counters are left out, but for the healing
    // quest's: those of a quest that counts a current value fall with it.
    private static readonly string[] RisingFigures =
        ["xp", "totalGameTime", "numCompleted", "postcardsTotal", "animalTypeCount", "level"];

    public static SaveFigures None { get; } = new(new Dictionary<string, double>(), 0, "");

    /// <summary>The save game holds a game that has been played: experience earned and patients healed.</summary>
    public bool HasProgress => Figures.GetValueOrDefault("xp") > 0 && Figures.GetValueOrDefault(HealedFigure) > 0;

    /// <exception cref="InvalidDataException">The file is torn or holds no whole save game.</exception>
    public static SaveFigures Read(string folder)
    {
        var path = Path.Combine(folder, PreferencesName);
        if (!File.Exists(path))
        {
            return None;
        }

        try
        {
            using var preferences = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = preferences.RootElement;
            var firstStart = root.TryGetProperty(FirstStartKey, out var first) ? first.GetString() ?? "" : "";
            return root.TryGetProperty(ContainerKey, out var container)
                ? FromContainer(container.GetString() ?? "", firstStart)
                : None with { FirstStart = firstStart };
        }
        catch (Exception problem) when (problem is JsonException or XmlException or InvalidOperationException
            or FormatException)
        {
            throw new InvalidDataException($"{PreferencesName} is not whole: {problem.Message}");
        }
    }

    /// <summary>What fell between an earlier save game and this one, or null.</summary>
    public string? FallSince(SaveFigures earlier)
    {
        if (earlier.FirstStart.Length > 0 && earlier.FirstStart != FirstStart)
        {
            return $"the game's first start moved from '{earlier.FirstStart}' to '{FirstStart}'";
        }

        if (FilledSlots < earlier.FilledSlots)
        {
            return $"{earlier.FilledSlots - FilledSlots} slots of the save game became empty";
        }

        foreach (var (name, before) in earlier.Figures)
        {
            var now = Figures.GetValueOrDefault(name);
            if (now < before)
            {
                return $"{name} fell from {before} to {now}";
            }
        }

        return null;
    }

    public override string ToString() =>
        string.Join(", ", Figures.Select(figure => $"{figure.Key} {figure.Value:0.#}"));

    private static SaveFigures FromContainer(string text, string firstStart)
    {
        var slots = XDocument.Parse(text).Root!.Elements("string").Select(slot => slot.Value).ToArray();
        var figures = RisingFigures.ToDictionary(name => name, _ => 0.0);
        figures[HealedFigure] = 0;
        var filled = 0;
        foreach (var record in slots.Where(record => record.Length > 0))
        {
            filled++;
            AddFigures(XDocument.Parse(record), figures);
        }

        return new SaveFigures(figures, filled, firstStart);
    }

    private static void AddFigures(XDocument record, Dictionary<string, double> figures)
    {
        foreach (var element in record.Descendants())
        {
            if (element.Name.LocalName == "QuestSaveData" && element.Element("id")?.Value == HealingQuest)
            {
                figures[HealedFigure] += Number(element.Element("counterOverall")?.Value ?? "0");
            }

            if (!RisingFigures.Contains(element.Name.LocalName))
            {
                continue;
            }

            // A list adds up its items, such as the animals of each kind that have come.
            var values = element.HasElements ? element.Elements().Select(item => item.Value) : [element.Value];
            foreach (var value in values)
            {
                figures[element.Name.LocalName] += Number(value);
            }
        }
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
