/*
 * Describes one species as a WildDog whose body comes from Hunter.Body, with its own tail, ear
 * lining and fur. ToSpecies joins this to the two looks, while colours that depend on a look are
 * passed as functions of it. Girl copies Boy and Species reads both, so the three must keep this
 * order.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A snowball of a fox: small round ears, a short muzzle, a muff of fur and a huge brush.</summary>
public static class ArcticFox
{
    private static readonly Look Boy = new(Color.Hex(0xEDF4FF), Color.Hex(0xFFFFFF), Color.Hex(0xBBD4F5))
    {
        Iris = Color.Hex(0x4DB4F5),
        Blush = Color.Hex(0xFFA8B4, 0.85f),
    };

    /// <summary>
    /// Values not named here, such as Light and Blush, carry over from Boy. Dark and Brows hold the
    /// same colour separately, so change them together to keep them equal.
    /// </summary>
    private static readonly Look Girl = Boy with
    {
        Coat = Color.Hex(0xFAF7FF),
        Dark = Color.Hex(0xDCCBF2),
        Brows = Color.Hex(0xDCCBF2),
        Iris = Color.Hex(0xA989F5),
        HasLashes = true,
    };

    public static Species Species { get; } = new WildDog
    {
        Body = Hunter.Body(
            plumpness: 1.25f,
            earRoot: new(0.24f, 1.25f, 0.25f, 0.1f),
            earEnd: new(0.39f, 1.56f, 0.25f),
            tail:
            [
                new(0, 0.52f, -0.44f, 0.1f), new(-0.08f, 0.52f, -0.7f, 0.2f), new(-0.34f, 0.68f, -0.8f, 0.3f),
                new(-0.5f, 0.96f, -0.74f, 0.19f), new(-0.58f, 1.26f, -0.76f, 0.035f),
            ]),
        Ears = new(0.18f, 0.42f),
        Muzzle = new(0, 0.925f, 0.68f, 0.06f),
        CheekReach = 0.57f,
        Socks = look => (look.Dark, 0.15f),
        EarLining = _ => Color.Hex(0xFFCDD6),
        TailTip = look => look.Dark,
        Mane = Fluff,
        Cell = 0.04f,
    }.ToSpecies("arcticfox", Boy, Girl);

    /// <summary>
    /// Both ruffs take their places from the body, but the fan starts at a fixed point that must be
    /// moved by hand if the head changes.
    /// </summary>
    private static Shape Fluff(Look look, Proportions body) => Shape.Group(
        new Locks(0.115f, 0.15f, 0.4f).Ruff(body, 52, look.Light, 0, 36, 72, 108, 144, 180),
        new Locks(0.09f, 0.13f, 0.45f).Ruff(body, 72, look.Light, 14),
        new Locks(0.05f, 0.1f, 0.5f).Fan(new(0, 1.32f, 0.36f), look.Coat, 148, 182, 216));
}
