namespace WarmPaws.Rules.Interface;

/// <summary>One button of the room's action bar, on the node that holds the button and its glow.</summary>
public sealed class ActionButton : Component
{
    public ActionButtonType type { get; init; } = ActionButtonType.therapy;

    public Button button => Node.GetBelow<Button>(includeInactive: true)!;

    /// <summary>The button's picture, which the therapy button takes from the therapy.</summary>
    public Image? image { get; init; }

    /// <summary>Shown while the button is the one that needs the player most.</summary>
    public Node? highlightObject { get; init; }
}
