/*
 * Keeps the graphics quality in step between the static property, the stored preference, the
 * engine and the on-screen label. InitQuality picks the starting level, and SetQuality applies and
 * stores each change.
 */
namespace WarmPaws.Rules.Core;

public sealed partial class Game
{
    private const string keyQuality = "quality";

    /// <summary>The level in force: <see cref="QualityLevel.undef"/> until one is set.</summary>
    public static QualityLevel quality { get; private set; }

    /// <summary>The player's stored choice, if there is one.</summary>
    public static QualityLevel? storedQuality => !Prefs.Has(keyQuality) ? null : Prefs.GetString(keyQuality) switch
    {
        nameof(QualityLevel.high) => QualityLevel.high,
        nameof(QualityLevel.medium) => QualityLevel.medium,
        _ => QualityLevel.low,
    };

    /// <summary>Shows the level in editor mode, and is removed outside it.</summary>
    public Label? qualityIndicator { get; init; }

    /// <summary>
    /// Treats undef as low, so the name always matches a real level.
    /// </summary>
    private static string qualityName => (quality == QualityLevel.undef ? QualityLevel.low : quality).ToString();

    public static void SetQuality(QualityLevel _quality)
    {
        if (_quality == quality)
        {
            return;
        }

        // Must come first: the lines below read qualityName, which derives from this property.
        quality = _quality;
        Prefs.SetString(keyQuality, qualityName);
        // Levels are matched by name, so the engine needs one called low, medium and high; First
        // throws if none matches.
        Quality.Current = Quality.Levels.First(level => level.Name == qualityName);
        ShowQuality();
    }

    private static void ShowQuality()
    {
        if (editorMode && instance?.qualityIndicator is { } indicator)
        {
            indicator.Text = $"quality. {qualityName}";
        }
    }

    private void InitQuality()
    {
        if (quality == QualityLevel.undef)
        {
            // The medium fallback gets stored too, and counts as the player's choice from then on.
            SetQuality(storedQuality ?? QualityLevel.medium);
        }

        // Needed when the level was already set, as the static value outlives this object and
        // SetQuality was skipped.
        ShowQuality();
        if (!editorMode)
        {
            qualityIndicator?.Node.Destroy();
        }
    }
}
