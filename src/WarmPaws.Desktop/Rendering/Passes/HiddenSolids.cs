using Silk.NET.OpenGL;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>
/// Remembers which opaque solids were hidden behind others when they were last drawn. A frame draws the rest first,
/// then only tests the boxes of these against the depths, and draws those whose box shows. A hidden solid costs its
/// box instead of its triangles, and the picture is the same as if all were drawn.
/// </summary>
internal sealed class HiddenSolids(Gpu gpu, SurfacePrograms programs)
{
    /// <summary>A solid that has not been drawn for this long is forgotten.</summary>
    private const int FramesKept = 120;

    /// <summary>
    /// A solid whose box shows may yet be hidden itself, such as a floor under a rug. It is not tested again for this
    /// long, so that it does not cost a box in every frame.
    /// </summary>
    private const int FramesUntested = 60;

    private static readonly MeshData UnitBox = MakeUnitBox();

    private readonly Dictionary<(MeshRenderer, Mesh), Sample> samples = [];
    private readonly List<(MeshRenderer, Mesh)> forgotten = [];
    private long frame;

    /// <summary>It was hidden when last drawn, and so may be tested by its box.</summary>
    public bool WasHidden(in Solid solid, in View view)
    {
        return samples.TryGetValue((solid.Renderer, solid.Mesh), out var sample) && sample.IsCounted
            && frame >= sample.TestedFrom && Read(sample) && !Holds(solid.Bounds, view);
    }

    /// <summary>Counts the samples of what is drawn until <see cref="EndCount"/>.</summary>
    public void BeginCount(in Solid solid)
    {
        var key = (solid.Renderer, solid.Mesh);
        if (!samples.TryGetValue(key, out var sample))
        {
            sample = new Sample(gpu.Gl.GenQuery());
            samples.Add(key, sample);
        }

        sample.LastUsed = frame;
        sample.IsCounted = true;
        sample.IsRead = false;
        gpu.Gl.BeginQuery(QueryTarget.SamplesPassed, sample.Query);
    }

    public void EndCount() => gpu.Gl.EndQuery(QueryTarget.SamplesPassed);

    /// <summary>Tests each box against the depths drawn so far, and answers through the list which show.</summary>
    public void TestBoxes(List<Solid> solids, List<bool> shows, in View view)
    {
        var program = programs[SurfaceFeatures.DepthOnly];
        program.Use();
        program.Set(Uniform.WorldToClip, view.WorldToClip);
        gpu.Gl.ColorMask(false, false, false, false);
        gpu.Gl.DepthMask(false);
        gpu.Gl.Disable(EnableCap.CullFace);
        foreach (var solid in solids)
        {
            BeginCount(solid);
            var box = solid.Bounds;
            program.Set(Uniform.Model, Matrix4x4.CreateScale(box.Size) * Matrix4x4.CreateTranslation(box.Min));
            gpu.DrawBoxTest(UnitBox);
            EndCount();
        }

        gpu.Gl.ColorMask(true, true, true, true);
        gpu.Gl.DepthMask(true);
        shows.Clear();
        foreach (var solid in solids)
        {
            var sample = samples[(solid.Renderer, solid.Mesh)];
            var isSeen = !Read(sample);
            sample.TestedFrom = isSeen ? frame + FramesUntested : frame;
            shows.Add(isSeen);
        }
    }

    /// <summary>Forgets the solids that are gone.</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (key, sample) in samples)
        {
            if (frame - sample.LastUsed > FramesKept)
            {
                forgotten.Add(key);
                gpu.Gl.DeleteQuery(sample.Query);
            }
        }

        foreach (var key in forgotten)
        {
            samples.Remove(key);
        }

        forgotten.Clear();
    }

    /// <summary>Answers whether no sample passed.</summary>
    private bool Read(Sample sample)
    {
        if (!sample.IsRead)
        {
            gpu.Gl.GetQueryObject(sample.Query, QueryObjectParameterName.Result, out uint passed);
            sample.WasHidden = passed == 0;
            sample.IsRead = true;
        }

        return sample.WasHidden;
    }

    /// <summary>A box about the eye may be cut away by the near plane, so it is always drawn.</summary>
    private static bool Holds(in Bounds box, in View view)
    {
        var near = view.Camera.Near * 2;
        var grown = box.Grown(near);
        var eye = view.Eye;
        return eye.X >= grown.Min.X && eye.Y >= grown.Min.Y && eye.Z >= grown.Min.Z
            && eye.X <= grown.Max.X && eye.Y <= grown.Max.Y && eye.Z <= grown.Max.Z;
    }

    private static MeshData MakeUnitBox()
    {
        var vertices = new Vertex[8];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vertex(new Vector3(i & 1, (i >> 1) & 1, (i >> 2) & 1), Vector3.UnitY, default);
        }

        int[] indices =
        [
            0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1,
            2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3,
        ];
        return new MeshData(vertices, indices);
    }

    private sealed class Sample(uint query)
    {
        public uint Query => query;

        public long LastUsed { get; set; }

        /// <summary>Until this frame it is drawn without a test.</summary>
        public long TestedFrom { get; set; }

        /// <summary>A count has been asked for since the query was made.</summary>
        public bool IsCounted { get; set; }

        public bool IsRead { get; set; }

        public bool WasHidden { get; set; }
    }
}
