namespace WarmPaws.Rules.World;

/// <summary>A placed piece of decoration or furniture, at one level of one variation.</summary>
public class DecoObject : Component
{
    private const string camTargetName = "decoCam";
    private const string particlesName = "decoParticles";

    public DecoType id { get; init; }

    /// <summary>0 is the look of a slot that has not been bought.</summary>
    public int level { get; init; }

    public int variation { get; init; }

    public string lexiconID { get; init; } = string.Empty;

    public CameraTarget? camTarget { get; private set; }

    public DecoTypeSpecial specialType { get; init; }

    public ParticleSystem? particles { get; private set; }

    /// <summary>Plays on its own clip player when it is placed outside a load.</summary>
    public Clip? aniPlace { get; init; }

    /// <summary>The textures it lends to the parts of its slot.</summary>
    public IReadOnlyList<DecoTextureInfo> decoTextures { get; init; } = [];

    /// <summary>Takes its pose and its sparkle from the children that carry their names, and puts both away.</summary>
    public void Init(bool _preview)
    {
        if (Node.Find(camTargetName) is { } pose)
        {
            camTarget = pose.Get<CameraTarget>();
            pose.Active = false;
        }
        else
        {
            Log.Warning($"deco {Node.Name} has no camTarget!");
        }

        if (Node.Find(particlesName) is { } sparkle)
        {
            particles = sparkle.Get<ParticleSystem>();
            particles?.Stop();
            sparkle.Active = false;
        }
        else
        {
            Log.Warning($"deco {Node.Name} has no particles!");
        }
    }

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
