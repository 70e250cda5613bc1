using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens;

/// <summary>
/// Lifts a bar at the bottom edge above the item tray while the tray shows, and lets it down again when the tray has
/// gone, so that the two never cover each other at any width of the screen.
/// </summary>
internal sealed class AboveTray(UiNode bar, UiNode tray, float rest, float gap) : Component
{
    protected override void OnLateFrame()
    {
        var height = tray.ActiveInScene ? MathF.Max(rest, tray.AnchoredPosition.Y + tray.Size.Y + gap) : rest;
        if (bar.AnchoredPosition.Y == height)
        {
            return;
        }

        bar.AnchoredPosition = bar.AnchoredPosition with { Y = height };
    }
}
