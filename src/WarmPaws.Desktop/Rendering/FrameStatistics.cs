namespace WarmPaws.Desktop.Rendering;

/// <summary>
/// What a frame drew in all its passes, how many boxes it tested for hidden solids, and how many meshes and textures
/// the driver holds after it.
/// </summary>
public readonly record struct FrameStatistics(int Draws, int Triangles, int KeptObjects, int BoxTests = 0)
{
    internal FrameStatistics WithDraw(int triangles) =>
        this with { Draws = Draws + 1, Triangles = Triangles + triangles };

    internal FrameStatistics WithBoxTest() => this with { BoxTests = BoxTests + 1 };
}
