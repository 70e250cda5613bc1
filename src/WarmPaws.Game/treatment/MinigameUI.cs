/*
 * Holds the widgets of the minigame panel and a table of its screens, which the minigames drive
 * through static methods. Init fills the table and switches screens and hints off; SetScreen then
 * swaps one screen for another and notes its id in currentScreen, through which Hide and OnBack
 * find it. The hint methods do nothing until OnCreate has set instance.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>The panel of a running minigame: its hint, its progress, and the screen of its kind.</summary>
public sealed class MinigameUI : UIGroup
{
    private const string toggleExaminationAreas = "toggle_examination_areas";

    /// <summary>
    /// Indexed by the number of the id. Its slots exist before Init, so an early lookup finds null
    /// instead of failing.
    /// </summary>
    private static IMinigameScreen?[] screenTable = new IMinigameScreen?[(int)MinigameScreenID.COUNT];

    public required Label textHint { get; init; }

    public required Node objHint { get; init; }

    public required Node objHintProgress { get; init; }

    public Slider? sliderHintProgress { get; init; }

    public required Label textHintProgress { get; init; }

    public required Node screensParent { get; init; }

    public static IReadOnlyList<IMinigameScreen?> screens => screenTable;

    public static MinigameUI? instance { get; private set; }

    public static MinigameScreenID currentScreen { get; private set; }

    /// <summary>
    /// Both ends are excluded, so none, COUNT and any number outside them give null and never reach
    /// the array.
    /// </summary>
    public static IMinigameScreen? GetScreen(MinigameScreenID _id) =>
        _id is > MinigameScreenID.none and < MinigameScreenID.COUNT ? screenTable[(int)_id] : null;

    public static void SetHintText(string _locaID)
    {
        if (instance is null)
        {
            return;
        }

        // An empty id hides the hint and leaves its old text in place.
        instance.objHint.Active = _locaID.Length > 0;
        if (_locaID.Length > 0)
        {
            instance.textHint.Text = LocaManager.GetString(_locaID);
        }
    }

    public static void ShowHintProgress(float _progress, string _label)
    {
        if (instance is null)
        {
            return;
        }

        instance.objHintProgress.Active = true;
        instance.textHintProgress.Text = _label;
        instance.sliderHintProgress?.Value = _progress;
    }

    public static void HideHint() => instance?.objHint.Active = false;

    public static void HideHintProgress() => instance?.objHintProgress.Active = false;

    public static void SetScreen(MinigameScreenID _id)
    {
        // Off before on: asking for the screen that is already shown must end with it visible.
        GetScreen(currentScreen)?.Node.Active = false;
        if (GetScreen(_id) is { } screen)
        {
            screen.Node.Active = true;
        }
        else if (_id != MinigameScreenID.none)
        {
            Log.Error($"MinigameUI.SetScreen - screen not set: {_id}");
        }

        // Noted even when the screen is missing; Hide then does nothing and OnBack answers false.
        currentScreen = _id;
    }

    /// <summary>
    /// currentScreen keeps its value, so OnBack still asks the hidden screen, and
    /// MinigameReport.Rewards still sees the report as current.
    /// </summary>
    public static void Hide() => GetScreen(currentScreen)?.Node.Active = false;

    public static bool OnBack() => GetScreen(currentScreen)?.OnBack() ?? false;

    public override void Init()
    {
        currentScreen = MinigameScreenID.none;
        // Screens that are not shown are inactive, so a search of active nodes alone would leave
        // them out of the table.
        screenTable = EnumTable.Fill(
            nameof(MinigameUI),
            screensParent.GetAllBelow<IMinigameScreen>(includeInactive: true),
            screen => screen.id);

        foreach (var screen in screenTable)
        {
            screen?.Node.Active = false;
        }

        // Shown by a minigame only, never by the state alone.
        objHint.Active = false;
        objHintProgress.Active = false;
        base.Init();
    }

    public override void OnButton(string _id)
    {
        if (_id == toggleExaminationAreas)
        {
            // Without a running minigame the press has no effect here; the base class gets each id
            // either way.
            MinigameManager.activeGame?.OnButton(MinigameButtonID.toggle_examination_areas);
        }

        base.OnButton(_id);
    }

    protected override void OnCreate() => instance = this;
}
