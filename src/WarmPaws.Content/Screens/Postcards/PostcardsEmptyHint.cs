using WarmPaws.Engine;

namespace WarmPaws.Content.Screens.Postcards;

/// <summary>Says how postcards come while there is none.</summary>
public sealed class PostcardsEmptyHint : Component
{
    public required Node hint { get; init; }

    public required Rules.Interface.Postcards page { get; init; }

    protected override void OnFrame() => hint.Active = page.savedata.postcards.Count == 0;
}
