using Silk.NET.OpenGL;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>Describes the fields of the bound vertex buffer, in their order, to the bound vertex array.</summary>
internal readonly unsafe struct VertexLayout(GL gl, int stride, uint location = 0, int offset = 0)
{
    public VertexLayout Floats(int count) => Add(count, VertexAttribPointerType.Float, sizeof(float));

    public VertexLayout Bytes(int count) => Add(count, VertexAttribPointerType.UnsignedByte, sizeof(byte));

    /// <summary>Bytes read as fractions: 255 is 1.</summary>
    public VertexLayout Fractions(int count) =>
        Add(count, VertexAttribPointerType.UnsignedByte, sizeof(byte), normalized: true);

    /// <summary>Half floats. A padded field takes one more, unread, so that the next starts on four bytes.</summary>
    public VertexLayout Halves(int count, bool padded = false) =>
        Add(count, VertexAttribPointerType.HalfFloat, sizeof(Half), padded ? 1 : 0);

    private VertexLayout Add(
        int count, VertexAttribPointerType type, int size, int padding = 0, bool normalized = false)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalized, (uint)stride, (void*)offset);
        return new VertexLayout(gl, stride, location + 1, offset + ((count + padding) * size));
    }
}
