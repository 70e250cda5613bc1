/*
 * Keeps one SVG fragment for each kind of treatment in a single table, which
 * LexiconPictures.Treatment searches by TherapyType. That method wraps the fragment found in a
 * whole document, after the square ground and its highlight, so the fragment is painted on top of
 * both. A kind with no entry gets a null picture and no exception. Fragments are drawn in the 96
 * by 96 view box and sit in a group that sets a brown stroke, 4 wide with round ends, which a
 * shape takes on unless it names its own. Shared motifs such as Syringe, Lungs and Bone are joined
 * in as plain strings.
 */
using WarmPaws.Rules.Patients;
using static WarmPaws.Content.Lexicon.LexiconMotifs;

namespace WarmPaws.Content.Lexicon;

/// <summary>What each kind of treatment's picture shows: the thing in the child's hand, or the device.</summary>
internal static class TreatmentMotifs
{
    /// <summary>
    /// Later elements cover earlier ones, so order matters within an entry. Open lines need
    /// fill="none", as SVG would otherwise fill them black. The microscope's arm is drawn 14 wide
    /// in the group's brown, then 7 wide in violet, leaving a 3.5 rim on each side. The sample's
    /// tube is outlined again after its liquid, which would hide the inner half of the line. The
    /// x-ray recolours Bone and puts a transform into its path tags; both replacements match
    /// literal text and change nothing if it is absent. The shift applies before the turn, taking
    /// (48, 40) to (48, 48), then about (52, 47).
    /// </summary>
    public static readonly IReadOnlyDictionary<TherapyType, string> Drawings = new Dictionary<TherapyType, string>
    {
        [TherapyType.medication] =
            """<rect x="22" y="30" width="34" height="46" rx="8" fill="#FFC53D"/>"""
            + """<rect x="19" y="18" width="40" height="14" rx="5" fill="#FFFFFF"/>"""
            + """<path d="M39 44 V62 M30 53 H48" fill="none" stroke="#FFFFFF" stroke-width="6"/>"""
            + """<g transform="rotate(-35 66 60)"><rect x="56" y="50" width="22" height="12" rx="6" fill="#FF7B6B"/>"""
            + """<path d="M67 50 V62" fill="none" stroke-width="3"/></g>""",
        [TherapyType.ointment] =
            """<g transform="rotate(-35 48 48)"><path d="M34 20 H62 L58 66 H38 Z" fill="#8DEBC0"/>"""
            + """<rect x="40" y="66" width="16" height="12" rx="3" fill="#FFFFFF"/>"""
            + """<path d="M34 26 H62" fill="none" stroke-width="3"/></g>"""
            + """<path d="M66 70 C72 64 80 70 76 76 C72 80 64 78 66 70 Z" fill="#FFFFFF" stroke-width="3"/>""",
        [TherapyType.weigh] =
            """<rect x="16" y="58" width="64" height="16" rx="6" fill="#A5E2FF"/>"""
            + """<path d="M48 58 V46" fill="none"/>"""
            + Circle(48, 34, 16, White)
            + """<path d="M48 34 L56 26" fill="none" stroke="#FF7B6B" stroke-width="4"/>"""
            + """<path d="M38 28 L40 30 M48 22 V24 M58 28 L56 30" fill="none" stroke-width="2.5"/>""",
        [TherapyType.wash] =
            """<rect x="18" y="44" width="48" height="30" rx="10" fill="#FFCF45"/>"""
            + Circle(30, 56, 3, "#E8A020", "none") + Circle(46, 62, 3, "#E8A020", "none")
            + Circle(54, 52, 2.5f, "#E8A020", "none")
            + Circle(62, 30, 9, White) + Circle(76, 44, 6, White) + Circle(44, 28, 6, White)
            + """<path d="M59 26 Q60 23 63 22" fill="none" stroke="#A5E2FF" stroke-width="3"/>""",
        [TherapyType.sample] =
            """<g transform="rotate(25 48 48)"><path d="M38 14 H58 V66 C58 80 38 80 38 66 Z" fill="#FFFFFF"/>"""
            + """<path d="M40 46 H56 V66 C56 76 40 76 40 66 Z" fill="#FF7B6B" stroke="none"/>"""
            + """<path d="M38 14 H58 V66 C58 80 38 80 38 66 Z" fill="none"/>"""
            + """<path d="M34 14 H62" fill="none"/></g>""",
        [TherapyType.patch] =
            """<g transform="rotate(-30 48 48)"><rect x="14" y="34" width="68" height="28" rx="14" fill="#F6D2A8"/>"""
            + """<rect x="36" y="36" width="24" height="24" rx="5" fill="#FFFFFF"/>"""
            + Circle(22, 44, 1.8f, "#C99A6A", "none") + Circle(26, 52, 1.8f, "#C99A6A", "none")
            + Circle(70, 44, 1.8f, "#C99A6A", "none") + Circle(74, 52, 1.8f, "#C99A6A", "none") + "</g>",
        [TherapyType.bandage] =
            """<path d="M44 60 L78 60 L78 76 L44 76 Z" fill="#FFFFFF"/>"""
            + Circle(40, 48, 24, White)
            + Circle(40, 48, 9, "#F3E6D0")
            + """<path d="M22 40 Q40 30 58 40 M20 54 Q40 44 60 54" fill="none" stroke="#E3D3B8" stroke-width="3"/>""",
        [TherapyType.microscope] =
            """<rect x="22" y="70" width="50" height="10" rx="4" fill="#B195F0"/>"""
            + """<path d="M60 70 C70 56 68 40 56 30" fill="none" stroke-width="14"/>"""
            + """<path d="M60 70 C70 56 68 40 56 30" fill="none" stroke="#B195F0" stroke-width="7"/>"""
            + """<g transform="rotate(-30 44 36)"><rect x="36" y="14" width="16" height="36" rx="4" fill="#FFFFFF"/>"""
            + """<rect x="39" y="50" width="10" height="8" rx="2" fill="#5FBEF5"/></g>"""
            + """<rect x="30" y="60" width="28" height="6" rx="3" fill="#FFFFFF"/>""",
        [TherapyType.takeTemperature] = Thermometer
            + """<path d="M60 26 H66 M60 36 H68 M60 46 H66" fill="none" stroke-width="3"/>""",
        [TherapyType.injection] = Syringe,
        [TherapyType.disinfection] =
            """<rect x="26" y="40" width="30" height="38" rx="8" fill="#8DEBC0"/>"""
            + """<path d="M32 40 V30 H48 L58 26 V34 L48 34 V40" fill="#FFFFFF"/>"""
            + """<path d="M36 54 V66 M30 60 H42" fill="none" stroke="#FFFFFF" stroke-width="5"/>"""
            + Circle(68, 24, 3, PaleSky, "none") + Circle(74, 32, 3, PaleSky, "none")
            + Circle(70, 40, 2.5f, PaleSky, "none") + Circle(78, 22, 2.5f, PaleSky, "none"),
        [TherapyType.pick] =
            """<path d="M30 18 L50 72 L56 70 L40 16 Z" fill="#D7DEE6"/>"""
            + """<path d="M66 18 L50 72 L44 70 L56 16 Z" fill="#D7DEE6"/>"""
            + """<path d="M36 40 Q48 34 60 40" fill="none" stroke-width="3"/>"""
            + """<path d="M50 78 L46 86 L54 84 Z" fill="#7CC46A" stroke-width="3"/>""",
        [TherapyType.xray] =
            """<rect x="14" y="16" width="68" height="64" rx="12" fill="#276CA6"/>"""
            + Bone.Replace("#FFF7E6", "#FFFFFF")
                .Replace("<path", """<path transform="rotate(-30 48 40) translate(0 8)" """)
            + """<path d="M22 28 Q22 22 28 22" fill="none" stroke="#A5E2FF" stroke-width="4"/>""",
        [TherapyType.suturation] =
            """<path d="M24 66 C24 38 56 24 72 36" fill="none" stroke-width="11"/>"""
            + """<path d="M24 66 C24 38 56 24 72 36" fill="none" stroke="#D7DEE6" stroke-width="5"/>"""
            + Circle(70, 34, 3, White)
            + """<path d="M72 36 C84 50 64 60 58 52 C52 44 40 66 52 74 C60 80 70 72 74 78" """
            + """fill="none" stroke="#B195F0" stroke-width="4"/>""",
        [TherapyType.spirometry] = Lungs
            + """<path d="M60 18 H80 M64 10 H78 M62 26 H74" fill="none" stroke="#5FBEF5" stroke-width="4"/>""",
        [TherapyType.ultrasonic] =
            """<g transform="rotate(30 40 50)"><ellipse cx="40" cy="66" rx="14" ry="8" fill="#4CCF9C"/>"""
            + """<rect x="33" y="26" width="14" height="40" rx="7" fill="#FFFFFF"/></g>"""
            + """<path d="M58 64 Q66 72 58 80 M64 56 Q78 70 66 86 M70 48 Q90 68 74 90" """
            + """fill="none" stroke="#5FBEF5" stroke-width="4"/>""",
        [TherapyType.cardiogram] = Heart
            + """<path d="M10 48 H32 L38 36 L46 62 L54 30 L60 48 H86" """
            + """fill="none" stroke="#FFFFFF" stroke-width="5"/>""",
    };
}
