using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens;

/// <summary>
/// A list's own arrows inside a ring page, named apart from the page's arrows to its neighbours, which look alike.
/// </summary>
public static class PagingArrows
{
    public const string Back = "PageBack";
    public const string On = "PageOn";

    public static UiNode Renamed(UiNode paging)
    {
        paging.Find("Previous")!.Name = Back;
        paging.Find("Next")!.Name = On;
        return paging;
    }
}
