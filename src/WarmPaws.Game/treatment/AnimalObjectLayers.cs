namespace WarmPaws.Rules.Treatment;

/// <summary>The physics layer of the patient's body colliders, which take drops, taps and strokes.</summary>
public static class AnimalObjectLayers
{
    public const int layer = 9;
    public const int mask = 1 << layer;
}
