using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Tests.Graphics;

public sealed class MeshDataTests
{
    public static TheoryData<int> CornerCounts => [3, ushort.MaxValue + 1, ushort.MaxValue + 2];

    /// <summary>
    /// A mesh numbers its corners in 16 bits while they fit, and in 32 beyond, and keeps every number.
    /// </summary>
    [Theory]
    [MemberData(nameof(CornerCounts))]
    public void ATriangleKeepsItsCornersWhateverTheirCount(int cornerCount)
    {
        var vertices = new Vertex[cornerCount];
        vertices[^1] = new Vertex(new Vector3(1, 2, 3), Vector3.UnitY, new Color(0.25f, 0.5f, 0.75f)) { Gloss = 0.5f };
        int[] indices = [0, cornerCount - 2, cornerCount - 1];

        var data = new MeshData(vertices, indices);

        var isNarrow = cornerCount <= ushort.MaxValue + 1;
        Assert.Equal((isNarrow, !isNarrow), (data.NarrowIndices.Length == 3, data.WideIndices.Length == 3));
        Assert.Equal(indices, data.Indices);
        Assert.Equal(vertices[^1], data.Vertices[^1]);
        Assert.Equal(new Bounds(Vector3.Zero, new Vector3(1, 2, 3)), data.Bounds);
    }

    /// <summary>Weights kept in 255ths still add up to one, so that a posed corner neither shrinks nor grows.</summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(0.5f, 0.5f, 0, 0)]
    [InlineData(1 / 3f, 1 / 3f, 1 / 3f, 0)]
    [InlineData(0.4f, 0.3f, 0.2f, 0.1f)]
    [InlineData(0.998f, 0.001f, 0.001f, 0)]
    public void KeptWeightsAddUpToOneAndStayCloseToTheirOwn(float first, float second, float third, float fourth)
    {
        var given = new Vector4(first, second, third, fourth);
        var skin = new BoneWeights(1, 2, 3, 4, given);

        var kept = new MeshData([default], [], [skin]).Weights![0];

        Assert.Equal((1, 2, 3, 4), (kept.Bone0, kept.Bone1, kept.Bone2, kept.Bone3));
        Assert.Equal(1, Vector4.Dot(kept.Weights, Vector4.One), 1e-6f);
        Assert.True(Vector4.Distance(given, kept.Weights) < 2f / byte.MaxValue);
    }
}
