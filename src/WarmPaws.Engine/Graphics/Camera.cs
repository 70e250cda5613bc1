namespace WarmPaws.Engine.Graphics;

/// <summary>A view along its node's forward. The node's scale does not affect it.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The running cameras, in the order they began to run.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The camera that draws the window: of the running ones without a target, the latest.</summary>
    public static Camera? Main => Running.FindLast(static camera => camera.Target is null);

    /// <summary>From the bottom to the top edge, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;

    /// <summary>Width over height. When null, that of whatever it draws into.</summary>
    public float? FixedAspect { get; set; }

    public Color Background { get; set; } = Color.White;

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    /// <summary>The layers that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>When set, it draws into this texture, in every frame that shows it, and not into the window.</summary>
    public RenderTexture? Target { get; set; }

    public float Aspect => FixedAspect ?? PixelSize.X / PixelSize.Y;

    /// <summary>From the world into a space where the camera looks along +z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    private Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the size of the view at a distance of 1.</summary>
    private Vector2 HalfView => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>x and y run from 0 to 1 over the picture. z is the depth in metres, negative if behind.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        var centred = seen.Z == 0 ? Vector2.Zero : seen.AsVector2() / (HalfView * seen.Z);
        return new Vector3((centred + Vector2.One) / 2, seen.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels from the bottom left.</summary>
    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1);

    /// <summary>The world point at that depth behind a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth)
    {
        var centred = (2 * screen / PixelSize) - Vector2.One;
        return Node.Position + Vector3.Transform(new Vector3(centred * HalfView, 1) * depth, Node.Rotation);
    }

    /// <summary>The ray through a screen point, from the near plane on.</summary>
    public Ray ScreenToRay(Vector2 screen) =>
        new(ScreenToWorld(screen, Near), Vector3.Normalize(ScreenToWorld(screen, Far) - Node.Position));

    /// <summary>
    /// Takes a picture now, whether or not the camera runs. In a run that draws nothing it shows only the background.
    /// </summary>
    public Texture Capture(int width, int height) =>
        App.Setup.Graphics?.Capture(this, width, height) ?? Texture.Blank(width, height, Background);

    /// <summary>
    /// Starts making on workers the meshes of the tree that a picture taken with <see cref="Capture"/> waits for, so
    /// that a picture taken a few frames later finds them made. In a run that draws nothing it makes none.
    /// </summary>
    public static void PrepareCapture(Node tree)
    {
        if (App.Setup.Graphics is null)
        {
            return;
        }

        // A picture is never coarse: the same levels as the picture itself asks for.
        var finest = Quality.Current.FinestMesh < MeshDetail.Medium ? MeshDetail.Medium : Quality.Current.FinestMesh;
        foreach (var renderer in tree.GetAllBelow<MeshRenderer>())
        {
            for (var detail = MeshDetail.Medium; detail <= finest; detail++)
            {
                renderer.Mesh[detail].Prefetch();
            }
        }
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
