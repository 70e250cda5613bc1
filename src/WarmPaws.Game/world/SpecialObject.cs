namespace WarmPaws.Rules.World;

/// <summary>Marks a part of a room or a slot, so that code finds it by its type.</summary>
public sealed class SpecialObject : Component
{
    public SpecialObjectType type { get; init; }
}
