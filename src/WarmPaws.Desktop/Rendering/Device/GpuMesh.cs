using Silk.NET.OpenGL;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Device;

internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstSkinLocation = 5;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly List<uint> buffers = [];
    private readonly int indexCount;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        indexCount = data.Indices.Length;
        HasGloss = Array.Exists(data.Vertices, static vertex => vertex.Gloss > 0);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);

        Upload<int>(BufferTargetARB.ElementArrayBuffer, data.Indices);
        Upload<Vertex>(BufferTargetARB.ArrayBuffer, data.Vertices);
        new VertexLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).Floats(4).Floats(2).Floats(2);
        if (data.Weights is { } weights)
        {
            Upload<BoneWeights>(BufferTargetARB.ArrayBuffer, weights);
            new VertexLayout(gl, sizeof(BoneWeights), FirstSkinLocation).Bytes(4).Floats(4);
        }

        // The context keeps its own copy, so what can be made again need not be kept twice.
        data.LetGo();
    }

    public bool HasGloss { get; }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        foreach (var buffer in buffers)
        {
            gl.DeleteBuffer(buffer);
        }
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, items, BufferUsageARB.StaticDraw);
    }
}
