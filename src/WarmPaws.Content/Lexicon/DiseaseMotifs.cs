/*
 * Turns a disease's lexicon id into SVG markup in two steps: ByDisease gives the name of a
 * drawing, and Drawings gives the markup under that name. Grounds is keyed by the first letter of
 * those same ids. The split lets several ids share one picture, as the fore, hind and back wounds
 * all do with "scrape". The names are plain strings that the compiler does not match up, so a
 * drawing must be renamed in both tables. The markup is put together once, when the class is
 * initialised, from the shapes, colours and helpers of LexiconMotifs and the small private helpers
 * at the end.
 */
using static WarmPaws.Content.Lexicon.LexiconMotifs;

namespace WarmPaws.Content.Lexicon;

/// <summary>
/// What each disease's picture shows: a colour for its part of the body (mint for a visit that prevents, peach for
/// the skin, yellow for the tummy, pink for the heart, blue for a cold, lilac for a hurt) and a drawing of its own.
/// The marker in the corner says which part of the body it is on, where that is its leg or its back.
/// </summary>
internal static class DiseaseMotifs
{
    /// <summary>
    /// The key is the letter before the underscore in the ids of ByDisease, so D_flea belongs to
    /// 'D' and its #FFE3C4. The six letters used there all have a row here. An id with a new letter
    /// needs a new row as well, because reading a missing key through the dictionary's indexer
    /// throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, string> Grounds = new Dictionary<char, string>
    {
        ['P'] = PaleMint,
        ['D'] = "#FFE3C4",
        ['G'] = PaleSun,
        ['C'] = "#FBD3DF",
        ['I'] = PaleSky,
        ['H'] = PaleLavender,
    };

