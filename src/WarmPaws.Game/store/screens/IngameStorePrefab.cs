namespace Store;

/// <summary>Marks the root of a store template, such as a list's card.</summary>
public sealed class IngameStorePrefab : Component;
