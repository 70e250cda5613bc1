using Silk.NET.OpenGL;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>Draws the depths that the sun sees into the shadow map, which stays bound to its texture unit.</summary>
internal sealed class ShadowPass(Gpu gpu, SurfacePrograms programs)
{
    private const TextureTarget Map = TextureTarget.Texture2D;
    private const InternalFormat Depths = InternalFormat.DepthComponent32f;

    private readonly GL gl = gpu.Gl;
    private readonly uint texture = gpu.Gl.GenTexture();
    private DrawTarget target = new(gpu.Gl, gpu.Gl.GenFramebuffer(), 0, 0);

    /// <summary>Answers what the map covers, or null when this view has no shadows.</summary>
    public ShadowFit? Draw(Stage stage, in View view)
    {
        var size = view.Quality.ShadowMapSize;
        if (size == 0 || ShadowFit.For(view, stage.Solids, size) is not { } fit)
        {
            return null;
        }

        if (target.Width != size)
        {
            Allocate(size);
        }

        target.Bind();
        gpu.BeginOpaque();
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Only far sides cast, so a side in the sun is never compared with itself.
        gl.CullFace(TriangleFace.Front);
        var frustum = new Frustum(fit.WorldToClip);
        foreach (var solid in stage.Solids)
        {
            if (solid.CastsShadow && view.Sees(solid.Renderer.Node) && frustum.Touches(solid.Bounds))
            {
                DrawCaster(solid, stage.Triangles(solid, CasterDetail(solid.DetailIn(view))), fit);
            }
        }

        gl.CullFace(TriangleFace.Back);
        return fit;
    }

    /// <summary>A soft shadow hides a coarser outline.</summary>
    private static MeshDetail CasterDetail(MeshDetail seen) => seen == MeshDetail.Far ? seen : seen - 1;

    private void DrawCaster(in Solid solid, MeshData data, in ShadowFit fit)
    {
        var skinning = Skin.Moves(solid.Renderer, data) ? SurfaceFeatures.Skinned : SurfaceFeatures.None;
        var program = programs[SurfaceFeatures.DepthOnly | skinning];
        program.Use();
        program.Set(Uniform.WorldToClip, fit.WorldToClip);
        programs.Draw(program, solid, data);
    }

    private unsafe void Allocate(int size)
    {
        var edge = (uint)size;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(Map, texture);
        gl.TexImage2D(Map, 0, Depths, edge, edge, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(Map, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Map, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Map, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Map, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        target = target with { Width = size, Height = size };
        target.Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, Map, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
