using Silk.NET.OpenGL;
using SkiaSharp;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>A framebuffer with colour and depth. Number 0 is the window's.</summary>
internal readonly record struct DrawTarget(GL Gl, uint Handle, int Width, int Height)
{
    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies its colours to a framebuffer of the same size, and blends its samples on the way.</summary>
    public void CopyTo(uint framebuffer)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Copies its depths to a framebuffer of the same size and kind of depth.</summary>
    public void CopyDepthsTo(uint framebuffer)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    /// <summary>
    /// Copies its colours and depths as they are, to a framebuffer of the same size, samples and kinds.
    /// </summary>
    public void CopyPictureTo(uint framebuffer)
    {
        const ClearBufferMask Picture = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Picture, GLEnum.Nearest);
    }

    /// <summary>Only for a target with one sample to a pixel.</summary>
    public unsafe SKImage Read()
    {
        using var rows = PixelRows.Allocate(Width, Height);
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)rows.GetPixels());
        return PixelRows.ToImage(rows);
    }
}
