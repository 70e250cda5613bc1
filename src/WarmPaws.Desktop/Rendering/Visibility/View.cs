using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>A camera as it stands for one picture, and what that picture may cost.</summary>
internal readonly struct View
{
    private readonly float pictureHeight;

    public View(Camera camera, int width, int height, QualityProfile quality, Lighting lighting)
    {
        var tangent = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        pictureHeight = height;
        Camera = camera;
        Quality = quality;
        Lighting = lighting;
        Eye = camera.Node.Position;
        Rotation = camera.Node.Rotation;
        Forward = camera.Node.Forward;
        HalfSize = new Vector2(camera.FixedAspect ?? (float)width / height, 1) * tangent;
        WorldToClip = camera.View * Projection(HalfSize, camera.Near, camera.Far);
        Frustum = new Frustum(WorldToClip);
        var sunTurn = lighting.FollowsCamera ? Rotation : Quaternion.Identity;
        ToSun = Vector3.Normalize(Vector3.Transform(lighting.ToSun, sunTurn));
    }

    public Camera Camera { get; }

    public QualityProfile Quality { get; }

    public Lighting Lighting { get; }

    public Vector3 Eye { get; }

    public Quaternion Rotation { get; }

    public Vector3 Forward { get; }

    /// <summary>Half the size of the view at a distance of 1.</summary>
    public Vector2 HalfSize { get; }

    public Matrix4x4 WorldToClip { get; }

    public Frustum Frustum { get; }

    public Vector3 ToSun { get; }

    public bool Sees(Node node) => (Camera.LayerMask & (1 << node.Layer)) != 0;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>How large a metre is in the picture, where the box is nearest.</summary>
    public float PixelsPerMetre(in Bounds box)
    {
        var distance = Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));
        return pictureHeight / (2 * HalfSize.Y * Math.Max(distance, Camera.Near));
    }

    // Looks along +z, as the engine does, and puts depth between GL's -1 and 1.
    private static Matrix4x4 Projection(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1 / halfSize.X,
        M22 = 1 / halfSize.Y,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };
}
