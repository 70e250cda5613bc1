using Silk.NET.OpenGL;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine.Graphics;
using Color = WarmPaws.Engine.Color;
using Texture = WarmPaws.Engine.Graphics.Texture;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>What all passes share: the context, the objects kept in it, and the count of what is drawn.</summary>
internal sealed class Gpu
{
    private const int FramesAssetsAreKept = 600;

    /// <summary>Short, because dragging the window's edge leaves a large target behind in every frame.</summary>
    private const int FramesTargetsAreKept = 2;

    private readonly GpuCache<(int Width, int Height, int Samples), ScratchTarget> targets;
    private FrameStatistics counted;

    public Gpu(GL gl)
    {
        Gl = gl;
        Meshes = new(data => UploadNoted(gl, data), FramesAssetsAreKept);
        Textures = new(texture => UploadNoted(gl, texture), FramesAssetsAreKept);
        targets = new(size => new ScratchTarget(gl, size.Width, size.Height, size.Samples), FramesTargetsAreKept);
        SpriteProgram = new ShaderProgram(gl, "sprite");
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    public GpuCache<MeshData, GpuMesh> Meshes { get; }

    public GpuCache<Texture, GpuTexture> Textures { get; }

    public ShaderProgram SpriteProgram { get; }

    public DrawTarget Scratch(int width, int height, int samples = 1) => targets[(width, height, samples)].Target;

    public void Clear(Color color)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Clears only the box of the bound target, and leaves what follows to be drawn only there.</summary>
    public void ClearWithin(in PixelBox box, Color color)
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(box.MinX, box.MinY, (uint)box.Width, (uint)box.Height);
        Clear(color);
    }

    /// <summary>What follows is drawn wherever it falls again.</summary>
    public void DrawEverywhere() => Gl.Disable(EnableCap.ScissorTest);

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            Gl.Enable(feature);
        }
        else
        {
            Gl.Disable(feature);
        }
    }

    /// <summary>What follows hides what is behind it.</summary>
    public void BeginOpaque()
    {
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
    }

    /// <summary>What follows is laid over the picture. Its colours have their alpha multiplied in.</summary>
    public void BeginBlended(bool testsDepth)
    {
        Switch(EnableCap.DepthTest, testsDepth);
        Gl.DepthMask(false);
        Gl.Enable(EnableCap.Blend);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public void Draw(MeshData data)
    {
        Meshes[data].Draw();
        counted = counted.WithDraw(data.TriangleCount);
    }

    /// <summary>Draws a box that only counts the samples that would show, which is no draw of the scene.</summary>
    public void DrawBoxTest(MeshData box)
    {
        Meshes[box].Draw();
        counted = counted.WithBoxTest();
    }

    /// <summary>Draws from the vertex stream that was loaded last.</summary>
    public void DrawStream(Texture texture, int first, int count)
    {
        Textures[texture].Bind();
        Gl.Disable(EnableCap.CullFace);
        Gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
        counted = counted.WithDraw(count / 3);
    }

    private static GpuMesh UploadNoted(GL gl, MeshData data)
    {
        var start = FrameNotes.Begin();
        var triangles = data.TriangleCount;
        var mesh = new GpuMesh(gl, data);
        FrameNotes.MeshUploaded(start, triangles);
        return mesh;
    }

    private static GpuTexture UploadNoted(GL gl, Texture texture)
    {
        var start = FrameNotes.Begin();
        var uploaded = new GpuTexture(gl, texture);
        FrameNotes.TextureUploaded(start, texture.Width * texture.Height);
        return uploaded;
    }

    /// <summary>What has been drawn since the frame began.</summary>
    public FrameStatistics Counted => counted;

    /// <summary>Counts what a kept picture shows, which this frame copies instead of drawing it.</summary>
    public void CountKept(in FrameStatistics kept) =>
        counted = counted with { KeptDraws = kept.Draws, KeptTriangles = kept.Triangles };

    /// <summary>Answers what was drawn since the last call.</summary>
    /// <param name="sceneShown">
    /// While the interface hides the scene, its meshes and textures are kept, so that they are there when it shows
    /// again.
    /// </param>
    public FrameStatistics EndFrame(bool sceneShown)
    {
        if (sceneShown)
        {
            Meshes.EndFrame();
            Textures.EndFrame();
        }

        targets.EndFrame();
        var frame = counted with { KeptObjects = Meshes.Count + Textures.Count };
        counted = default;
        return frame;
    }
}
