using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Screens.Patients;

/// <summary>
/// How a patient is doing, for the clipboard and the report: its condition with an arrow for the trend, its food, care
/// and comfort, the private helper, and the symbols of the special steps it had.
/// </summary>
public static class StatusWidget
{
    private const float Symbol = 84;
    private const float Arrow = 36;
    private const float TherapySide = 56;

    /// <summary>The widget at its full size, or smaller by the factor where a sheet has less room.</summary>
    public static UiNode Build(string name = "Status", float size = 1)
    {
        var condition = Level("Condition", size);
        var food = Level("Food", size);
        var care = Level("Care", size);
        var comfort = Level("Comfort", size);
        var arrow = Arrow * size;
        var symbol = Symbol * size;
        var up = Ui.Picture("TrendUp", Icons.Get("up"), arrow, arrow);
        var down = Ui.Picture("TrendDown", Icons.Get("down"), arrow, arrow);
        var helper = Ui.Picture("Helper", Icons.Helper, symbol * 0.6f, symbol * 0.6f);
        var noHelper = Ui.Picture("NoHelper", Icons.Helper, symbol * 0.6f, symbol * 0.6f)
            .Tuned((Image image) => image.Alpha = 0.25f);
        var therapy = Ui.Picture("Therapy", null, TherapySide * size, TherapySide * size);
        var list = new AnimalStatusList
        {
            therapyPrefab = therapy.Get<Image>(),
            objHelperActive = helper,
            objHelperInactive = noHelper,
            symbolCondition = condition.Get<Image>(),
            iconsCondition = StatusIcons.Condition,
            symbolConditionTrendUp = up,
            symbolConditionTrendDown = down,
            symbolFoodQuality = food.Get<Image>(),
            iconsFoodQuality = StatusIcons.Food,
            symbolCare = care.Get<Image>(),
            iconsCare = StatusIcons.Care,
            symbolComfort = comfort.Get<Image>(),
            iconsComfort = StatusIcons.Comfort,
        };
        return Ui.Column(name).With(list).Holding(
            Ui.Row("Levels").Holding(
                Ui.Row("ConditionAndTrend", 0).Holding(condition, Ui.Column("Trend", 0).Holding(up, down)),
                food,
                care,
                comfort,
                Ui.Layer("HelperPlace").Sized(symbol * 0.6f, symbol * 0.6f).Holding(helper, noHelper)),
            Ui.Row("Therapies").Holding(therapy));
    }

    private static UiNode Level(string name, float size) =>
        Ui.Picture(name, null, Symbol * size, Symbol * size * 1.27f);
}
