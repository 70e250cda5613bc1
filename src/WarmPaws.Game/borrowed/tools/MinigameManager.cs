/*
 * Plays minigame sounds through a static call that accepts null.
 */
namespace WarmPaws.Rules.Treatment;

public sealed class MinigameManager : Component
{
    /// <summary>
    /// A bit mask, not a layer index: only bit 10 is set.
    /// </summary>
    public const int layerMask = 1024;

    public static void PlaySound(Sound? _clip)
    {
    }
}
