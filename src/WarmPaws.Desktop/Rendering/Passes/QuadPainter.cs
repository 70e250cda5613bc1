/*
 * Builds world-space quads for billboards and contact shadows and draws them with the sprite
 * program. Both kinds go through AddQuad, which drops what lies outside the frustum and appends
 * the rest to one shared corner list, and then Flush, which uploads, draws and empties it.
 * Billboards are drawn in whatever blend state the caller has begun. Contact shadows set a blend
 * of their own and leave it set, so blending must be begun again before other see-through things.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using Texture = WarmPaws.Engine.Graphics.Texture;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>Draws the unlit quads in the world: billboards and contact shadows.</summary>
internal sealed class QuadPainter(Gpu gpu)
{
    private const int BlobPixels = 64;

    /// <summary>Lifts a contact shadow clear of the floor and of thin rugs, in metres.</summary>
    private const float FloorClearance = 0.015f;

    /// <summary>What is left of a contact shadow where the sun casts a real one too.</summary>
    private const float StrengthBesideSunShadows = 0.5f;

    private static readonly Texture Blob = Texture.Painted("contact shadow", BlobPixels, BlobPixels, PaintBlob);

    private readonly VertexStream<Corner> stream = new(gpu.Gl, dimensions: 3);
    private readonly List<Corner> corners = [];

    public void DrawBillboards(BillboardRenderer renderer, in View view)
    {
        var material = renderer.Material;
        var uvs = new Rect(material.TextureOffset, material.TextureOffset + material.TextureScale);
        // Quads are drawn in the renderer's own order, since the caller sorts whole renderers by
        // their first quad only.
        foreach (var quad in renderer.Quads)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(quad.Roll));
            // Half the size, as the quad reaches both ways from its middle. A roll of 90 degrees
            // turns right to (0, 1, 0) and up to (-1, 0, 0) before the view's rotation.
            var right = Vector3.Transform(new Vector3(cos, sin, 0), view.Rotation) * (quad.Size / 2);
            var up = Vector3.Transform(new Vector3(-sin, cos, 0), view.Rotation) * (quad.Size / 2);
            AddQuad(quad.Position, right, up, uvs, quad.Color * material.Color, view);
        }

        Flush(material.Texture ?? Texture.White, view, cover: material.Blend == Blend.Additive ? 0 : 1);
    }

    public void DrawContactShadows(List<ContactShadow> shadows, in View view)
    {
        var tint = view.Lighting.Shade * view.Lighting.Bounce;
        var strength = view.Quality.ShadowMapSize > 0 ? StrengthBesideSunShadows : 1;
        foreach (var shadow in shadows)
        {
            if (view.Sees(shadow.Node))
            {
                ref readonly var pose = ref shadow.Node.WorldMatrix;
                var middle = pose.Translation with { Y = (shadow.FloorHeight ?? pose.Translation.Y) + FloorClearance };
                // Dropping Y flattens the node's axes onto the floor, so a node tipped 60 degrees
                // about its X axis casts a blob half as deep.
                var right = new Vector3(pose.M11, 0, pose.M13) * (shadow.Size.X / 2);
                var forward = new Vector3(pose.M31, 0, pose.M33) * (shadow.Size.Y / 2);
                AddQuad(middle, right, forward, Rect.Unit, tint.WithAlpha(shadow.Strength * strength), view);
            }
        }

        // Multiplies the floor's colour by the tint, as real shade would.
        gpu.BeginBlended(testsDepth: true);
        // The floor is scaled by source colour + 1 - source alpha: 0.2 and 0.5 leave 0.7 of it.
        // The target's alpha stays as it was.
        gpu.Gl.BlendFuncSeparate(GLEnum.DstColor, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        Flush(Blob, view, cover: 1);
    }

    private static void PaintBlob(SKCanvas canvas)
    {
        const float Radius = BlobPixels / 2f;
        byte[] alphas = [210, 205, 180, 120, 45, 0];
        SKColor[] rings = [.. alphas.Select(SKColors.White.WithAlpha)];
        // Without positions the six rings lie evenly, 6.4 pixels apart, and clamping carries the
        // last, clear one into the corners.
        using var shader = SKShader.CreateRadialGradient(new(Radius, Radius), Radius, rings, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }

    private void AddQuad(Vector3 middle, Vector3 right, Vector3 up, Rect uvs, Color color, in View view)
    {
        // Half the extent of the upright box around the quad, however it is turned.
        var reach = Vector3.Abs(right) + Vector3.Abs(up);
        if (!view.Frustum.Touches(new Bounds(middle - reach, middle + reach)))
        {
            return;
        }

        var bottomLeft = new Corner(middle - right - up, uvs.Min, color);
        var bottomRight = new Corner(middle + right - up, new Vector2(uvs.Max.X, uvs.Min.Y), color);
        var topRight = new Corner(middle + right + up, uvs.Max, color);
        var topLeft = new Corner(middle - right + up, new Vector2(uvs.Min.X, uvs.Max.Y), color);
        corners.AddRange(bottomLeft, bottomRight, topRight, bottomLeft, topRight, topLeft);
    }

    private void Flush(Texture texture, in View view, float cover)
    {
        if (corners.Count == 0)
        {
            return;
        }

        gpu.SpriteProgram.Use();
        gpu.SpriteProgram.Set(Uniform.WorldToClip, view.WorldToClip);
        gpu.SpriteProgram.Set(Uniform.Cover, cover);
        // The span looks into the list's own array, so the list must not change until it is
        // loaded.
        stream.Load(CollectionsMarshal.AsSpan(corners));
        gpu.DrawStream(texture, 0, corners.Count);
        corners.Clear();
    }

    private readonly record struct Corner(Vector3 Position, Vector2 Uv, Color Color);
}
