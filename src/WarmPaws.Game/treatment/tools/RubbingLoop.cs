namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The soft brushing sound under the finger: it swells while the finger rubs and fades when it rests.
/// </summary>
public static class RubbingLoop
{
    public static void Step(AudioSource? _loop, bool _rubbing, float _fadeIn, float _fadeOut)
    {
        if (_loop is null || !Options.playSounds)
        {
            return;
        }

        if (_rubbing && _loop.Volume < 1)
        {
            if (!_loop.IsPlaying)
            {
                _loop.Play();
            }

            _loop.Volume = Math.Min(1, _loop.Volume + Time.Delta * _fadeIn);
            return;
        }

        if (_rubbing || !_loop.IsPlaying)
        {
            return;
        }

        _loop.Volume = Math.Max(0, _loop.Volume - Time.Delta * _fadeOut);
        if (_loop.Volume <= 0)
        {
            _loop.Stop();
        }
    }
}
