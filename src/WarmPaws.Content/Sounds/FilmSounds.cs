using WarmPaws.Content.Publisher;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>The built-in video's sound. It has no tune, because the game's music plays on beneath it.</summary>
public static class FilmSounds
{
    /// <summary>The ball bounces, the puppy yips at each jump, and the hearts twinkle.</summary>
    public static readonly Sound PuppyAndBall = Synth.Effect("puppyAndBall", PuppyFilm.Seconds, Loudness.Normal, Dub);

    private static void Dub(Track track)
    {
        for (var i = 0; i < PuppyFilm.Bounces.Count; i++)
        {
            track.Add(PuppyFilm.Bounces[i], Waves.Pop(0.14f, "C4", "G4"), level: 0.8f - (0.12f * i));
        }

        AnimalSounds.Yips(track, PuppyFilm.Arrival + 0.15f);
        AnimalSounds.Yips(track, PuppyFilm.SecondJump + 0.15f);
        track.Play(PuppyFilm.Arrival + 0.35f, Bell, "C6 E6 G6 -", step: 0.35f, level: 0.35f);
    }
}
