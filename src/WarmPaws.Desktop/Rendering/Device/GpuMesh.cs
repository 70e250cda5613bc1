/*
 * Holds one mesh in GL buffers, ready to draw with a single call. The constructor uploads indices,
 * corners and, for a skinned mesh, the skin, and records their layout in a vertex array, so Draw
 * only binds that array and issues the call. It needs the context current, and it ends by letting
 * go of the mesh's own data, so whatever is wanted from that data must be read before then.
 */
using Silk.NET.OpenGL;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Device;

internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly List<uint> buffers = [];
    private readonly int indexCount;
    private readonly DrawElementsType indexType;

    /// <summary>Uploads the mesh as it keeps itself: packed, and numbered in 16 bits where it may be.</summary>
    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        var corners = data.Corners;
        indexCount = data.IndexCount;
        HasGloss = AnyGloss(corners);
        vertexArray = gl.GenVertexArray();
        // Bound before the uploads, because the vertex array records the index buffer and the
        // attribute layouts set while it is bound.
        gl.BindVertexArray(vertexArray);

        indexType = UploadIndices(data);
        Upload(BufferTargetARB.ArrayBuffer, corners);
        // Attribute pointers refer to the array buffer bound at that moment, so this must come
        // before the skin's upload binds another.
        PackedLayouts.DescribeCorners(gl);
        if (data.IsSkinned)
        {
            Upload(BufferTargetARB.ArrayBuffer, data.Skin);
            PackedLayouts.DescribeSkin(gl);
        }

        // The context keeps its own copy, so what can be made again need not be kept twice.
        data.LetGo();
    }

    public bool HasGloss { get; }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        // With an index buffer bound, the null is an offset: start at its first index.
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

    private static bool AnyGloss(ReadOnlySpan<PackedVertex> corners)
    {
        foreach (ref readonly var corner in corners)
        {
            if (corner.HasGloss)
            {
                return true;
            }
        }

        return false;
    }

    private DrawElementsType UploadIndices(MeshData data)
    {
        // The type returned must match the width uploaded, as Draw reads the buffer by it.
        if (MeshData.NumbersNarrowly(data.CornerCount))
        {
            Upload(BufferTargetARB.ElementArrayBuffer, data.NarrowIndices);
            return DrawElementsType.UnsignedShort;
        }

        Upload(BufferTargetARB.ElementArrayBuffer, data.WideIndices);
        return DrawElementsType.UnsignedInt;
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, items, BufferUsageARB.StaticDraw);
    }
}
