/*
 * Shows a number through a small state machine. SetValue stores the target and, on a rise,
 * switches the component on. OnFrame then stretches the label, swaps in the number at the peak and
 * lets the label sink back, after which the component switches itself off until the next rise.
 */
namespace WarmPaws.Rules.Interface;

/// <summary>A number that drops at once, but stretches up before it rises, with the sound of its node.</summary>
public sealed class AnimatedValue : Component
{
    private int newValue;
    private bool encrease;

    // From 0 at rest to 1 at full stretch.
    private float counter;

    public required Label txtValue { get; init; }

    public float speedEncrease { get; init; } = 8;

    public float speedDecrease { get; init; } = 4;

    public float factorEncrease { get; init; } = 1.8f;

    /// <summary>The number shown.</summary>
    public int value { get; private set; }

    /// <summary>
    /// Adds to the target, not to the number shown, so two gains of 5 on a shown 10 during one
    /// stretch still reach 20.
    /// </summary>
    public void AddValue(int _amount) => SetValue(newValue + _amount);

    public void SetValue(int _value)
    {
        var rises = _value > newValue;
        newValue = _value;
        if (rises)
        {
            encrease = true;
            Enabled = true;
        }
        else
        {
            ShowNewValue();
        }
    }

    protected override void OnFrame()
    {
        if (encrease)
        {
            Stretch();
        }
        else
        {
            counter = Math.Max(0, counter - (speedDecrease * Time.Delta));
            Enabled = counter > 0;
        }

        txtValue.Node.LocalScale = new Vector3(1, float.Lerp(1, factorEncrease, counter), 1);
    }

    private void Stretch()
    {
        // At the default speed of 8 the peak comes after about 1/8 second; the way back, at 4,
        // takes twice as long.
        counter += speedEncrease * Time.Delta;
        if (counter <= 1)
        {
            return;
        }

        counter = 1;
        encrease = false;
        ShowNewValue();
        // A source that is still playing is left alone, so quick rises do not restart the sound.
        if (Node.Get<AudioSource>() is { IsPlaying: false } source)
        {
            source.PlayEffect();
        }
    }

    private void ShowNewValue()
    {
        value = newValue;
        txtValue.Text = $"{value}";
    }
}
