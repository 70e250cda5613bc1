namespace WarmPaws.Rules.World;

/// <summary>A camera pose for patients of one body class, or of all.</summary>
public sealed record CompatibleCamTarget(AnimalClass family, CameraTarget target);
