namespace WarmPaws.Rules.Treatment;

/// <summary>Marks a template whose treatment heals by its drop alone.</summary>
public sealed class DummyHeal : Component;
