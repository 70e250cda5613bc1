using WarmPaws.Content.Animals;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Lexicon.LexiconMotifs;

namespace WarmPaws.Content.Lexicon;

/// <summary>
/// The picture of each lexicon entry. An animal is drawn from its model, a decoration from its piece. A disease is a
/// round badge and a treatment a square one, each with a drawing of its own in the style of the icons.
/// </summary>
public static class LexiconPictures
{
    private const float Side = 96;
    private const string TreatmentGround = "#D8F0E4";
    private const string Highlight =
        """<path d="M22 30 Q26 18 38 13" fill="none" stroke="#FFFFFF" stroke-width="5" opacity="0.8"/>""";

    public static Sprite Animal(AnimalType type) => ModelIcon.Of(
        new Template($"lexicon {type}", () => AnimalModel.Build(Bestiary.Get(type.ToString()))),
        IconView.ThreeQuarter with { IsSticker = true });

    /// <summary>Null when no drawing is known for it, which the content check reports.</summary>
    public static Sprite? Disease(string lexiconID) =>
        DiseaseMotifs.ByDisease.TryGetValue(lexiconID, out var motif)
            ? Svg($"lexicon {lexiconID}", () => DiseaseSvg(lexiconID, motif))
            : null;

    public static Sprite? Treatment(TherapyType kind) =>
        TreatmentMotifs.Drawings.TryGetValue(kind, out var drawing)
            ? Svg($"lexicon {kind}", () => Document(
                $"""<rect x="7" y="7" width="82" height="82" rx="24" fill="{TreatmentGround}"/>"""
                + Highlight
                + drawing))
            : null;

    /// <summary>
    /// The piece's first level that can be bought, seen from the front and a little above: a room's level 0 is its
    /// furniture under dust sheets, which shows nothing of the look.
    /// </summary>
    public static Sprite? Decoration(DecoType type, string storeID) =>
        DecoPieces.All.Where(piece => DecoManager.GetStoreID(piece.Type, piece.Variation) == storeID
            && piece.Type == type).MinBy(piece => piece.Level > 0 ? piece.Level : int.MaxValue) is { } piece
            ? DecoCatalogue.PictureOf(piece)
            : null;

    /// <summary>The whole SVG document of a disease's picture, so that a sheet or a check can read it.</summary>
    public static string DiseaseSvg(string lexiconID, string motif)
    {
        var ground = DiseaseMotifs.Grounds.GetValueOrDefault(lexiconID[0], Cream);
        var drawing = DiseaseMotifs.Drawings[motif];
        var backdrop = $"""<circle cx="48" cy="48" r="42" fill="{ground}"/>""";
        return Document(backdrop + Highlight + drawing + Marker(lexiconID));
    }

    private static Sprite Svg(string name, Func<string> document) => Sprite.FromSvg(name, Side, Side, document);

    private static string Document(string body) =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="96" height="96" viewBox="0 0 96 96">"""
        + $"""<g stroke="{Brown}" stroke-width="4" stroke-linecap="round" stroke-linejoin="round">"""
        + body
        + "</g></svg>";

    // A little animal from the side, its head to the left, with the sore part in red on a pink glow.
    private static string Marker(string lexiconID)
    {
        var place = lexiconID.EndsWith("_fore", StringComparison.Ordinal) ? "fore"
            : lexiconID.EndsWith("_hind", StringComparison.Ordinal) ? "hind"
            : lexiconID.EndsWith("_back", StringComparison.Ordinal) ? "back"
            : string.Empty;
        if (place.Length == 0)
        {
            return string.Empty;
        }

        var sore = place switch
        {
            "fore" => "M67 80 V90 M72 80 V90",
            "hind" => "M81 80 V90 M86 80 V90",
            _ => "M66 66 Q76 58 88 66",
        };
        return Circle(75, 75, 20, White)
            + """<path d="M67 80 V90 M72 80 V90 M81 80 V90 M86 80 V90" fill="none" stroke-width="3"/>"""
            + """<ellipse cx="77" cy="74" rx="13" ry="7.5" fill="#E6BF8A" stroke-width="3"/>"""
            + """<circle cx="62" cy="68" r="6.5" fill="#E6BF8A" stroke-width="3"/>"""
            + $"""<path d="{sore}" fill="none" stroke="#FFC2B8" stroke-width="10"/>"""
            + $"""<path d="{sore}" fill="none" stroke="{DeepCoral}" stroke-width="5"/>""";
    }
}
