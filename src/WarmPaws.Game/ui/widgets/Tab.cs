/*
 * Init stores the id that Tabs raises on a press, fills whichever labels exist, shows the notifier
 * only for a count above zero, and leaves the choice of look to Select.
 */
namespace WarmPaws.Rules.UI;

/// <summary>One tab, with a look for when it is selected and one for when it is not.</summary>
public sealed class Tab : Component
{
    public required Node notifierObj { get; init; }

    public required Label txtNotifier { get; init; }

    public Label? txtLabelActive { get; init; }

    public Label? txtLabelSelected { get; init; }

    public required Node objActive { get; init; }

    public required Node objSelected { get; init; }

    public int id { get; private set; }

    public void Init(string _label, int _id, int _countNew, bool _selected)
    {
        id = _id;
        notifierObj.Active = _countNew > 0;
        txtNotifier.Text = $"{_countNew}";
        txtLabelActive?.Text = _label;
        txtLabelSelected?.Text = _label;
        Select(_selected);
    }

    /// <summary>
    /// Changes this tab alone. A press in Tabs only raises the id, so moving the selection takes a
    /// call on the old tab and one on the new.
    /// </summary>
    public void Select(bool _selected)
    {
        objSelected.Active = _selected;
        objActive.Active = !_selected;
    }
}
