namespace Store;

/// <summary>A button that a category may show on its page. What it does is up to whoever listens.</summary>
public sealed class IngameStoreSpecialButton : Component
{
    public required string id { get; init; }

    public void OnClick() => IngameStore.OnSpecialButton.Raise(id);
}
