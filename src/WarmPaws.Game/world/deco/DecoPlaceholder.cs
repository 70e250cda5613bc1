namespace WarmPaws.Rules.World;

/// <summary>What an empty slot shows: a soft marker that only decoration mode brings out.</summary>
public sealed class DecoPlaceholder : Component
{
    public required Node marker { get; init; }

    protected override void OnCreate() => marker.Active = DecoMode.active;

    protected override void OnFrame()
    {
        var shown = DecoMode.active;
        if (marker.Active != shown)
        {
            marker.Active = shown;
        }
    }
}
