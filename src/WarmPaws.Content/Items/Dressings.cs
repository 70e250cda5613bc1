using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What closes, covers and steadies a hurt.</summary>
internal static class Dressings
{
    public static ItemModel Plaster => new(
        "plaster",
        Group(
            Slab(Outline.Rectangle(0.34f, 0.96f, 0.17f), 0.05f, Color.Hex(0xF7B07E)),
            Box(new(0.34f, 0.36f, 0.09f), Ivory),
            Emblems.Heart(Red).Scaled(0.26f).Turned(0, 0, -45).At(0, 0, 0.05f),
            AirHoles.At(0, 0.28f, 0),
            AirHoles.At(0, -0.38f, 0)).At(0, 0.5f, 0),
        IconView.Front,
        lean: 45);

    public static ItemModel Bandage => new(
        "bandage",
        Group(
            Group(
                    Cylinder(0.33f, 0.42f, Ivory, 0.04f),
                    Cylinder(0.336f, 0.05f, Sky, 0.01f).At(0, -0.13f, 0).Repeated(2, new(0, 0.26f, 0)),
                    Torus(0.25f, 0.014f, Wood).At(0, 0.21f, 0),
                    Torus(0.17f, 0.014f, Wood).At(0, 0.21f, 0),
                    Cylinder(0.09f, 0.02f, Caramel).At(0, 0.21f, 0))
                .At(0.2f, 0, -0.31f),
            Box(new(0.72f, 0.42f, 0.04f), Ivory).At(-0.16f, 0, 0),
            Box(new(0.72f, 0.05f, 0.05f), Sky).At(-0.16f, -0.13f, 0).Repeated(2, new(0, 0.26f, 0)),
            Emblems.Cross(Green).Scaled(0.22f).At(-0.2f, 0, 0.025f)).At(0, 0.21f, 0),
        new IconView(-15, 34));

    public static ItemModel Cast => new(
        "cast",
        Group(
            Tube([new(0, 0.72f, 0), new(0, 0.2f, 0), new(0.26f, 0.2f, 0)], 0.21f, Sky, 0.16f),
            Torus(0.205f, 0.022f, Ice).Turned(0, 0, 14).At(0, 0.42f, 0).Repeated(3, new(0, 0.12f, 0)),
            Torus(0.19f, 0.06f, White).At(0, 0.8f, 0),
            Cylinder(0.17f, 0.26f, Caramel, 0.08f).At(0, 0.88f, 0),
            Torus(0.17f, 0.055f, White).Turned(0, 0, 90).At(0.34f, 0.2f, 0),
            Ellipsoid(new(0.17f, 0.16f, 0.17f), Caramel).At(0.42f, 0.19f, 0),
            Ball(0.075f, Wood).At(0.54f, 0.13f, -0.11f).Repeated(3, new(0, 0, 0.11f)),
            Slab(Outline.Star(0.2f), 0.06f, Yellow, 0.015f).At(0.1f, 0.22f, 0.2f)),
        new IconView(28, 14));

    public static ItemModel Thread => new(
        "thread",
        Group(
            Cylinder(0.3f, 0.1f, Wood).At(0, 0.05f, 0).Repeated(2, new(0, 0.62f, 0)),
            Cylinder(0.07f, 0.02f, Brown).At(0, 0.72f, 0),
            Torus(0.2f, 0.045f, Rose).At(0, 0.14f, 0).Repeated(7, new(0, 0.073f, 0)),
            Needle.Turned(0, 0, 12).At(-0.38f, 0, 0.1f),
            Tube(
                [new(-0.15f, 0.5f, 0.15f), new(-0.34f, 0.55f, 0.15f), new(-0.42f, 0.9f, 0.2f), new(-0.66f, 0.76f, 0.02f),
                    new(-0.68f, 0.5f, 0.05f)],
                0.02f,
                Rose)),
        ItemModel.BowlView with { Pitch = 18 });

    private static Shape AirHoles => Ball(0.022f, Caramel).At(0.06f, 0, 0.02f).BothSides().Repeated(2, new(0, 0.1f, 0));

    private static Shape Needle => Group(
        Tube([new(0, 0.01f, 0), new(0, 0.7f, 0)], 0.012f, Steel, endRadius: 0.04f),
        Torus(0.05f, 0.022f, Steel).Turned(90, 0, 0).Scaled(1, 1.7f, 1).At(0, 0.82f, 0)).Glossy();
}
