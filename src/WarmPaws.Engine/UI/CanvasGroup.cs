namespace WarmPaws.Engine.UI;

/// <summary>Fades, locks or lets the pointer through its node and all below it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>It only changes the look: what is faded out is still hit.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, buttons and sliders don't answer, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>The product of the alphas of the groups on the node and above it.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaOf(node.Parent);

    /// <summary>No group on the node or above it locks it.</summary>
    public static bool Allows(Node? node) =>
        node is null || (On(node) is not { Interactable: false } && Allows(node.Parent));

    internal static CanvasGroup? On(Node node) => node.Get<CanvasGroup>() is { Enabled: true } group ? group : null;
}
