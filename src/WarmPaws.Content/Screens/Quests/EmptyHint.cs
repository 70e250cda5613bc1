using WarmPaws.Engine;

namespace WarmPaws.Content.Screens.Quests;

/// <summary>Shows its hint while the list below it holds nothing.</summary>
public sealed class EmptyHint : Component
{
    public required Node hint { get; init; }

    public required Node slots { get; init; }

    protected override void OnFrame() => hint.Active = slots.Children.Count == 0;
}
