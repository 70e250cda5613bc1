/*
 * Yields named pictures of the boxes, each shut and then open, followed by the helpers' portraits.
 * Boxes are rendered from their templates, and Opened wraps a shut template in one that turns the
 * lid as it builds. The sequence is lazy, so a picture is made only when the sheet asks for it.
 */
using WarmPaws.Content.Kit;
using WarmPaws.Content.Loot;
using WarmPaws.Content.Staff;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Dev.Sheets;

/// <summary>Each loot box and the timed box shut and with the lid thrown open, and the four helpers.</summary>
internal static class LootPictures
{
    private const int Pixels = 512;
    private const float OpenAngle = -115;

    public static IEnumerable<(string, Sprite)> All()
    {
        foreach (var (type, template) in LootBoxTemplates.All)
        {
            yield return ($"{type}", ModelIcon.Of(template, IconView.FromAbove with { Pixels = Pixels }));
            yield return ($"{type} open", ModelIcon.Of(Opened(template), IconView.FromAbove with { Pixels = Pixels }));
        }

        var timed = new Template("timed box", TimedBoxTemplate.Build);
        yield return ("timed box", ModelIcon.Of(timed, IconView.FromAbove with { Pixels = Pixels }));
        yield return ("timed box open", ModelIcon.Of(Opened(timed), IconView.FromAbove with { Pixels = Pixels }));
        foreach (var type in HelperCharacters.Types)
        {
            yield return ($"helper {type}", HelperCharacters.Portrait(type));
        }
    }

    /// <summary>
    /// Relies on the lid lying under the body by the names in LootBoxModels. A box built without
    /// either fails here with a null reference, so a new box model must keep both.
    /// </summary>
    private static Template Opened(Template shut) => new($"{shut.Name} open", () =>
    {
        var box = shut.Build();
        var lid = box.Find(LootBoxModels.Body)!.Find(LootBoxModels.Lid)!;
        lid.LocalAngles = new Vector3(OpenAngle, 0, 0);
        return box;
    });
}
