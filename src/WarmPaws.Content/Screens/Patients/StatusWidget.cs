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

    public static UiNode Build(string name = "Status")
    {
        var condition = Level("Condition");
        var food = Level("Food");
        var care = Level("Care");
        var comfort = Level("Comfort");
        var up = Ui.Picture("TrendUp", Icons.Get("up"), Arrow, Arrow);
        var down = Ui.Picture("TrendDown", Icons.Get("down"), Arrow, Arrow);
        var helper = Ui.Picture("Helper", Icons.Helper, Symbol * 0.6f, Symbol * 0.6f);
        var noHelper = Ui.Picture("NoHelper", Icons.Helper, Symbol * 0.6f, Symbol * 0.6f)
            .Tuned((Image image) => image.Alpha = 0.25f);
        var therapy = Ui.Picture("Therapy", null, TherapySide, TherapySide);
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
                Ui.Layer("HelperPlace").Sized(Symbol * 0.6f, Symbol * 0.6f).Holding(helper, noHelper)),
            Ui.Row("Therapies").Holding(therapy));
    }

    private static UiNode Level(string name) => Ui.Picture(name, null, Symbol, Symbol * 1.27f);
}
