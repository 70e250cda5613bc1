namespace WarmPaws.Rules.Treatment;

/// <summary>
/// An x-ray finding: the photo that the console shows, and the body position the light spot must find.
/// </summary>
public class XRayDataset : MinigameDataset
{
    public Sprite? photo { get; init; }

    public AnimalObjectPosition targetPosition { get; init; }
}
