using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>
/// The colours and depths of the still opaque solids in one view, kept in a target of the view's own size and samples.
/// While the camera rests, a frame starts from a copy of it and draws only the rest. It is taken once they have stayed
/// the same for a frame, so that a moving camera does not pay for copies it never uses. When some still solids come, go
/// or change, only the pixels they covered or cover are drawn again into it, so a sign that appears costs its own
/// pixels and not the whole picture.
/// </summary>
internal sealed class KeptPicture(Gpu gpu)
{
    private readonly StillScene still = new();
    private ScratchTarget? picture;
    private FrameStatistics cost;
    private bool holds;

    /// <summary>The still solids have rested since the frame before, and are worth keeping once drawn.</summary>
    public bool IsResting { get; private set; }

    /// <summary>
    /// Compares the still solids with the frame before, and answers the pixels of the kept picture that are to be
    /// drawn again between <see cref="BeginMending"/> and <see cref="EndMending"/>, or an empty box.
    /// </summary>
    public PixelBox Check(Stage stage, in View view, Color background, DrawTarget target)
    {
        var change = still.Compare(stage, view, background, target);
        IsResting = change == StillChange.None || (change == StillChange.Parts && holds);
        if (!IsResting || picture is null)
        {
            holds = false;
        }

        return holds && change == StillChange.Parts ? still.Changed : PixelBox.Empty;
    }

    /// <summary>Binds the kept picture with only the box to be drawn, and clears that box.</summary>
    public void BeginMending(in PixelBox box, Color background)
    {
        picture!.Target.Bind();
        gpu.ClearWithin(box, background);
        gpu.BeginOpaque();
        if (FrameNotes.IsOn)
        {
            FrameNotes.Say($"the kept picture is mended over {box.Width}×{box.Height} pixels");
        }
    }

    public void EndMending()
    {
        gpu.DrawEverywhere();
        var change = still.CountChange;
        cost = cost with { Draws = cost.Draws + change.Draws, Triangles = cost.Triangles + change.Triangles };
    }

    /// <summary>
    /// Copies the kept picture to the target, and answers whether it held. If not, the still solids are to be drawn
    /// first and alone on the cleared target, and then kept if they are resting.
    /// </summary>
    public bool CopyTo(DrawTarget target)
    {
        if (!holds || picture is not { } kept)
        {
            if (IsResting && FrameNotes.IsOn)
            {
                FrameNotes.Say("the still scene is drawn, to be kept");
            }

            return false;
        }

        kept.Target.CopyPictureTo(target.Handle);
        gpu.CountKept(cost);
        KeepResident();
        return true;
    }

    /// <summary>Keeps what the target shows, which is what has been drawn since <paramref name="before"/>.</summary>
    public void Keep(DrawTarget target, int samples, in FrameStatistics before)
    {
        if (picture is not { } kept || !kept.Fits(target.Width, target.Height, samples))
        {
            picture?.Dispose();
            kept = picture = new ScratchTarget(gpu.Gl, target.Width, target.Height, samples);
        }

        target.CopyPictureTo(kept.Target.Handle);
        holds = true;
        var after = gpu.Counted;
        cost = new FrameStatistics(after.Draws - before.Draws, after.Triangles - before.Triangles, KeptObjects: 0);
    }

    /// <summary>Frees the target, which is wanted again only once a view without a shadow map shows.</summary>
    public void Release()
    {
        picture?.Dispose();
        picture = null;
        holds = false;
        still.Forget();
    }

    // What the picture shows is not drawn for as long as it holds, and must not be freed as if it were unused.
    private void KeepResident()
    {
        foreach (var part in still.Parts)
        {
            gpu.Meshes.Keep(part.Data);
            if (part.Texture is { } texture)
            {
                gpu.Textures.Keep(texture);
            }
        }
    }
}
