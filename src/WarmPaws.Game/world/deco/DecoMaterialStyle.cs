namespace WarmPaws.Rules.World;

/// <summary>The kind of surface a decoration's texture dresses, each with its own standard material.</summary>
public enum DecoMaterialStyle
{
    undef,
    box,
    entrance,
    medical,
    corridor,
}
