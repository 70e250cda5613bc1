/*
 * Identifies minigame buttons; undef is 0 and so the default.
 */
namespace WarmPaws.Rules.Treatment;

public enum MinigameButtonID
{
    undef,
    close,
    toggle_examination_areas,
}
