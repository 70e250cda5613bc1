namespace WarmPaws.Engine.Graphics;

/// <summary>What a level of quality spends. A shadow map of size 0 is none, and 1 sample no anti-aliasing.</summary>
public sealed record QualityProfile(string Name, int ShadowMapSize, int Samples, MeshDetail FinestMesh);

/// <summary>The level of quality in force. A change shows from the next drawn frame.</summary>
public static class Quality
{
    public static readonly QualityProfile Low = new("low", ShadowMapSize: 0, Samples: 1, MeshDetail.Coarse);
    public static readonly QualityProfile Medium = new("medium", ShadowMapSize: 0, Samples: 4, MeshDetail.Medium);
    public static readonly QualityProfile High = new("high", ShadowMapSize: 2048, Samples: 4, MeshDetail.Fine);

    public static IReadOnlyList<QualityProfile> Levels { get; } = [Low, Medium, High];

    public static QualityProfile Current { get; set; } = Medium;
}
