/*
 * Builds one species from a Grazer record of body measures, two looks and a paint method that
 * ToSpecies takes as a delegate. Static initialisers run from top to bottom, so Build, Boy and
 * Girl must stay above the Species property that reads them. The cell size is then replaced on a
 * copy.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A slender, golden antelope with ringed horns, white spectacles and a white belly.</summary>
public static class Antelope
{
    private static readonly Grazer Build = new(Back: 0.6f, Girth: 0.23f, Head: new(0, 1.29f, 0.27f))
    {
        Ear = (new(0.3f, 0.16f), new(0.58f, 0.38f)),
        Crown = look => Headgear.Horns(look.Dark),
        Mouth = MouthKind.Closed,
        Snout = new(0.135f, 0.115f, 0.18f),
        NeckRadius = 0.135f,
        Shank = 0.064f,
    };

    private static readonly Look Boy = new(Color.Hex(0xEDAA62), Color.Hex(0xFFF8EA), Color.Hex(0x6E4430));

    private static readonly Look Girl = new(Color.Hex(0xF5C486), Color.Hex(0xFFFAF0), Color.Hex(0x9A6240))
    {
        Flower = Color.Hex(0xFF8FB0),
        HasLashes = true,
    };

    public static Species Species { get; } = Build.ToSpecies("antelope", Markings, Boy, Girl) with { Cell = 0.032f };

    /// <summary>
    /// The dark tail ball is placed from the body, at the last knot of the tail. The other forms
    /// have fixed coordinates and must be moved by hand when Build changes.
    /// </summary>
    private static Sculpt Markings(Look look, Sculpt body) => body
        .Paint(Form.Ellipsoid(new(0, 0.4f, -0.07f), new(0.5f, 0.17f, 0.2f)), look.Light, 0.05f)
        .Paint(Form.Limb(new(0, 0.58f, 0.33f), 0.12f, new(0, 0.98f, 0.37f), 0.1f), look.Light, 0.05f)
        .Paint(Form.Ellipsoid(new(0, 0.6f, -0.53f), new(0.15f, 0.17f, 0.11f)), look.Light, 0.04f)
        .Paint(Form.Ball(Build.Body.Tail[^1].At, 0.11f), look.Dark, 0.04f)
        .Pair(side => side
            .Paint(Form.Limb(new(0.19f, 1.32f, 0.54f), 0.125f, new(0.09f, 1.17f, 0.62f), 0.06f), look.Light, 0.025f));
}
