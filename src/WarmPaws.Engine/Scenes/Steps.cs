namespace WarmPaws.Engine;

/// <summary>The steps that a component can take in every frame.</summary>
[Flags]
internal enum Steps
{
    None = 0,
    Fixed = 1,
    Frame = 2,
    Animate = 4,
    Late = 8,
}
