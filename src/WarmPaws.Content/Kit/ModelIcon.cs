using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Kit;

/// <summary>
/// Square icons that are pictures of models. Each is taken when first drawn, so never without a window.
/// </summary>
public static class ModelIcon
{
    private const float DesignSize = 128;
    private const float FieldOfView = 22;

    // Shares of the picture's width.
    private const float Filled = 0.86f;
    private const float RimWidth = 0.025f;
    private const float ShadowBlur = 0.012f;

    private const int RimStamps = 24;

    private static readonly Color Shadow = Color.Hex(0x7A4A2B, 0.3f);

    public static Sprite Of(Mesh mesh, IconView? view = null) =>
        Of(new Template(mesh.Name, () => new Node(mesh.Name).With(new MeshRenderer(mesh))), view);

    public static Sprite Of(Template model, IconView? view = null) => Sprite.Supplied(
        model.Name, DesignSize, DesignSize, () => Capture(model, view ?? IconView.ThreeQuarter), () => Sculpt(model));

    // The picture is taken on the main thread, but the meshes that frame it and that it shows, at every level that its
    // size may pick, take far longer to make than the picture when they are an animal's. Workers can make them ahead.
    private static Task Sculpt(Template model)
    {
        if (App.Setup.Graphics is null)
        {
            return Task.CompletedTask;
        }

        List<Task> meshes = [];
        foreach (var renderer in model.Build().GetAllBelow<MeshRenderer>())
        {
            for (var detail = MeshDetail.Far; detail <= MeshDetail.Fine; detail++)
            {
                meshes.Add(renderer.Mesh[detail].Prefetch());
            }
        }

        return Task.WhenAll(meshes);
    }

    private static Texture Capture(Template model, IconView view)
    {
        if (App.Setup.Graphics is not { } graphics)
        {
            return Texture.Filled(1, 1, Color.Clear);
        }

        var stage = new Node("Icon").Holding(model.Build());
        var camera = stage.AddChild(CameraFraming(PointsOf(stage, view.Focus), view)).Require<Camera>();
        var picture = graphics.CaptureAlone(stage, camera, view.Pixels, view.Pixels);
        return view.IsSticker ? AsSticker(picture) : picture;
    }

    private static IEnumerable<Vector3> PointsOf(Node stage, Bounds? focus) =>
        from renderer in stage.GetAllBelow<MeshRenderer>()
        from vertex in renderer.Mesh[MeshDetail.Fine].Value.Vertices
        let point = renderer.Node.ToWorld(vertex.Position)
        where focus is not { } box || Vector3.Clamp(point, box.Min, box.Max) == point
        select point;

    // Each side of the view is pushed in until it touches a point. The camera stands where the sides then meet.
    private static Node CameraFraming(IEnumerable<Vector3> points, IconView view)
    {
        var rotation = Angles.ToRotation(view.Pitch, 180 + view.Heading, 0);
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Filled;
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        foreach (var seen in points.Select(point => Vector3.Transform(point, Quaternion.Inverse(rotation))))
        {
            low = Vector2.Min(low, seen.AsVector2() + new Vector2(slope * seen.Z));
            high = Vector2.Max(high, seen.AsVector2() - new Vector2(slope * seen.Z));
        }

        var depth = (low - high) / (2 * slope);
        var position = new Vector3((low + high) / 2, Math.Min(depth.X, depth.Y));
        return new Node("Camera") { LocalRotation = rotation }
            .At(Vector3.Transform(position, rotation))
            .With(new Camera { FieldOfView = FieldOfView, FixedAspect = 1, Background = Color.Clear });
    }

    private static Texture AsSticker(Texture picture) =>
        Texture.Painted(picture.Name, picture.Width, picture.Height, canvas =>
        {
            var image = picture.Pixels.Value;
            var blur = ShadowBlur * picture.Width;
            using var shadow = SKImageFilter.CreateDropShadow(0, blur, blur, blur, Shadow.ToSkia());
            using var shadowed = new SKPaint { ImageFilter = shadow };
            canvas.SaveLayer(shadowed);
            PaintRim(canvas, image);
            canvas.Restore();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });

    // Stamping the figure around a circle grows it evenly, where a dilation would square its curves.
    private static void PaintRim(SKCanvas canvas, SKImage image)
    {
        using var whiten = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
        using var white = new SKPaint { ColorFilter = whiten };
        var width = RimWidth * image.Width;
        for (var i = 0; i < RimStamps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RimStamps);
            canvas.DrawImage(image, cos * width, sin * width, new SKSamplingOptions(SKFilterMode.Linear), white);
        }
    }
}
