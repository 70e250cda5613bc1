namespace WarmPaws.Rules.World;

/// <summary>A typed part of a room or a decoration, which code finds by its type.</summary>
public enum SpecialObjectType
{
    undef,
    curtain,
    wall,
    flap,
    xRayObjWidth,
    xRayObjHeight,
    xRayObjDepth,
    xRayProjector,
    cardioTreadmill,
    floor,
    rug,
}
