using WarmPaws.Content.Hospital;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>How a garden decoration becomes a piece: one shared model that faces the viewer, with its shadow.</summary>
internal static class GardenPiece
{
    /// <summary>Decorations have one level.</summary>
    public const int Level = 1;

    private const float SmallScale = 1.3f;

    /// <summary>A model of a variation, named after its template.</summary>
    /// <param name="shade">How dark its contact shadow is: a wide one on the lawn looks muddy at full strength.</param>
    public static Prop Model(DecoType type, int variation, float width, float depth, Shape shape, float shade = 0.8f) =>
        new(DecoManager.GetName(type, variation, Level), width, depth, shape) { Shade = shade };

    /// <summary>A small thing, made larger than life so that it reads from the overview as a toy would.</summary>
    public static Prop Small(DecoType type, int variation, float width, float depth, Shape shape) =>
        Model(type, variation, width * SmallScale, depth * SmallScale, shape.Scaled(SmallScale));

    /// <summary>The variations of a type, the standard one first.</summary>
    public static IEnumerable<DecoPiece> Series(DecoType type, params Prop[] looks)
    {
        for (var variation = 0; variation < looks.Length; variation++)
        {
            var look = looks[variation];
            yield return DecoPiece.Plain(type, variation, Level, () => look.At(0, 0));
        }
    }
}