    /// <summary>
    /// Each value is a fragment without an svg root, and what is joined later is painted on top.
    /// Shapes that name no stroke take it from the element around them. An outlined line is one
    /// path drawn twice: the worm in "anthelmintic" is 16 wide, then 9 wide in pink, which leaves
    /// an edge of 3.5 on both sides. "chill" recolours Thermometer by replacing the text #FF7B6B,
    /// so it depends on that exact spelling there; without a match, Replace changes nothing and
    /// raises no error. A key written twice would silently keep the later drawing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Drawings = new Dictionary<string, string>
    {
        ["vaccination"] =
            """<path d="M48 14 Q62 24 76 24 C78 54 66 72 48 82 C30 72 18 54 20 24 Q34 24 48 14 Z" fill="#4CCF9C"/>"""
            + """<path d="M48 34 V62 M34 48 H62" fill="none" stroke="#FFFFFF" stroke-width="9"/>""",
        ["anthelmintic"] =
            """<path d="M22 62 C30 44 40 70 50 54 C58 40 66 58 74 42" fill="none" stroke-width="16"/>"""
            + """<path d="M22 62 C30 44 40 70 50 54 C58 40 66 58 74 42" """
            + """fill="none" stroke="#F9A8C0" stroke-width="9"/>"""
            + Circle(73, 40, 2, Brown, "none")
            + """<path d="M18 26 L78 78" fill="none" stroke="#DB5550" stroke-width="7"/>""",
        ["pollen"] = Petals(48, 44, Sunflower)
            + Circle(48, 44, 9, "#FF9A3D")
            + Circle(24, 74, 3, PaleSun) + Circle(36, 78, 3, PaleSun) + Circle(60, 76, 3, PaleSun),
        ["tick"] = Bug(46, 48, 13, 15, "#A0433A", 4),
        ["tickfever"] = Bug(38, 50, 11, 13, "#A0433A", 4)
            + """<path d="M64 20 Q70 26 64 32 Q58 38 64 44 M74 24 Q80 30 74 36 Q68 42 74 48" """
            + """fill="none" stroke="#FF7B6B" stroke-width="4"/>""",
        ["mites"] =
            """<path d="M22 70 Q30 40 26 20 M40 74 Q46 44 44 18 M58 74 Q64 46 62 20 M74 68 Q78 46 76 28" """
            + """fill="none" stroke="#B5835A" stroke-width="5"/>"""
            + Bug(32, 46, 5, 6, Coral, 3) + Bug(54, 34, 5, 6, Coral, 3) + Bug(66, 58, 5, 6, Coral, 3),
        ["ring"] = SkinPatch
            + """<circle cx="48" cy="46" r="15" """
            + """fill="none" stroke="#B86B3C" stroke-width="7" stroke-dasharray="5 4"/>""",
        ["flea"] = Bug(58, 56, 9, 14, "#8A5A32", 3)
            + """<path d="M20 66 Q24 28 48 30" fill="none" stroke-width="3" stroke-dasharray="4 6"/>""",
        ["acne"] = SkinPatch + Pimple(36, 38) + Pimple(58, 34) + Pimple(48, 54) + Pimple(64, 56) + Pimple(34, 60),
        ["rash"] = SkinPatch
            + Circle(34, 40, 4, Pink, "none") + Circle(44, 34, 3, Pink, "none") + Circle(56, 42, 4, Pink, "none")
            + Circle(40, 54, 3, Pink, "none") + Circle(60, 58, 4, Pink, "none") + Circle(50, 64, 3, Pink, "none")
            + """<path d="M66 26 L72 20 M72 30 L78 26 M62 22 L64 14" fill="none" stroke="#DB5550" stroke-width="3"/>""",
        ["flakes"] =
            """<path d="M20 74 Q28 52 22 30 M36 78 Q42 52 38 26 M54 78 Q60 52 56 24 M72 74 Q76 52 72 32" """
            + """fill="none" stroke="#B5835A" stroke-width="6"/>"""
            + Flake(30, 40) + Flake(48, 30) + Flake(64, 46) + Flake(44, 58) + Flake(26, 62),
        ["louse"] =
            """<path d="M20 76 Q30 48 24 22 M72 76 Q66 48 74 22" """
            + """fill="none" stroke="#B5835A" stroke-width="6"/>"""
            + Bug(48, 50, 8, 17, "#C9B08A", 3),
        ["eczema"] = SkinPatch
            + """<path d="M30 40 C36 30 52 28 60 34 C70 40 68 58 58 62 C48 66 34 62 30 54 C28 48 28 44 30 40 Z" """
            + """fill="#FF9C8A"/>"""
            + """<path d="M38 44 Q41 40 44 44 Q47 48 50 44 M46 54 Q49 50 52 54 Q55 58 58 54" """
            + """fill="none" stroke="#FFFFFF" stroke-width="3"/>""",
        ["tummyworm"] = Stomach
            + """<path d="M34 58 C40 48 46 64 52 54 C56 48 60 56 64 50" fill="none" stroke-width="9"/>"""
            + """<path d="M34 58 C40 48 46 64 52 54 C56 48 60 56 64 50" """
            + """fill="none" stroke="#FFF7E6" stroke-width="4"/>""",
        ["tummyswirl"] = Stomach
            + """<path d="M56 54 C56 48 48 46 46 52 C44 58 52 62 58 58 C64 54 62 44 54 40 C46 36 36 42 36 52" """
            + """fill="none" stroke="#DB5550" stroke-width="4"/>""",
        ["tummyball"] = Stomach + Circle(54, 54, 10, Sky) + Line(48, 50, 60, 58, 3, White),
        ["tummyfire"] = Stomach
            + """<path d="M52 36 C56 44 64 48 62 58 C60 66 54 68 52 68 C46 68 40 64 42 56"""
            + """ C43 50 48 48 48 42 C50 46 52 46 52 36 Z" """
            + """fill="#FF9A3D" stroke-width="3"/>""",
        ["clouds"] = Cloud(30, 64, 1) + Cloud(54, 46, 1.15f) + Cloud(68, 24, 0.8f),
        ["fish"] =
            """<path d="M20 48 C32 28 58 28 68 48 C58 68 32 68 20 48 Z" fill="#A5E2FF"/>"""
            + """<path d="M66 48 L80 34 L80 62 Z" fill="#A5E2FF"/>"""
            + Circle(32, 44, 3, Brown, "none")
            + Circle(44, 52, 4, Coral, "none") + Circle(54, 42, 3.5f, Coral, "none") + Circle(56, 56, 3, Coral, "none"),
        ["tummyache"] = Stomach
            + """<path d="M34 52 L42 44 L48 56 L56 44 L64 54" fill="none" stroke="#DB5550" stroke-width="4"/>""",
        ["egg"] =
            """<path d="M44 18 C58 18 68 40 68 54 C68 68 58 78 44 78 C30 78 20 68 20 54 C20 40 30 18 44 18 Z" """
            + """fill="#FFF7E6"/>"""
            + Germ(66, 30, 9, Leaf),
        ["tummyknot"] = Stomach
            + """<path d="M40 50 C40 40 56 40 56 50 C56 60 44 62 44 54 C44 46 64 48 66 58" """
            + """fill="none" stroke="#8A5A32" stroke-width="4"/>""",
        ["heart"] = Heart
            + """<path d="M48 32 L42 44 L52 52 L44 64" fill="none" stroke="#FFFFFF" stroke-width="4"/>""",
        ["chill"] = Thermometer.Replace("#FF7B6B", "#3A93D4") + Flake(70, 28, 7) + Flake(24, 30, 5),
        ["flu"] = Germ(48, 46, 17, Leaf)
            + """<path d="M42 54 Q48 58 54 54" fill="none" stroke-width="3"/>""",
        ["pneumonia"] = Lungs + Germ(32, 54, 6, Leaf) + Germ(62, 50, 6, Leaf),
        ["bronchitis"] = Lungs
            + """<path d="M60 18 Q70 14 72 22 M66 28 Q78 26 80 34 M30 18 Q22 14 20 22" """
            + """fill="none" stroke="#5FBEF5" stroke-width="4"/>""",
        ["sepsis"] = Drop + Germ(60, 58, 8, Leaf),
        ["scrape"] = SkinPatch
            + """<path d="M32 34 L56 58 M40 30 L64 54 M30 46 L48 64" fill="none" stroke="#FF7B6B" stroke-width="5"/>""",
        ["cut"] = SkinPatch
            + """<path d="M28 58 C38 44 50 36 66 32 C54 42 42 52 28 58 Z" fill="#DB5550" stroke-width="3"/>"""
            + """<path d="M36 44 L42 54 M46 38 L52 48 M56 34 L60 42" fill="none" stroke-width="2.5"/>""",
        ["fracture"] =
            """<path d="M26 35 C18 28 10 38 18 42 C10 46 18 56 26 49 L44 49 L40 45 L46 42 L41 38 L45 35 Z" """
            + """fill="#FFFFFF"/>"""
            + """<path d="M70 35 C78 28 86 38 78 42 C86 46 78 56 70 49 L52 49 L56 45 L50 42 L55 38 L51 35 Z" """
            + """fill="#FFFFFF" transform="rotate(14 60 42) translate(2 5)"/>"""
            + """<path d="M44 24 L42 16 M50 24 L54 17 M47 62 L46 70" """
            + """fill="none" stroke="#DB5550" stroke-width="3.5"/>""",
        ["bruise"] = SkinPatch
            + """<path d="M32 46 C32 34 48 28 58 34 C68 40 66 58 54 62 C42 66 32 58 32 46 Z" fill="#9A6BC8"/>"""
            + """<path d="M40 46 C40 40 48 38 52 42 C56 46 54 54 48 54 C42 54 40 50 40 46 Z" """
            + """fill="#D9C5FF" stroke="none"/>""",
        ["muscle"] =
            """<path d="M22 52 C22 36 36 28 48 34 C60 28 76 36 74 52 C72 66 58 70 48 64 C38 70 22 66 22 52 Z" """
            + """fill="#FF9C8A"/>"""
            + """<path d="M44 30 L52 40 L42 48 L54 58 L46 68" fill="none" stroke="#FFFFFF" stroke-width="5"/>""",
        ["burn"] = Flame,
        ["mosquito"] =
            """<ellipse cx="38" cy="30" rx="12" ry="7" fill="#FFFFFF" transform="rotate(-30 38 30)" opacity="0.9"/>"""
            + """<ellipse cx="58" cy="28" rx="12" ry="7" fill="#FFFFFF" transform="rotate(30 58 28)" opacity="0.9"/>"""
            + """<path d="M40 42 L30 56 M48 44 L48 60 M56 42 L66 56" fill="none" stroke-width="3"/>"""
            + """<ellipse cx="48" cy="42" rx="8" ry="11" fill="#8A7A6A"/>"""
            + """<path d="M48 52 L48 70" fill="none" stroke-width="3"/>"""
            + Circle(48, 76, 5, Coral, "none"),
        ["thorn"] = SkinPatch
            + """<path d="M26 66 Q46 56 72 62" fill="none" stroke="#4F9A3F" stroke-width="6"/>"""
            + """<path d="M40 60 L50 30 L56 58 Z" fill="#7CC46A"/>"""
            + Circle(62, 40, 4, DeepCoral, "none"),
    };

