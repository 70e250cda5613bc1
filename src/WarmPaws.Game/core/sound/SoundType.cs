/*
 * Selects what PlaySoundOnAwake and PlaySoundOnEnter pass to Game.PlaySound.
 */
namespace WarmPaws.Rules.Core;

/// <summary>The interface sounds.</summary>
public enum SoundType
{
    button,
    bad,
    buy,
    setDeco,
    minigameSuccess,
    flap,
    page,
    healed,
    referral,
    unlock,
}
