using Silk.NET.OpenGL;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>
/// Draws the depths that the sun sees into the shadow map, which stays bound to its texture unit. The depths of the
/// static casters are kept in a map of their own while they and the map's place stay the same, so that a frame draws
/// only what moves and copies the rest.
/// </summary>
internal sealed class ShadowPass(Gpu gpu, SurfacePrograms programs)
{
    private const TextureTarget Map = TextureTarget.Texture2D;

    /// <summary>Sixteen bits part the depths of a fitted map finely enough, in half the memory of a float.</summary>
    private const InternalFormat Depths = InternalFormat.DepthComponent16;

    private readonly GL gl = gpu.Gl;
    private readonly uint texture = gpu.Gl.GenTexture();
    private readonly uint stillTexture = gpu.Gl.GenTexture();
    private readonly StillCasters still = new();
    private DrawTarget target = new(gpu.Gl, gpu.Gl.GenFramebuffer(), 0, 0);
    private DrawTarget stillTarget = new(gpu.Gl, gpu.Gl.GenFramebuffer(), 0, 0);

    /// <summary>Answers what the map covers, or null when this view has no shadows.</summary>
    public ShadowFit? Draw(Stage stage, in View view)
    {
        var size = view.Quality.ShadowMapSize;
        if (size == 0)
        {
            Release();
            return null;
        }

        if (ShadowFit.For(view, stage.Solids, size) is not { } fit)
        {
            return null;
        }

        if (target.Width != size)
        {
            target = Allocate(target, texture, size, ShaderProgram.ShadowMapUnit);
            stillTarget = Allocate(stillTarget, stillTexture, size, unit: 0);
            still.Forget();
        }

        var frustum = new Frustum(fit.WorldToClip);
        if (!still.AreAsBefore(stage, view, frustum, fit))
        {
            DrawCasters(stillTarget, stage, view, frustum, fit, moving: false);
        }

        gpu.BeginOpaque();
        stillTarget.CopyDepthsTo(target.Handle);
        DrawCasters(target, stage, view, frustum, fit, moving: true);
        return fit;
    }

    /// <summary>A soft shadow hides a coarser outline.</summary>
    public static MeshDetail CasterDetail(MeshDetail seen) => seen == MeshDetail.Far ? seen : seen - 1;

    /// <summary>Casts a shadow into this view's map, and is still or moving.</summary>
    public static bool Casts(in Solid solid, in View view, in Frustum frustum, bool moving) =>
        solid.CastsShadow && StillCasters.IsStill(solid) != moving && view.Sees(solid.Renderer.Node)
        && frustum.Touches(solid.Bounds);

    private void DrawCasters(DrawTarget into, Stage stage, in View view, in Frustum frustum, in ShadowFit fit,
        bool moving)
    {
        into.Bind();
        gpu.BeginOpaque();
        if (!moving)
        {
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        // Only far sides cast, so a side in the sun is never compared with itself.
        gl.CullFace(TriangleFace.Front);
        foreach (var solid in stage.Solids)
        {
            if (Casts(solid, view, frustum, moving))
            {
                DrawCaster(solid, stage.Triangles(solid, CasterDetail(solid.DetailIn(view))), fit);
            }
        }

        gl.CullFace(TriangleFace.Back);
    }

    private void DrawCaster(in Solid solid, MeshData data, in ShadowFit fit)
    {
        var skinning = Skin.Moves(solid.Renderer, data) ? SurfaceFeatures.Skinned : SurfaceFeatures.None;
        var program = programs[SurfaceFeatures.DepthOnly | skinning];
        program.Use();
        program.Set(Uniform.WorldToClip, fit.WorldToClip);
        programs.Draw(program, solid, data);
    }

    /// <summary>A level without shadows holds no maps, which leaves room for what it keeps instead.</summary>
    private unsafe void Release()
    {
        if (target.Width == 0)
        {
            return;
        }

        foreach (var depths in (ReadOnlySpan<uint>)[texture, stillTexture])
        {
            gl.BindTexture(Map, depths);
            gl.TexImage2D(Map, 0, Depths, 0, 0, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        }

        gl.BindTexture(Map, 0);

        target = target with { Width = 0, Height = 0 };
        stillTarget = stillTarget with { Width = 0, Height = 0 };
    }

    private unsafe DrawTarget Allocate(DrawTarget old, uint depths, int size, int unit)
    {
        var edge = (uint)size;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Map, depths);
        gl.TexImage2D(Map, 0, Depths, edge, edge, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.TexParameter(Map, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Map, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Map, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        var resized = old with { Width = size, Height = size };
        resized.Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, Map, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return resized;
    }
}
