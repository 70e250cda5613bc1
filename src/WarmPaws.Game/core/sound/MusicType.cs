/*
 * MusicPlayer treats none as silence: asking for it means Stop.
 */
namespace WarmPaws.Rules.Core;

public enum MusicType
{
    none,
    mainTheme,
    ingame,
    room,
}
