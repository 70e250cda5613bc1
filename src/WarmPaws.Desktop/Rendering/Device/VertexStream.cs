using Silk.NET.OpenGL;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>Holds vertices that are made anew in each frame: a position, texture coordinates, a colour.</summary>
internal sealed unsafe class VertexStream<T>
    where T : unmanaged
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint buffer;

    public VertexStream(GL gl, int dimensions)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        Load([]);
        new VertexLayout(gl, sizeof(T)).Floats(dimensions).Floats(2).Floats(4);
    }

    /// <summary>Makes these the vertices that the next draws take.</summary>
    public void Load(ReadOnlySpan<T> vertices)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }
}
