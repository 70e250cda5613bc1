namespace WarmPaws.Desktop.Rendering;

/// <summary>What a frame drew in all its passes, and how many meshes and textures the driver holds after it.</summary>
public readonly record struct FrameStatistics(int Draws, int Triangles, int KeptObjects)
{
    internal FrameStatistics WithDraw(int triangles) =>
        this with { Draws = Draws + 1, Triangles = Triangles + triangles };
}