    /// <summary>Each disease by its lexicon id, with its drawing.</summary>
    public static readonly IReadOnlyDictionary<string, string> ByDisease = new Dictionary<string, string>
    {
        ["P_vaccination"] = "vaccination",
        ["P_anthelmintic"] = "anthelmintic",
        ["P_pollenallergy"] = "pollen",
        ["D_tick_back"] = "tick",
        ["D_borreliosis"] = "tickfever",
        ["D_hairmite"] = "mites",
        ["D_dermatophyte"] = "ring",
        ["D_flea"] = "flea",
        ["D_acne"] = "acne",
        ["D_skinrash"] = "rash",
        ["D_dandruff"] = "flakes",
        ["D_trichodectidae"] = "louse",
        ["D_eczema"] = "eczema",
        ["G_intestinalparasite"] = "tummyworm",
        ["G_gastroenteritis"] = "tummyswirl",
        ["G_foreignobject_swallowed"] = "tummyball",
        ["G_heartburn"] = "tummyfire",
        ["G_flatulence"] = "clouds",
        ["G_foodallergy"] = "fish",
        ["G_gastritis"] = "tummyache",
        ["G_salmonella"] = "egg",
        ["G_constipation"] = "tummyknot",
        ["C_heartdisease"] = "heart",
        ["I_chill"] = "chill",
        ["I_flu"] = "flu",
        ["I_pneumonia"] = "pneumonia",
        ["I_bronchitis"] = "bronchitis",
        ["I_sepsis"] = "sepsis",
        ["H_wound_fore"] = "scrape",
        ["H_wound_hind"] = "scrape",
        ["H_wound_back"] = "scrape",
        ["H_laceration_fore"] = "cut",
        ["H_laceration_hind"] = "cut",
        ["H_fracture_fore"] = "fracture",
        ["H_fracture_hind"] = "fracture",
        ["H_bruise_fore"] = "bruise",
        ["H_bruise_hind"] = "bruise",
        ["H_bruise_back"] = "bruise",
        ["H_tornmuscle_fore"] = "muscle",
        ["H_tornmuscle_hind"] = "muscle",
        ["H_burn_fore"] = "burn",
        ["H_mosquitobite"] = "mosquito",
        ["H_foreignobject_wound_fore"] = "thorn",
        ["H_foreignobject_wound_hind"] = "thorn",
    };

