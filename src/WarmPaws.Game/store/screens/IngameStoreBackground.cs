namespace Store;

/// <summary>The veil behind the store, which fades in while a large page is open.</summary>
public sealed class IngameStoreBackground : Component
{
    private const float opaque = 1;

    private bool fading;

    public required Image image { get; init; }

    /// <summary>How much of the fade it covers a second.</summary>
    public float speed { get; init; } = 2;

    /// <summary>The veil's alpha when it is fully in.</summary>
    public float alpha { get; init; } = 0.2f;

    public bool show { get; private set; }

    public float counter { get; private set; }

    public void Show(bool _show)
    {
        if (_show && counter < opaque)
        {
            image.Enabled = true;
            Fade(_in: true);
        }
        else if (!_show && counter > 0)
        {
            Fade(_in: false);
        }
    }

    protected override void OnCreate()
    {
        image.Enabled = false;
        Tint();
    }

    protected override void OnFrame()
    {
        if (!fading)
        {
            return;
        }

        var step = speed * Time.Delta;
        counter = Math.Clamp(show ? counter + step : counter - step, 0, opaque);
        Tint();
        if (show && counter >= opaque)
        {
            fading = false;
        }
        else if (!show && counter <= 0)
        {
            image.Enabled = false;
            fading = false;
        }
    }

    private void Fade(bool _in)
    {
        show = _in;
        fading = true;
    }

    private void Tint() => image.Color = Color.White.WithAlpha(alpha * counter);
}
