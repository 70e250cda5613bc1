/*
 * Builds a framebuffer with a colour and a depth renderbuffer of one size and sample count, and
 * deletes all three together. The constructor binds the framebuffer before it attaches anything,
 * because Attach works on whichever one is bound. Making and disposing both need the GL context to
 * be current.
 */
using Silk.NET.OpenGL;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>Owns an unseen framebuffer, which all pictures of one size take turns to use.</summary>
internal sealed class ScratchTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint colors;
    private readonly uint depths;

    public ScratchTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Samples = samples;
        Target = new DrawTarget(gl, gl.GenFramebuffer(), width, height);
        Target.Bind();
        colors = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        depths = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public DrawTarget Target { get; }

    public int Samples { get; }

    /// <summary>
    /// The match is exact: a target made for 0 samples doesn't fit a request for 1, though both get
    /// the same storage.
    /// </summary>
    public bool Fits(int width, int height, int samples) =>
        Target.Width == width && Target.Height == height && Samples == samples;

    public void Dispose()
    {
        gl.DeleteFramebuffer(Target.Handle);
        gl.DeleteRenderbuffer(colors);
        gl.DeleteRenderbuffer(depths);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        // Zero asks GL for plain storage, so 1 becomes 0 while 4 stays 4.
        var multisamples = samples > 1 ? (uint)samples : 0;
        gl.BindRenderbuffer(Kind, buffer);
        gl.RenderbufferStorageMultisample(Kind, multisamples, format, (uint)Target.Width, (uint)Target.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Kind, buffer);
        return buffer;
    }
}
