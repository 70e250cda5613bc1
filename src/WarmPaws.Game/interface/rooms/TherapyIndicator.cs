namespace WarmPaws.Rules.Interface;

/// <summary>Marks the icon of one kind of therapy below a room's indicator.</summary>
public sealed class TherapyIndicator : Component
{
    public TherapyType therapy { get; init; }
}
