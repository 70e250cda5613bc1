namespace WarmPaws.Rules.World;

/// <summary>What sets a decoration apart from the plain ones.</summary>
public enum DecoTypeSpecial
{
    none,
    music,
}