    /// <summary>
    /// Makes a ring of five circles of radius 11, with their centres 15 from the given point.
    /// Neighbouring centres are about 17.6 apart, less than two radii, so the petals overlap and
    /// the ring has no gaps. It stays open within 4 of the middle (15 - 11), which is why "pollen"
    /// adds its own disc of radius 9 afterwards, on top. The flower reaches 26 from its centre,
    /// before the outline.
    /// </summary>
    private static string Petals(float x, float y, string color)
    {
        var petals = string.Empty;
        // The count here and the divisor in the angle below must stay equal. With a different
        // count alone, the petals would leave a gap or land on each other.
        for (var i = 0; i < 5; i++)
        {
            // Steps of a fifth of a turn, 72 degrees, less a quarter turn so that the first petal
            // points straight up, as y grows downwards in SVG. Around (48, 44), petal 0 has an
            // angle of -90 degrees and lands on (48, 29). Petal 1 has -18 degrees and lands on
            // about (62.3, 39.4), so the ring runs clockwise.
            var (sin, cos) = MathF.SinCos((MathF.Tau * i / 5) - (MathF.PI / 2));
            petals += Circle(x + (cos * 15), y + (sin * 15), 11, color);
        }

        return petals;
    }

    /// <summary>
    /// The white glint comes second, to lie on top of the spot. It sits 1.5 up and to the left, so
    /// for a spot at (36, 38) it is centred on (34.5, 36.5). Its far edge is about 3.6 from the
    /// spot's centre, inside the radius of 5. It has no stroke, since an outline would swallow so
    /// small a circle.
    /// </summary>
    private static string Pimple(float x, float y) =>
        Circle(x, y, 5, Coral, DeepCoral) + Circle(x - 1.5f, y - 1.5f, 1.5f, White, "none");

    /// <summary>
    /// A diamond drawn from its top corner clockwise, where r is the distance from the centre to a
    /// corner and not the length of a side. At (30, 40) with the default 4.5, the corners are (30,
    /// 35.5), (34.5, 40), (30, 44.5) and (25.5, 40). It sets its own outline of 2.5, because the
    /// wider one of the large shapes would cover much of the white. "chill" passes 7 and 5 to get
    /// flakes of two sizes.
    /// </summary>
    private static string Flake(float x, float y, float r = 4.5f) =>
        $"""<path d="M{F(x)} {F(y - r)} L{F(x + r)} {F(y)} L{F(x)} {F(y + r)} L{F(x - r)} {F(y)} Z" """
        + """fill="#FFFFFF" stroke-width="2.5"/>""";

    /// <summary>
    /// The path is drawn around its own origin, and the group then places it. SVG applies the
    /// right-hand transform first, so the cloud is scaled about that origin and only then moved; in
    /// the other order, the scale would shift its position too. With (68, 24) and 0.8, the path's
    /// start at (-14, 6) becomes (-11.2, 4.8) and lands on (56.8, 28.8). The outline scales as
    /// well, from 3.5 to 2.8. F writes one decimal, so the scale takes effect in steps of 0.1.
    /// </summary>
    private static string Cloud(float x, float y, float scale) =>
        $"""<g transform="translate({F(x)} {F(y)}) scale({F(scale)})">"""
        + """<path d="M-14 6 C-22 6 -22 -6 -14 -6 C-14 -14 -2 -16 2 -10 C6 -16 18 -14 16 -4 C24 -2 22 8 14 8 Z" """
        + """fill="#C8E6A0" stroke-width="3.5"/>"""
        + "</g>";
}
