namespace WarmPaws.Rules.UI;

/// <summary>Fades over the first half of its time. Its handler gets false half-way, and true at the end.</summary>
public sealed class AlphaFader : Component
{
    private Routine? fade;

    /// <summary>Fades the one group out, and shows the other at the end.</summary>
    public void Fade(CanvasGroup _from, CanvasGroup _to, float _time, Action<CanvasGroup, CanvasGroup, bool>? _callback)
    {
        _to.Alpha = 0;
        Begin(_time, share => _from.Alpha = 1 - share, done =>
        {
            _to.Alpha = done ? 1 : 0;
            _callback?.Invoke(_from, _to, done);
        });
    }

    /// <summary>Fades a white overlay in, and takes it away half-way.</summary>
    public void Fade(Image _overlay, float _time, Action<bool>? _callback)
    {
        _overlay.Enabled = true;
        Begin(_time, share => _overlay.Color = Color.White.WithAlpha(share < 1 ? share : 0), done =>
        {
            _overlay.Enabled = !done;
            _callback?.Invoke(done);
        });
    }

    private static IEnumerable<Wait> Fading(float _time, Action<float> _show, Action<bool> _report)
    {
        var half = _time / 2;
        var counter = 0f;
        for (; counter < half; counter += Time.Delta)
        {
            _show(counter / half);
            yield return Wait.NextFrame;
        }

        _show(1);
        _report(false);
        yield return Wait.Seconds(_time - counter);
        _report(true);
    }

    private void Begin(float _time, Action<float> _show, Action<bool> _report)
    {
        fade?.Stop();
        fade = Run(Fading(_time, _show, _report));
    }
}
