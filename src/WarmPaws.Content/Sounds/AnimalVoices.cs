/*
 * Synthesises a set of sounds for a family of patients on first request and keeps it for later
 * ones. Of looks in the shared dictionary under a lock and calls Make on a miss; Make scales one
 * set of call shapes by the pitch, tremble and jaw that VoiceOf gives. A family without its own
 * entry there gets the default voice.
 */
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Sounds;

/// <summary>
/// A small voice for each family of patients, one sound for each animation that says something. Each sound is as long
/// as its clip and named like it, so that it plays once a round, in step with the acting.
/// </summary>
public static class AnimalVoices
{
    /// <summary>
    /// Read and written only under the lock in Of, as a Dictionary does not bear concurrent
    /// changes.
    /// </summary>
    private static readonly Dictionary<AnimalClass, IReadOnlyList<Sound>> Known = [];

    /// <summary>The pitch of the family's everyday call, in hertz, and how it trembles.</summary>
    private static (float Hertz, float Tremble, float Jaw) VoiceOf(AnimalClass family) => family switch
    {
        AnimalClass.small_cat => (620, 0.1f, 900),
        AnimalClass.small_bear => (760, 0.2f, 800),
        AnimalClass.large_bear => (210, 0.15f, 560),
        AnimalClass.small_horse => (392, 0.55f, 700),
        _ => (440, 0, 950),
    };

    public static IReadOnlyList<Sound> Of(AnimalClass family)
    {
        // Making the voices inside the lock means two threads cannot both synthesise the same
        // family, but a caller for any family waits meanwhile.
        lock (Known)
        {
            if (!Known.TryGetValue(family, out var voices))
            {
                voices = Make(family);
                Known[family] = voices;
            }

            return voices;
        }
    }

    private static Sound[] Make(AnimalClass family)
    {
        var (hertz, tremble, jaw) = VoiceOf(family);
        // Pitches are multiples of the family's own, so one table serves all. A small cat's idle
        // call runs 620, 744, 651 Hz. The open factor scales just the jaw curve: at 0.5 the cat's
        // peak falls from 900 to 450, while the tongue stays as it is.
        AnimalCall Call(float seconds, float from, float peak, float to, float open = 1) => new(
            seconds,
            new Curve(hertz * from, hertz * peak, hertz * to),
            new Curve(jaw * 0.6f * open, jaw * open, jaw * 0.7f * open),
            new Curve(2400, 2000, 1600),
            new Envelope(Attack: 0.03f, Release: seconds * 0.5f))
        {
            Tremble = tremble,
            Hoarseness = 0.2f,
        };

        Sound Voice(string clip, float seconds, Action<Track> say) =>
            Synth.Effect(clip, seconds, Loudness.Soft, say);

        // The offset places the call within the clip, and offset plus length must stay below the
        // clip's seconds: the second healed call ends at 1.65 + 0.3 = 1.95 of 2.8. The rest is
        // silence, so a change to a clip's length or timing has to be matched here.
        return
        [
            Voice("idle", 9, track => track.Add(2.1f, Call(0.28f, 1, 1.2f, 1.05f).Utter(), level: 0.5f)),
            Voice("joy", 1.4f, track => track.Add(0.2f, Call(0.22f, 1.1f, 1.5f, 1.3f).Utter(), level: 0.8f)),
            Voice("healed", 2.8f, track => track
                .Add(0.25f, Call(0.2f, 1.1f, 1.5f, 1.35f).Utter(), level: 0.8f)
                .Add(1.65f, Call(0.3f, 1.2f, 1.68f, 1.5f).Utter(), level: 0.85f)),
            Voice("item", 1.3f, track => track.Add(0.75f, Call(0.18f, 1.05f, 1.3f, 1.2f).Utter(), level: 0.6f)),
            Voice("referred", 2.2f, track => track.Add(0.3f, Call(0.45f, 1.1f, 1, 0.8f, 0.7f).Utter(), level: 0.45f)),
            Voice("wakeup", 2.4f, track => track.Add(0.5f, Call(0.7f, 1.2f, 0.95f, 0.7f, 1.2f).Utter(), level: 0.4f)),
            Voice("stroked", 3, track => track.Add(0.4f, Call(0.8f, 0.8f, 0.85f, 0.8f, 0.5f).Utter(), level: 0.35f)),
            Voice("hurt", 4, track => track.Add(0.6f, Call(0.35f, 1.15f, 1.05f, 0.85f, 0.7f).Utter(), level: 0.4f)),
            Voice("flu", 5, track => track.Add(1.55f, Call(0.12f, 1.3f, 1.4f, 1.2f, 0.5f).Utter(), level: 0.35f)),
            Voice("cough", 3.5f, track => track
                .Add(0.72f, Call(0.09f, 0.8f, 0.75f, 0.7f, 1.2f).Utter(), level: 0.45f)
                .Add(1.6f, Call(0.09f, 0.8f, 0.75f, 0.7f, 1.2f).Utter(), level: 0.4f)),
        ];
    }
}
