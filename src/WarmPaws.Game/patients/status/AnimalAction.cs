/*
 * Drives the bars that show how far a stroke or a care action has come. Callers use static methods
 * that act on the panel held in instance and do nothing until OnCreate has set it. StartStroke
 * stores the item, which steers the calls up to EndStroke: without one, progress goes to the
 * stroke bar and drags are ignored; with one, progress goes to the care bar and a picture follows
 * the drag. Show separately picks up the selected room's patient and its overall condition.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>The progress of a stroke or of a care action, shown while the child does it.</summary>
public sealed class AnimalAction : UIGroup
{
    private const string showProgress = "showProgress";

    public static AnimalAction? instance { get; private set; }

    /// <summary>Raised by no one yet; a handler may listen for the strength of a stroke.</summary>
    public static readonly Signal<float> onStroke = new();

    public Slider? sliderAnimalOverall { get; init; }

    public Slider? sliderStroke { get; init; }

    public Slider? sliderCare { get; init; }

    public Label? txtEmptyBox { get; init; }

    public AnimalData? currentAnimal { get; private set; }

    /// <summary>The item of a care action; none while stroking.</summary>
    public Item? item { get; private set; }

    /// <summary>
    /// A null item means stroking, and the brush picture is then ignored.
    /// </summary>
    public static void StartStroke(Item? _item, Sprite? _brush)
    {
        if (instance is not { } panel)
        {
            return;
        }

        panel.item = _item;
        panel.ShowSliders(_item is null, _item is not null);
        // Both bars start from zero, so neither opens with the progress of the last action.
        panel.sliderStroke?.SetQuietly(0);
        panel.sliderCare?.SetQuietly(0);
        panel.animator?.SetBool(showProgress, true);
        if (_item is not null)
        {
            UISystem.SetDragItemData(_brush);
        }
    }

    public static void SetProgress(float _progress)
    {
        if (instance is not { } panel)
        {
            return;
        }

        (panel.item is null ? panel.sliderStroke : panel.sliderCare)?.SetQuietly(_progress);
    }

    public static void OnDrag(Vector2 _position)
    {
        if (instance?.item is not null)
        {
            UISystem.ShowDragItem(true, _position);
        }
    }

    public static void OnDragEnd()
    {
        if (instance?.item is not null)
        {
            UISystem.ShowDragItem(false, Vector2.Zero);
        }
    }

    public static void EndStroke()
    {
        if (instance is not { } panel)
        {
            return;
        }

        panel.animator?.SetBool(showProgress, false);
        UISystem.ShowDragItem(false, Vector2.Zero);
        // From here OnDrag does nothing, but the bars stay as they are until ShowSliders runs
        // again.
        panel.item = null;
    }

    public override void Init()
    {
        Reset();
        base.Init();
    }

    public override void Reset()
    {
        ShowSliders(false, false);
        if (txtEmptyBox is not null)
        {
            txtEmptyBox.Text = string.Empty;
        }

        base.Reset();
    }

    public override void Show(bool _show, UIStateID _newState, UIStateID _lastState, bool _instant)
    {
        // Only a panel that was hidden chooses its bar anew; with no item that is the stroke bar,
        // even if no stroke runs.
        if (_show && !uiShow)
        {
            ShowSliders(item is null, item is not null);
        }

        // Hiding drops the patient. While shown, the condition is read once per call, so a later
        // change appears only at the next Show.
        currentAnimal = _show ? Room.selected?.animal : null;
        Activate(sliderAnimalOverall, _show && currentAnimal is not null);
        if (currentAnimal is not null)
        {
            sliderAnimalOverall?.SetQuietly(currentAnimal.GetOverallCondition());
        }

        base.Show(_show, _newState, _lastState, _instant);
    }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    private static void Activate(Slider? _slider, bool _active)
    {
        if (_slider is not null)
        {
            _slider.Node.Active = _active;
        }
    }

    private void ShowSliders(bool _stroke, bool _care)
    {
        Activate(sliderStroke, _stroke);
        Activate(sliderCare, _care);
    }
}
