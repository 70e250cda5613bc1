namespace WarmPaws.Rules.World;

/// <summary>The material that the copies of a style start from.</summary>
public sealed record StandardDecoMaterial(DecoMaterialStyle style, Material material);
