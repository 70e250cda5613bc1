/*
 * Draws one solid at a time by turning its mesh, material, spot and the current shadows into a set
 * of features, then using the program kept for that set. Begin must come before the draws of each
 * view, because it stores the view and shadows that Draw reads. Values that hold for a whole view
 * are sent once to each program, while those of the material and the spot go with each draw.
 */
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>Draws meshes in the toy light, each with the leanest program that can show it.</summary>
internal sealed class SurfacePainter(Gpu gpu, SurfacePrograms programs)
{
    /// <summary>A surface looks up its shadow this many texels above itself, clear of the filter's reach.</summary>
    private const float ShadowLiftTexels = 1.5f;

    /// <summary>
    /// Takes clip space, from -1 to 1 on each axis, to the 0 to 1 of a map: -1 becomes -0.5 + 0.5 =
    /// 0.
    /// </summary>
    private static readonly Matrix4x4 ClipToMap = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    /// <summary>
    /// Programs that already have this view's values. A program keeps its uniforms between draws,
    /// so without the clearing in Begin it would go on drawing with the last view's camera and
    /// light.
    /// </summary>
    private readonly HashSet<ShaderProgram> informed = [];
    private View view;
    private ShadowFit? shadows;

    public void Begin(in View nextView, ShadowFit? nextShadows)
    {
        view = nextView;
        shadows = nextShadows;
        informed.Clear();
    }

    public void Draw(in Solid solid, MeshData data, SpotProjector? spot)
    {
        var program = programs[FeaturesOf(solid, data, spot)];
        program.Use();
        if (informed.Add(program))
        {
            SetView(program);
        }

        SetMaterial(program, solid.Renderer.Material);
        if (spot is not null)
        {
            SetSpot(program, spot);
        }

        programs.Draw(program, solid, data);
    }

    private static Vector3 Rgb(Color color) => color.ToVector().AsVector3();

    private static float OneIf(bool condition) => condition ? 1 : 0;

    private static SurfaceFeatures If(bool condition, SurfaceFeatures feature) => condition ? feature : default;

    private static void SetSpot(ShaderProgram program, SpotProjector spot)
    {
        // Into a cone whose tip is at the origin and whose radius is 1 at a depth of 1.
        var across = 1 / spot.WidestRadius;
        // With row vectors, x and z are divided by the widest radius, and the drop below the node,
        // divided by the range, becomes the depth in z. With a range of 2, a point 1 below the
        // node has a depth of 0.5. The node's rotation plays no part, so the cone points straight
        // down the world.
        var toCone = new Matrix4x4 { M11 = across, M32 = across, M23 = -1 / spot.Range, M44 = 1 };
        program.Set(Uniform.WorldToSpot, Matrix4x4.CreateTranslation(-spot.Node.Position) * toCone);
        program.Set(Uniform.SpotColor, spot.Color.ToVector());
    }

    private SurfaceFeatures FeaturesOf(in Solid solid, MeshData data, SpotProjector? spot)
    {
        var material = solid.Renderer.Material;
        // SetView sends no shadow matrix when there is no fit, so a shadowed program must not be
        // picked then.
        var takesShadows = shadows is not null && material is { Unlit: false, Blend: Blend.Opaque };
        return If(Skin.Moves(solid.Renderer, data), SurfaceFeatures.Skinned)
            | If(gpu.Meshes[data].HasGloss && !material.Unlit, SurfaceFeatures.Glossy)
            | If(material.Texture is not null, SurfaceFeatures.Textured)
            | If(takesShadows, SurfaceFeatures.Shadowed)
            | If(spot is not null, SurfaceFeatures.Spotlit);
    }

    private void SetView(ShaderProgram program)
    {
        program.Set(Uniform.WorldToClip, view.WorldToClip);
        program.Set(Uniform.Eye, view.Eye);
        program.Set(Uniform.ToViewer, -view.Forward);
        program.Set(Uniform.ToSun, view.ToSun);
        program.Set(Uniform.Sun, Rgb(view.Lighting.Sun));
        program.Set(Uniform.Shade, Rgb(view.Lighting.Shade));
        program.Set(Uniform.Bounce, Rgb(view.Lighting.Bounce));
        program.Set(Uniform.Rim, Rgb(view.Lighting.Rim));
        if (shadows is { } fit)
        {
            program.Set(Uniform.WorldToShadow, fit.WorldToClip * ClipToMap);
            program.Set(Uniform.ShadowLift, fit.TexelMetres * ShadowLiftTexels);
            program.Set(Uniform.ShadowTexel, 1f / view.Quality.ShadowMapSize);
        }
    }

    private void SetMaterial(ShaderProgram program, Material material)
    {
        var opaque = OneIf(material.Blend == Blend.Opaque);
        program.Set(Uniform.Tint, material.Color.ToVector());
        // A lit material with plain transparency is all zeros here.
        program.Set(Uniform.Style, new Vector3(OneIf(material.Unlit), opaque, OneIf(material.Blend == Blend.Additive)));
        if (material.Texture is { } texture)
        {
            var offset = material.TextureOffset;
            gpu.Textures[texture].Bind();
            program.Set(Uniform.UvScaleOffset, new Vector4(material.TextureScale, offset.X, offset.Y));
            program.Set(Uniform.LeastTextureAlpha, opaque);
        }
    }
}
