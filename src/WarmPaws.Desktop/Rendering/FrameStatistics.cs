namespace WarmPaws.Desktop.Rendering;

/// <summary>
/// What a frame drew in all its passes, how many boxes it tested for hidden solids, and how many meshes and textures
/// the driver holds after it. What a kept picture shows is counted apart: a frame that copies it draws none of that.
/// </summary>
public readonly record struct FrameStatistics(
    int Draws,
    int Triangles,
    int KeptObjects,
    int BoxTests = 0,
    int KeptDraws = 0,
    int KeptTriangles = 0)
{
    internal FrameStatistics WithDraw(int triangles) =>
        this with { Draws = Draws + 1, Triangles = Triangles + triangles };

    /// <summary>What the picture holds, whether drawn in this frame or kept from an earlier one.</summary>
    public int TrianglesShown => Triangles + KeptTriangles;

    public int DrawsShown => Draws + KeptDraws;

    internal FrameStatistics WithBoxTest() => this with { BoxTests = BoxTests + 1 };
}
