using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens.Deco;

/// <summary>
/// Folds the tray of slots away while it holds none, as in a room not yet bought, whose only choice is the button on
/// the card; otherwise the tray's empty panel stands alone under the card.
/// </summary>
internal sealed class TrayFolds(UiNode tray) : Component
{
    protected override void OnLateFrame()
    {
        if (tray.Active && tray.Children.Count == 0)
        {
            tray.Active = false;
        }
    }
}
