namespace WarmPaws.Rules.UI;

/// <summary>Two buttons, of which one shows at a time. Both are bound to <see cref="Toggle"/>.</summary>
public sealed class ToggleButton : Component
{
    /// <summary>Raised with the new state when the player toggles it.</summary>
    public Signal<bool> onClick { get; } = new();

    public required Button btnChecked { get; init; }

    public required Button btnUnchecked { get; init; }

    public bool check { get; private set; }

    public void SetChecked(bool _checked)
    {
        check = _checked;
        btnChecked.Node.Active = _checked;
        btnUnchecked.Node.Active = !_checked;
    }

    public void Toggle()
    {
        Game.PlayClickSound();
        SetChecked(!check);
        onClick.Raise(check);
    }
}
