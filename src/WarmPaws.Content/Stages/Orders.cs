namespace WarmPaws.Content.Stages;

/// <summary>The components that must be created and started before the rest, first to last.</summary>
public static class Orders
{
    public const int Language = -40;
    public const int Game = -30;
    public const int Camera = -20;
    public const int Screens = -10;
}
