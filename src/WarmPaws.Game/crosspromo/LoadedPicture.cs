namespace WarmPaws.Rules.CrossPromotion;

/// <summary>A banner's picture as it came from the cache, or the reason why there is none.</summary>
public sealed record LoadedPicture(CrossPromo.RetVal result, Texture? texture)
{
    public Sprite? sprite { get; } = texture is null ? null : Sprite.Of(texture);

    /// <summary>The collector does not feel the weight of the pixels, and would let them pile up.</summary>
    public void Release() => texture?.Pixels.Value.Dispose();
}
