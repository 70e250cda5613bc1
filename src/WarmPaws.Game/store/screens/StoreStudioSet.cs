namespace Store;

/// <summary>One set of the studio: a camera that draws into a texture, and the place where the item stands.</summary>
public sealed class StoreStudioSet : Component
{
    private const string previewParameter = "preview";

    /// <summary>The number that an item's studio set refers to.</summary>
    public int id { get; init; }

    public required Camera cam { get; init; }

    public required Node position { get; init; }

    public Node? obj { get; private set; }

    public RenderTexture? Activate(Template _prefab)
    {
        Node.Active = true;
        var copy = _prefab.Instantiate(position, active: false);
        copy.LocalScale = Vector3.One;
        copy.Active = true;
        copy.Get<Animator>()?.SetBool(previewParameter, true);
        obj = copy;
        return cam.Target;
    }

    public void Deactivate()
    {
        obj?.Inactive().Destroy();
        obj = null;
        Node.Active = false;
    }
}

/// <summary>Marks an object of the studio.</summary>
public sealed class StoreStudioObject : Component;

/// <summary>Marks the root of an item's preview.</summary>
public sealed class StoreStudioPrefab : Component;
