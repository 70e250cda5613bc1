namespace WarmPaws.Rules.Treatment;

/// <summary>Marks the picture of one kind of therapy below a room's indicator, which switches them by kind.</summary>
public sealed class TherapyIndicator : Component
{
    public TherapyType therapy { get; init; }
}
