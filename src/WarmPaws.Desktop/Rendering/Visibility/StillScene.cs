using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>
/// The still opaque solids that one view saw in the frame before, which tells whether their picture of then still holds.
/// Whatever their pixels come from is compared: the view and its light, the size of the target, and each solid's
/// triangles, place, material and spot.
/// </summary>
internal sealed class StillScene
{
    private List<Part> drawn = [];
    private List<Part> present = [];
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

    /// <summary>The frame before is no more to be compared with.</summary>
    public void Forget() => isKnown = false;

    /// <summary>
    /// Answers whether this view shows the still solids as the frame before did, and takes the present for the next.
    /// </summary>
    public bool AreAsBefore(Stage stage, in View view, Color background, DrawTarget target)
    {
        present.Clear();
        foreach (var solid in stage.Solids)
        {
            if (IsStill(solid) && view.Sees(solid.Renderer.Node) && view.Frustum.Touches(solid.Bounds))
            {
                present.Add(Part.Of(solid, stage.Triangles(solid, solid.DetailIn(view)), stage.SpotOn(solid, view)));
            }
        }

        var setting = new Setting(view, background, target.Width, target.Height);
        var isSame = isKnown && setting == drawnSetting && AreSame(present, drawn);
        (drawn, present) = (present, drawn);
        drawnSetting = setting;
        isKnown = true;
        return isSame;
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

    /// <summary>What a still solid was drawn with. A shared material may change under it, so its values are kept.</summary>
    internal readonly record struct Part(
        MeshRenderer Renderer,
        MeshData Data,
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
            return new Part(solid.Renderer, data, solid.Matrix, material, material.Color, material.Texture,
                material.TextureOffset, material.TextureScale, Spot.Of(spot));
        }
    }

    /// <summary>The spot that lit a solid, as it stood.</summary>
    internal readonly record struct Spot(SpotProjector? Projector, Vector3 Position, Color Color, float Range, float Radius)
    {
        public static Spot Of(SpotProjector? spot) => spot is null
            ? default
            : new Spot(spot, spot.Node.Position, spot.Color, spot.Range, spot.WidestRadius);
    }

    /// <summary>The view, its light and the size of its target, which every part's pixels depend on.</summary>
    private readonly record struct Setting(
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
