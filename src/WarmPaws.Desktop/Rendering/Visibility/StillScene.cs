using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>
/// The still opaque solids that one view saw in the frame before, which tells whether their picture of then still
/// holds. Whatever their pixels come from is compared: the view and its light, the size of the target, and each solid's
/// triangles, place, material and spot.
/// </summary>
internal sealed class StillScene
{
    private List<Part> drawn = [];
    private List<Part> present = [];
    private readonly HashSet<Part> gone = [];
    private Setting drawnSetting;
    private bool isKnown;

    /// <summary>Those seen in the frame that was compared last.</summary>
    public List<Part> Parts => drawn;

    /// <summary>
    /// A still solid looks the same until something about it changes. One that shows a texture drawn into in every
    /// frame never does.
    /// </summary>
    public static bool IsStill(in Solid solid) =>
        StillCasters.IsStill(solid) && solid.Renderer.Material.Texture is not RenderTexture;

    /// <summary>After a change of some parts, the pixels where they lay or lie.</summary>
    public PixelBox Changed { get; private set; }

    /// <summary>After a change of some parts, the draws and triangles that came less those that went.</summary>
    public FrameStatistics CountChange { get; private set; }

    /// <summary>The frame before is no more to be compared with.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// Answers how this view's still solids differ from the frame before, and takes the present for the next. Where
    /// only some of them changed, <see cref="Changed"/> holds the pixels that they covered then or cover now.
    /// </summary>
    public StillChange Compare(Stage stage, in View view, Color background, DrawTarget target)
    {
        present.Clear();
        foreach (var solid in stage.Solids)
        {
            if (IsStill(solid) && view.Sees(solid.Renderer.Node) && view.Frustum.Touches(solid.Bounds))
            {
                var data = stage.Triangles(solid, solid.DetailIn(view));
                present.Add(Part.Of(solid, data, stage.SpotOn(solid, view)));
            }
        }

        var setting = new Setting(view, background, target.Width, target.Height);
        var change = !isKnown || setting != drawnSetting ? StillChange.Whole
            : AreSame(present, drawn) ? StillChange.None
            : Differences(view, target.Width, target.Height);
        if (change != StillChange.None && FrameNotes.IsOn)
        {
            FrameNotes.Say(StillChanges.Describe(change, isKnown, drawnSetting, setting, drawn, present, Changed));
        }

        (drawn, present) = (present, drawn);
        drawnSetting = setting;
        isKnown = true;
        return change;
    }

    /// <summary>
    /// The pixels of the parts that came, went or changed, and what that does to the kept picture's count. The same
    /// parts in another order are drawn in another order, so they are a change of the whole.
    /// </summary>
    private StillChange Differences(in View view, int width, int height)
    {
        gone.Clear();
        foreach (var part in drawn)
        {
            gone.Add(part);
        }

        var area = PixelBox.Empty;
        var differs = false;
        var counted = default(FrameStatistics);
        foreach (var part in present)
        {
            if (gone.Remove(part))
            {
                continue;
            }

            differs = true;
            area = area.Including(PixelBox.Of(part.Bounds, view, width, height));
            counted = counted.WithDraw(part.Data.TriangleCount);
        }

        foreach (var part in gone)
        {
            differs = true;
            area = area.Including(PixelBox.Of(part.Bounds, view, width, height));
            counted = counted with
            {
                Draws = counted.Draws - 1,
                Triangles = counted.Triangles - part.Data.TriangleCount,
            };
        }

        Changed = area;
        CountChange = counted;
        return differs ? StillChange.Parts : StillChange.Whole;
    }

    private static bool AreSame(List<Part> these, List<Part> those)
    {
        if (these.Count != those.Count)
        {
            return false;
        }

        for (var i = 0; i < these.Count; i++)
        {
            if (these[i] != those[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// What a still solid was drawn with. A shared material may change under it, so its values are kept.
    /// </summary>
    internal readonly record struct Part(
        MeshRenderer Renderer,
        MeshData Data,
        Bounds Bounds,
        Matrix4x4 Matrix,
        Material Material,
        Color Tint,
        Texture? Texture,
        Vector2 TextureOffset,
        Vector2 TextureScale,
        Spot Spot)
    {
        public static Part Of(in Solid solid, MeshData data, SpotProjector? spot)
        {
            var material = solid.Renderer.Material;
            return new Part(
                solid.Renderer,
                data,
                solid.Bounds,
                solid.Matrix,
                material,
                material.Color,
                material.Texture,
                material.TextureOffset,
                material.TextureScale,
                Spot.Of(spot));
        }
    }

    /// <summary>The spot that lit a solid, as it stood.</summary>
    internal readonly record struct Spot(
        SpotProjector? Projector,
        Vector3 Position,
        Color Color,
        float Range,
        float Radius)
    {
        public static Spot Of(SpotProjector? spot) => spot is null
            ? default
            : new Spot(spot, spot.Node.Position, spot.Color, spot.Range, spot.WidestRadius);
    }

    /// <summary>The view, its light and the size of its target, which every part's pixels depend on.</summary>
    internal readonly record struct Setting(
        Matrix4x4 WorldToClip,
        Vector3 Eye,
        Vector3 Forward,
        Vector3 ToSun,
        Lighting? Lighting,
        QualityProfile? Quality,
        Color Background,
        int Width,
        int Height)
    {
        public Setting(in View view, Color background, int width, int height)
            : this(view.WorldToClip, view.Eye, view.Forward, view.ToSun, view.Lighting, view.Quality, background,
                width, height)
        {
        }
    }
}

/// <summary>How a view's still solids differ from those of the frame before.</summary>
internal enum StillChange
{
    None,

    /// <summary>Some came, went or changed, and the others stayed as they were.</summary>
    Parts,

    /// <summary>The view, its light or its target changed, or there was no frame before.</summary>
    Whole,
}
