namespace WarmPaws.Rules.Treatment;

/// <summary>Marks the help screen of the picking minigames.</summary>
public sealed class HelpScreenPick : Component;
