/*
 * Gives the status icons a zero origin; updating buttons changes nothing.
 */
namespace WarmPaws.Rules.Interface;

public class ActionButtons : Component
{
    public static Vector2 statusIconsOrigin => Vector2.Zero;

    public static void UpdateButtons(bool _updateHighlights)
    {
    }
}
