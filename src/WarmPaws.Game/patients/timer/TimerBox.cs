namespace WarmPaws.Rules.Patients;

/// <summary>The timed box in the grounds: a tap goes to <see cref="BoxTimer"/>.</summary>
public sealed class TimerBox : Clickable
{
    public override bool OnClick()
    {
        BoxTimer.OnClick();
        return true;
    }
}
