using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Hospital.Furnishings.Styles;

/// <summary>
/// The castle of the best box, behind its bed: a tall tower in the corner, a smaller one at the bed's other end, and a
/// wall between them. The small tower stops short of the middle of the back wall, where the box's sign hangs.
/// </summary>
internal static class Castles
{
    private const float Corner = 0.95f;
    private const float Gate = -0.2f;
    private const float GateSize = 0.85f;
    private const float WallBack = -0.1f;

    /// <param name="wall">A wall of that width, centred.</param>
    public static Shape Of(Shape tower, Func<float, Shape> wall) => Shape.Group(
        tower.At(Corner, 0, 0),
        tower.Scaled(GateSize).At(Gate, 0, 0),
        wall(Corner - Gate).At((Corner + Gate) / 2, 0, WallBack));
}
