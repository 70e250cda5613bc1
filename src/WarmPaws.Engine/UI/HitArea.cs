namespace WarmPaws.Engine.UI;

/// <summary>Makes its node stop the pointer though it shows nothing and handles nothing, as a drop zone does.</summary>
public sealed class HitArea : Component;
