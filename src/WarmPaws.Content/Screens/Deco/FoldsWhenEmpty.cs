using WarmPaws.Engine;

namespace WarmPaws.Content.Screens.Deco;

/// <summary>
/// Folds each of its holders away while none of their children shows, and opens it again as soon as one does: the
/// tray while a room not yet bought has no styles to choose, the button's place on the card while a slot has no level
/// to buy. Otherwise an empty panel or an empty stretch of card stands on the screen.
/// </summary>
internal sealed class FoldsWhenEmpty(params Node[] holders) : Component
{
    protected override void OnLateFrame()
    {
        foreach (var holder in holders)
        {
            var shows = AnyChildShows(holder);
            if (holder.Active != shows)
            {
                holder.Active = shows;
            }
        }
    }

    private static bool AnyChildShows(Node holder)
    {
        var children = holder.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (children[index].Active)
            {
                return true;
            }
        }

        return false;
    }
}
