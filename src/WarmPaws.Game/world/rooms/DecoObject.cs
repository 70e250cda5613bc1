namespace WarmPaws.Rules.World;

/// <summary>A placed piece of decoration or furniture, at one level of one variation.</summary>
public class DecoObject : Component
{
    public DecoType id { get; init; }

    /// <summary>0 is the look of a slot that has not been bought.</summary>
    public int level { get; init; }

    public int variation { get; init; }

    public string lexiconID { get; init; } = string.Empty;

    public CameraTarget? camTarget { get; init; }

    /// <summary>Plays on its own clip player when it is placed outside a load.</summary>
    public Clip? aniPlace { get; init; }

    /// <summary>The textures it lends to the parts of its slot.</summary>
    public IReadOnlyList<DecoTextureInfo> decoTextures { get; init; } = [];

    /// <summary>What its equipment holds; plain decorations hold nothing.</summary>
    public virtual RoomEquipmentSaveData[] GetContents() => [];

    /// <summary>The texture for that part, else the one for every part, else none.</summary>
    public Texture? GetDecoTexture(SpecialObjectType _target)
    {
        DecoTextureInfo? general = null;
        foreach (var info in decoTextures)
        {
            if (info.target == _target)
            {
                return info.texture;
            }

            if (info.target == SpecialObjectType.undef)
            {
                general ??= info;
            }
        }

        return general?.texture;
    }

    public void PlayPlaceAni()
    {
        if (aniPlace is null)
        {
            return;
        }

        if (Node.Get<ClipPlayer>() is not { } player)
        {
            Log.Error($"DecoObject.PlayPlaceAni: {Node.Name} has aniPlace set but no animation component!");
            return;
        }

        player.Play(aniPlace);
    }
}
