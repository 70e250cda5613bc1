namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>Each mix is a program of its own, because a software renderer pays for both sides of a branch.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1,
    Glossy = 2,
    Textured = 4,
    Shadowed = 8,
    Spotlit = 16,
    DepthOnly = 32,
}
