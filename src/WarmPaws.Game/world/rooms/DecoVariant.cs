namespace WarmPaws.Rules.World;

/// <summary>The template of one level of one variation of what a slot may hold.</summary>
public sealed record DecoVariant(int variation, int level, Template prefab);
