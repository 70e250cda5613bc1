namespace WarmPaws.Rules.World;

/// <summary>A texture that a decoration lends to a part of its slot; target undef serves any part.</summary>
public sealed record DecoTextureInfo(SpecialObjectType target, Texture texture);
