/*
 * Takes its orders from OptionsMenu: Init notes the button's resting place, SetState turns button
 * and version on or off together, and OnFrame moves the button in. Init has to come first, since
 * OnFrame places the button relative to the position stored there. Presses go back through
 * OptionsMenu.ReportClick.
 */
namespace WarmPaws.Rules.Interface;

/// <summary>The look of the <see cref="OptionsMenu"/>: a button that slides up into place, and the version.</summary>
public sealed class OptionsMenuUI : Component
{
    private const float timeFadeStartButton = 0.5f;
    private const float slideDistance = 200;

    private OptionsMenu.State state;
    private float counterStartButton;
    private Vector2 posStartButton;

    public required UiNode objStartButton { get; init; }

    /// <summary>A node with a label on it.</summary>
    public required Node objVersion { get; init; }

    public void Init()
    {
        objStartButton.Active = false;
        posStartButton = objStartButton.AnchoredPosition;
        objVersion.Require<Label>().Text = $"v{App.Version}";
    }

    public void SetState(OptionsMenu.State _state)
    {
        state = _state;
        objStartButton.Active = _state == OptionsMenu.State.start;
        objVersion.Active = _state == OptionsMenu.State.start;
    }

    public void OnClick(Node _button)
    {
        if (_button == objStartButton)
        {
            OptionsMenu.ShowPolicy();
        }

        OptionsMenu.ReportClick();
    }

    protected override void OnFrame()
    {
        // OptionsMenu sets initialized only after calling Init, so posStartButton has been read by
        // then.
        if (!OptionsMenu.initialized || !objStartButton.Active)
        {
            return;
        }

        var isShown = state == OptionsMenu.State.start;
        counterStartButton = Scalar.MoveTowards(counterStartButton, isShown ? timeFadeStartButton : 0, Time.Delta);
        // With the counter at 0.25 of 0.5 seconds, the drop is 200 * (1 - 0.5) = 100; at 0.5 it is
        // 0.
        var drop = slideDistance * (1 - (counterStartButton / timeFadeStartButton));
        objStartButton.AnchoredPosition = posStartButton - new Vector2(0, drop);
        objStartButton.Active = isShown || counterStartButton > 0;
    }
}
