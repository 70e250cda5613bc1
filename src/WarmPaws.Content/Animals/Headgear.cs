/*
 * Shapes antlers and horns out of tubes. Both methods build the one on the side of positive x and
 * let BothSides add its mirror image. Positions count from the middle of the skull, so the caller
 * has to move the result there, as Grazer does with its Crown.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Antlers and horns, all with blunt tips. They are described from the middle of the skull.</summary>
internal static class Headgear
{
    private const int HornRings = 7;

    private static readonly Color Velvet = Color.Hex(0xB9844E);
    private static readonly Color Ivory = Color.Hex(0xF3D29C);

    public static Shape Antlers()
    {
        var beam = Shape.Tube(
            [new(0.14f, 0.24f, 0), new(0.19f, 0.44f, -0.03f), new(0.42f, 0.54f, -0.12f), new(0.44f, 0.8f, -0.1f)],
            0.058f,
            Velvet,
            endRadius: 0.04f);
        // Each tine starts inside the beam, within its radius, so that no gap shows. Whoever moves
        // a knot of the beam must move the tines with it.
        var antler = Shape.Group(
            beam,
            Tine(new(0.18f, 0.38f, -0.02f), new(0.13f, 0.44f, 0.1f), new(0.12f, 0.54f, 0.13f)),
            Tine(new(0.29f, 0.485f, -0.07f), new(0.23f, 0.58f, -0.05f), new(0.25f, 0.7f, -0.01f)),
            Tine(new(0.38f, 0.55f, -0.1f), new(0.52f, 0.54f, -0.17f), new(0.59f, 0.64f, -0.24f)));
        return antler.FadingUpTo(Ivory).BothSides();
    }

    /// <summary>They sweep out and back, then in again, like a lyre.</summary>
    public static Shape Horns(Color color)
    {
        // From x = 0.12 at the root it swings out to about 0.21 near the middle and returns to
        // 0.15 at the tip.
        static Vector3 Along(float share) => new(
            0.12f + (0.08f * share) + (0.055f * MathF.Sin(4.2f * share)),
            0.26f + (0.54f * share),
            0.03f - (0.17f * MathF.Sin(2 * share)));

        Shape Ring(int index)
        {
            var share = (float)index / HornRings;
            // A ring ends at 0.75 of its radius, but the next starts wider, which makes the
            // ridges: the first shrinks from 0.064 to 0.048, and the second starts at about 0.059.
            var radius = float.Lerp(0.064f, 0.026f, share);
            var shade = Color.Lerp(color, Velvet, index % 2 == 0 ? 0.1f : 0.45f);
            Vector3[] path = [Along(share), Along(share + (1f / HornRings))];
            return Shape.Tube(path, radius, shade, endRadius: 0.75f * radius);
        }

        return Shape.Group(Enumerable.Range(0, HornRings).Select(Ring)).Glossy(0.3f).BothSides();
    }

    private static Shape Tine(params Vector3[] path) => Shape.Tube(path, 0.043f, Velvet, endRadius: 0.037f);
}
