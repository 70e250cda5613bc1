namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The rising notes that reward progress: the first at <see cref="firstStep"/>, then one every
/// <see cref="stepWidth"/>, each a little higher. They count for the whole run, so that a restarted stroke chimes
/// again only above the highest note already reached.
/// </summary>
public sealed class StepChimes
{
    public float firstStep { get; init; } = 0.1f;

    public float stepWidth { get; init; } = 0.15f;

    public float pitchPerStep { get; init; } = 0.2f;

    // Sums of decimal steps land a hair off, and a note at 70 % should sound at 70 %.
    private const float tolerance = 1e-5f;

    public int lastStep { get; private set; }

    /// <summary>The pitch of the note that this progress earns, or 0 when it earns none.</summary>
    public float Next(float _progress)
    {
        if (_progress + tolerance < firstStep + stepWidth * lastStep)
        {
            return 0;
        }

        var pitch = 1 + pitchPerStep * lastStep;
        lastStep++;
        return pitch;
    }

    /// <summary>Plays the note earned, when sounds are on.</summary>
    public void Play(float _progress, AudioSource? _source, Sound? _clip)
    {
        if (_source is null || _clip is null || !Options.playSounds)
        {
            return;
        }

        var pitch = Next(_progress);
        if (pitch <= 0)
        {
            return;
        }

        _source.Pitch = pitch;
        _source.PlayOneShot(_clip);
    }
}
