/*
 * Holds one texture in GL with all its mipmaps. The constructor turns the engine's pixels into
 * RGBA rows, uploads them and sets wrapping and filtering; CopyFrom later replaces the picture
 * with that of a framebuffer and makes the mipmaps anew. Both leave the texture bound, and the
 * context must be current throughout.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using Texture = WarmPaws.Engine.Graphics.Texture;

namespace WarmPaws.Desktop.Rendering.Device;

internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Leans to the larger mipmap, which keeps slightly shrunken text crisp.</summary>
    private const float Sharpening = -0.5f;

    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Zero until the first CopyFrom; GL never gives out zero as a new name.
    /// </summary>
    private uint framebuffer;

    public GpuTexture(GL gl, Texture texture)
    {
        this.gl = gl;
        using var rows = PixelRows.From(PixelsOf(texture));
        handle = gl.GenTexture();
        Bind();
        var (width, height) = ((uint)rows.Width, (uint)rows.Height);
        var pixels = (void*)rows.GetPixels();
        gl.TexImage2D(Target, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        // Must come before Mipmaps.Upload, which overwrites these rows. A RenderTexture is never
        // called opaque, whatever its first pixels, as the answer is not worked out again.
        IsOpaque = texture is not RenderTexture && HasNoClearPixel(rows);
        // The filter below needs every level down to one pixel: a 5 by 3 picture gets 2 by 1 and
        // then 1 by 1.
        Mipmaps.Upload(gl, Target, rows.GetPixelSpan(), rows.Width, rows.Height);

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, Sharpening);
    }

    /// <summary>Every pixel hides what lies behind it, and always will.</summary>
    public bool IsOpaque { get; }

    public void Bind() => gl.BindTexture(Target, handle);

    /// <summary>Takes the picture of a framebuffer of its own size.</summary>
    public void CopyFrom(DrawTarget source)
    {
        if (framebuffer == 0)
        {
            framebuffer = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Target, handle, 0);
        }

        // Leaves the source bound for reading and this texture's framebuffer for drawing, so a
        // caller must bind its next target itself.
        source.CopyTo(framebuffer);
        Bind();
        // The copy fills only the first level; the smaller ones would still show the old picture.
        gl.GenerateMipmap(Target);
    }

    public void Dispose()
    {
        // GL ignores a zero here, so a texture that was never copied to needs no check.
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(handle);
    }

    private static bool HasNoClearPixel(SKBitmap rows)
    {
        // RGBA bytes, so alpha is the highest byte of each little-endian word.
        const uint Solid = 0xFF000000;
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(rows.GetPixelSpan()))
        {
            // A half-clear white, 0x80FFFFFF, masks to 0x80000000 and ends the search.
            if ((pixel & Solid) != Solid)
            {
                return false;
            }
        }

        return true;
    }

    private static SKImage PixelsOf(Texture texture)
    {
        try
        {
            return texture.Pixels.Value;
        }
        catch (Exception exception)
        {
            // A picture that can't be made is logged and drawn as white, so one bad texture
            // doesn't stop the game.
            Log.Fault(null, new InvalidOperationException($"The texture {texture} could not be made.", exception));
            return Texture.White.Pixels.Value;
        }
    }
}
