namespace WarmPaws.Engine.UI;

/// <summary>Keeps its node's children from being drawn or hit outside the node's screen rectangle.</summary>
public sealed class ClipArea : Component
{
    // A scroll view clips also while its scrolling is switched off.
    internal static bool IsOn(Node node) =>
        node.Get<ClipArea>() is { Enabled: true } || node.Get<ScrollView>() is not null;
}
