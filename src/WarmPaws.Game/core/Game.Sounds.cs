/*
 * Plays interface sounds by looking up their clips by type in the configured list. Store sound
 * events, subscribed in ConnectStore, are translated to these types and take the same path.
 */
namespace WarmPaws.Rules.Core;

public sealed record SoundInfo(SoundType type, Sound clip);

// The interface sounds, which play on the audio source of the game's own node.
public sealed partial class Game
{
    public SoundInfo[] sounds { get; init; } = [];

    public static void PlaySound(SoundType _type)
    {
        // The loop does not stop at a match: entries that share a type all play, and a type
        // without an entry stays silent.
        foreach (var sound in instance.sounds)
        {
            if (sound.type == _type)
            {
                instance.Node.Require<AudioSource>().PlayEffect(sound.clip);
            }
        }
    }

    public static void PlayClickSound() => PlaySound(SoundType.button);

    private static void OnStoreSound(IngameStoreSound _sound)
    {
        switch (_sound)
        {
            case IngameStoreSound.button1:
                PlayClickSound();
                break;
            case IngameStoreSound.button2:
                PlaySound(SoundType.page);
                break;
            default:
                Log.Warning($"Game.OnStoreSound: undefined sound {_sound}");
                break;
        }
    }
}
