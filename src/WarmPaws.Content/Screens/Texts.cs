using WarmPaws.Content.Stages;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Screens;

public static class Texts
{
    /// <summary>Gives a label of the kit the text of that id.</summary>
    public static UiNode Saying(this UiNode label, string id)
    {
        var fontType = label.Require<Label>().Font == Font.Bold ? FontType.bold : FontType.normal;
        return label.With(new LocaText(id) { fontType = fontType });
    }

    /// <summary>The string table and the fonts, which a scene creates before anything that shows a text.</summary>
    public static Node Language() => new Node("Language").With(
        new FontManager
        {
            fontsets = [new FontSet("chinese", Font.Regular, Font.Bold, Font.Bold)],
            Order = Orders.Language,
        },
        new LocaManager { Order = Orders.Language });
}
