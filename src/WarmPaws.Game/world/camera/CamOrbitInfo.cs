namespace WarmPaws.Rules.World;

/// <summary>Where the camera circles a patient: round its position, on an ellipsoid of its scale.</summary>
public sealed class CamOrbitInfo : Component
{
    public Vector3 center => Node.Position;

    public Vector3 size => Node.LocalScale;
}
