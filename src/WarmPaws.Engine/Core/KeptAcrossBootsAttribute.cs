namespace WarmPaws.Engine;

/// <summary>Marks a static cache that holds nothing of one run, so that a new boot may keep it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class KeptAcrossBootsAttribute : Attribute;
