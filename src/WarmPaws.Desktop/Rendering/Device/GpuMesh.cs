using System.Buffers;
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
    private readonly DrawElementsType indexType;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        var (vertices, indices, weights) = (data.Vertices, data.Indices, data.Weights);
        indexCount = indices.Length;
        HasGloss = Array.Exists(vertices, static vertex => vertex.Gloss > 0);
        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);

        indexType = UploadIndices(indices, vertices.Length);
        UploadVertices(vertices);
        if (weights is not null)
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
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, indexType, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        foreach (var buffer in buffers)
        {
            gl.DeleteBuffer(buffer);
        }
    }

    private void UploadVertices(Vertex[] vertices)
    {
        var packed = ArrayPool<PackedVertex>.Shared.Rent(vertices.Length);
        try
        {
            for (var i = 0; i < vertices.Length; i++)
            {
                packed[i] = new PackedVertex(vertices[i]);
            }

            Upload<PackedVertex>(BufferTargetARB.ArrayBuffer, packed.AsSpan(0, vertices.Length));
            PackedVertex.Describe(gl);
        }
        finally
        {
            ArrayPool<PackedVertex>.Shared.Return(packed);
        }
    }

    /// <summary>Most meshes number their corners in 16 bits, which halves what the context keeps of their indices.</summary>
    private DrawElementsType UploadIndices(int[] indices, int vertexCount)
    {
        if (vertexCount > ushort.MaxValue + 1)
        {
            Upload<int>(BufferTargetARB.ElementArrayBuffer, indices);
            return DrawElementsType.UnsignedInt;
        }

        var narrow = ArrayPool<ushort>.Shared.Rent(indices.Length);
        try
        {
            for (var i = 0; i < indices.Length; i++)
            {
                narrow[i] = (ushort)indices[i];
            }

            Upload<ushort>(BufferTargetARB.ElementArrayBuffer, narrow.AsSpan(0, indices.Length));
            return DrawElementsType.UnsignedShort;
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(narrow);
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
