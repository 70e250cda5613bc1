namespace WarmPaws.Rules.World;

/// <summary>Marks a room that is set apart from the others.</summary>
public sealed class SpecialRoom : Component;
