namespace WarmPaws.Rules.Core;

/// <summary>The way in which the rules play a sound effect: only while the player has sounds switched on.</summary>
public static class SoundEffects
{
    /// <summary>Plays a sound once, over whatever else the source plays.</summary>
    public static void PlayEffect(this AudioSource? _source, Sound? _sound)
    {
        if (Options.playSounds && _sound is not null)
        {
            _source?.PlayOneShot(_sound);
        }
    }

    /// <summary>Plays the source's own sound from its start.</summary>
    public static void PlayEffect(this AudioSource? _source)
    {
        if (Options.playSounds)
        {
            _source?.Play();
        }
    }
}
