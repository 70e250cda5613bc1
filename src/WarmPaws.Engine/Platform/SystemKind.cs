/*
 * Tells three kinds of system apart; an unset value, being zero, reads as Desktop.
 */
namespace WarmPaws.Engine.Platform;

public enum SystemKind
{
    Desktop,
    Android,
    Ios,
}
