/*
 * Lets a link through only after an unbroken hold. The panel passes the link to SetLink, OnDown
 * stamps the start, and OnFrame measures the time since then until it reaches timerLength. It then
 * opens the link through CrossPromo and calls Close, whose signal makes the panel hide the gate.
 * SetTime keeps the counter, bar and label in step.
 */
namespace WarmPaws.Rules.CrossPromotion;

/// <summary>The parental gate: it opens its link once its button has been held down for five seconds on end.</summary>
public sealed class CrossPromoPopup : Component
{
    public const float timerLength = 5;

    /// <summary>
    /// Above timerLength, so the clamp still lets a hold complete, but by less than a second: at
    /// 5.1 the ceiling of -0.1 is 0, so the label never turns negative.
    /// </summary>
    private const float longestCount = 5.1f;

    private DateTime timeStart;
    /// <summary>
    /// Null until the first SetTime, which therefore always writes the label.
    /// </summary>
    private int? shownSeconds;

    public required Label textParentPopup { get; init; }

    public required Label textParentButton { get; init; }

    public required Label textCounter { get; init; }

    /// <summary>Fills while the button is held.</summary>
    public required Image imgProgress { get; init; }

    public Signal onCloseButton { get; } = new();

    public string link { get; private set; } = string.Empty;

    /// <summary>Seconds for which the button has been held.</summary>
    public float counter { get; private set; }

    public bool down { get; private set; }

    public void Init(CrossPromo.Options _options)
    {
        textParentPopup.Font = _options.fontParentPopup;
        textParentPopup.Text = _options.textParentPopup;
        textParentButton.Font = _options.fontParentButton;
        textParentButton.Text = _options.textParentButton;
        textCounter.Font = _options.fontParentCounter;
    }

    public void SetLink(string _link)
    {
        link = _link;
        OnUp();
    }

    public void SetTime(float _seconds)
    {
        counter = Math.Clamp(_seconds, 0, longestCount);
        imgProgress.FillAmount = Math.Min(counter / timerLength, 1);
        // Rounded up: 0.2 seconds into a hold 4.8 reads as 5, and 0 appears only at the full five.
        var secondsLeft = (int)MathF.Ceiling(timerLength - counter);
        if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            textCounter.Text = $"{secondsLeft}";
        }
    }

    public void OnDown()
    {
        down = true;
        timeStart = Clock.UtcNow;
    }

    public void OnUp()
    {
        down = false;
        SetTime(0);
    }

    /// <summary>Ends a hold too, so that a closed gate opens nothing.</summary>
    public void Close()
    {
        down = false;
        onCloseButton.Raise();
    }

    protected override void OnFrame()
    {
        if (!down)
        {
            return;
        }

        SetTime((float)(Clock.UtcNow - timeStart).TotalSeconds);
        if (counter >= timerLength)
        {
            // Close clears down, without which the next frame would open the link again.
            CrossPromo.OpenLink(link);
            Close();
        }
    }

    /// <summary>
    /// Without this, a hold cut off by disabling would resume later with its old start time.
    /// </summary>
    protected override void OnDisable() => OnUp();
}
