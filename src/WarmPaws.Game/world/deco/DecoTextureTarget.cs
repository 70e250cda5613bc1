namespace WarmPaws.Rules.World;

/// <summary>A part of a slot that wears the decoration's texture over the standard material of its style.</summary>
public sealed class DecoTextureTarget
{
    public SpecialObjectType target { get; init; }

    public DecoMaterialStyle style { get; init; }

    /// <summary>The shared copy it wears now, given back when the decoration changes.</summary>
    public Material? material { get; set; }
}
