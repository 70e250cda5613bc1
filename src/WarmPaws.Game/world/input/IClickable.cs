namespace WarmPaws.Rules.World;

/// <summary>A thing in the scene that can be tapped. Its node has a collider on the clickable layer.</summary>
public class IClickable : Component
{
    /// <summary>What a tap enters. When not set, the target on its own node.</summary>
    public IClickTarget? target { get; set; }

    /// <summary>True when it has handled the tap itself, so that no target is entered.</summary>
    public virtual bool OnClick() => false;

    internal void ReportMisconfigured() => Log.Error($"Clickable: {Node.Name} layer not set to clickable!");

    protected override void OnStart()
    {
        target ??= Node.Get<IClickTarget>();
        if (Node.Layer != SceneInput.layerClickable)
        {
            ReportMisconfigured();
        }
    }
}
