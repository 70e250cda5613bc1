using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Three whiskers on each cheek.</summary>
internal static class Whiskers
{
    private const float Thickness = 0.0075f;
    private const float Spacing = 0.03f;
    private const float Fan = 15;
    private const float SweepBack = 14;

    /// <param name="root">Where the middle one of the right side starts, as seen from the front.</param>
    public static Shape On(Sculpt sculpt, Vector2 root, float length, Color color) => Shape.ByDetail(fineness =>
    {
        // Thicker from afar, or they would flicker between the pixels.
        var thickness = Thickness * MathF.Sqrt(fineness.Coarseness);
        Vector3[] path = [Vector3.Zero, new(length / 2, 0.09f * length, 0), new(length, 0, 0)];
        var hair = Shape.Tube(path, thickness, color, endRadius: thickness / 2).Glowing(0.4f).Finer(0.6f);
        Shape InRow(int row) => hair
            .Turned(0, SweepBack, row * Fan)
            .At(sculpt.Outermost(new Vector3(root.X, root.Y + (row * Spacing), 0), Vector3.UnitZ).Position);

        return Shape.Group(InRow(1), InRow(0), InRow(-1)).BothSides().OnBone((int)Bone.Head);
    }).OnlyFrom(MeshDetail.Coarse);
}
