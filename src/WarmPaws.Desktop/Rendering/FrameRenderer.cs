/*
 * Runs a frame from the interface to the finished target, and takes pictures outside the frame's
 * own targets. DrawFrame lists the interface first, then gathers the scene, fills the render
 * textures, draws the main camera and lays the interface on top. What the interface shows decides
 * which textures are uploaded or drawn, and whether the scene is drawn at all. The passes share
 * one Gpu, which also lends the scratch targets. Quality.Current sets the samples, the shadow map
 * and whether still solids are kept from frame to frame.
 */
using Silk.NET.OpenGL;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Passes;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;
using Texture = WarmPaws.Engine.Graphics.Texture;

namespace WarmPaws.Desktop.Rendering;

/// <summary>Draws the running app's frames and takes its pictures. Its GL context must be current.</summary>
internal sealed class FrameRenderer : IGraphics
{
    private const int CaptureSamples = 4;
    private const uint WindowFramebuffer = 0;

    private static readonly QualityProfile IconQuality = new("icon", ShadowMapSize: 0, CaptureSamples, MeshDetail.Fine);
    private static readonly Color BackgroundWithoutCamera = Color.Hex(0xFDECCE);

    private readonly Gpu gpu;
    private readonly ScenePass scenePass;
    private readonly OverlayPass overlayPass;
    private readonly Stage scene = new(new StaticBatches());
    /// <summary>
    /// Pictures and rehearsals gather here, so they leave the running scene's stage and its batches
    /// as they are.
    /// </summary>
    private readonly Stage alone = new(batches: null);
    private readonly DrawList overlay = new();
    /// <summary>
    /// A texture waits here for its pixels, then moves to the prepared list until the interface
    /// shows it.
    /// </summary>
    private readonly List<Texture> preparing = [];
    private readonly List<Texture> prepared = [];
    /// <summary>
    /// Null before the first rehearsal, so a renderer that isn't repeatable rehearses in its first
    /// frame and again whenever the quality changes.
    /// </summary>
    private QualityProfile? rehearsed;

    public FrameRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        scenePass = new ScenePass(gpu);
        overlayPass = new OverlayPass(gpu);
    }

    /// <summary>Each picture waits for the very meshes it wants, so it is the same in every run.</summary>
    public bool IsRepeatable { get; init; }

    public FrameStatistics Statistics { get; private set; }

    private bool WaitsForMeshes => IsRepeatable || App.Setup.LoadsInLockstep;

    /// <summary>Still solids take the moving ones' shadows, so with a shadow map nothing is kept.</summary>
    private static bool KeepsStill => Quality.Current.ShadowMapSize == 0;

    public DrawTarget UnseenTarget(int width, int height) => gpu.Scratch(width, height);

    public void DrawFrame(DrawTarget target)
    {
        // The interface goes first, because it may take pictures for its icons.
        FrameNotes.BeginFrame();
        Canvas.DrawAll(overlay);
        // The steps below ask the overlay pass what it shows and whether it hides the scene, so
        // the list must be filled and prepared by now.
        overlayPass.Prepare(overlay, target);
        UploadPrepared();
        FrameNotes.EndPart(DrawPart.Interface);

        if (!IsRepeatable && rehearsed != Quality.Current)
        {
            // This draws into the frame's own target, so it must come before the scene, which then
            // covers it.
            Rehearse(target);
        }

        FrameNotes.EndPart(DrawPart.Rehearsal);
        scene.Gather(Renderer.All, WaitsForMeshes);
        FrameNotes.EndPart(DrawPart.Gather);
        // The main camera and the overlay may both show these textures, so they are filled before
        // either draws.
        DrawRenderTextures();
        FrameNotes.EndPart(DrawPart.RenderTextures);
        if (!overlayPass.HidesScene)
        {
            DrawMainCamera(target);
        }
        else
        {
            scenePass.ReleaseKept();
        }

        FrameNotes.EndPart(DrawPart.Scene);
        overlayPass.Draw(overlay, target);
        FrameNotes.EndPart(DrawPart.Overlay);
        scenePass.EndFrame();
        Statistics = gpu.EndFrame(sceneShown: !overlayPass.HidesScene);
        FrameNotes.EndFrame(Statistics);
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        // A photo is kept for good, so it is never coarse. Asking for more than the level in force would stall.
        var finest = Quality.Current.FinestMesh < MeshDetail.Medium ? MeshDetail.Medium : Quality.Current.FinestMesh;
        var quality = Quality.Current with { Samples = CaptureSamples, FinestMesh = finest };
        var start = FrameNotes.Begin();
        alone.Gather(Renderer.All, waitsForMeshes: true);
        var picture = TakePicture(new View(camera, width, height, quality, camera.Lighting), width, height);
        if (FrameNotes.IsOn)
        {
            FrameNotes.Say($"a picture of {width}×{height} taken in {FrameNotes.Since(start):0.0} ms");
        }

        return picture;
    }

    /// <summary>
    /// Draws only the enabled renderers below the tree, under studio light and with the fixed icon
    /// profile, so the quality in force doesn't change the picture's samples, shadows or mesh
    /// detail.
    /// </summary>
    public Texture CaptureAlone(Node tree, Camera camera, int width, int height)
    {
        alone.Gather(tree.GetAllBelow<Renderer>().FindAll(renderer => renderer.Enabled), waitsForMeshes: true);
        return TakePicture(new View(camera, width, height, IconQuality, Lighting.Studio), width, height);
    }

    public void Prepare(Texture texture)
    {
        // Asking again while the texture is in either list changes nothing. Once it has been shown
        // it is in neither, and a new call queues it again.
        if (!preparing.Contains(texture) && !prepared.Contains(texture))
        {
            preparing.Add(texture);
        }
    }

    public void Unprepare(Texture texture)
    {
        // The caller can't tell how far the texture has come, so both lists are searched; removing
        // what isn't there does nothing.
        preparing.Remove(texture);
        prepared.Remove(texture);
    }

    // One prepared texture a frame is uploaded once painted, and each is kept until the interface first shows it.
    private void UploadPrepared()
    {
        // Runs backwards because RemoveAt shifts the later entries down, and a forward loop would
        // skip one.
        for (var i = prepared.Count - 1; i >= 0; i--)
        {
            if (overlayPass.Shows(overlay, prepared[i]))
            {
                prepared.RemoveAt(i);
            }
            else
            {
                gpu.Textures.Keep(prepared[i]);
            }
        }

        // The first texture that is ready goes, not the first in line: if A still waits and B is
        // ready, B is uploaded and A keeps its place.
        for (var i = 0; i < preparing.Count; i++)
        {
            var texture = preparing[i];
            if (texture.Pixels.IsReady)
            {
                // Read only for its effect, which is to have the texture made and uploaded.
                _ = gpu.Textures[texture];
                preparing.RemoveAt(i);
                prepared.Add(texture);
                return;
            }
        }
    }

    /// <summary>
    /// Draws a small built tree with the quality in force, by the same scene pass that real frames
    /// use. Where still solids are kept, it also goes through the mending of a kept picture.
    /// </summary>
    private void Rehearse(DrawTarget target)
    {
        var tree = Rehearsal.Build();
        rehearsed = Quality.Current;
        alone.Gather(tree.GetAllBelow<Renderer>(), waitsForMeshes: true);
        var camera = tree.GetBelow<Camera>()!;
        DrawScene(alone, camera, Color.White, SampledFor(target));
        if (KeepsStill)
        {
            var kept = KeepingFor(target);
            scenePass.RehearseMending(
                alone,
                new View(camera, kept.Width, kept.Height, Quality.Current, camera.Lighting),
                kept);
        }
    }

    /// <summary>
    /// With several samples the drawing goes to a scratch target and must be copied out afterwards;
    /// with one it goes straight to the target.
    /// </summary>
    private DrawTarget SampledFor(DrawTarget target) =>
        Quality.Current.Samples > 1 ? gpu.Scratch(target.Width, target.Height, Quality.Current.Samples) : target;

    // A picture is kept in a target of our own making, whose depths can be copied: the window's may be of another kind.
    private DrawTarget KeepingFor(DrawTarget target) =>
        target.Handle == WindowFramebuffer ? gpu.Scratch(target.Width, target.Height, Quality.Current.Samples)
            : SampledFor(target);

    private void DrawRenderTextures()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            // A studio's camera may run on long after its panel has closed.
            if (Camera.All[i] is { Target: { } texture } camera && Shows(texture))
            {
                if (FrameNotes.IsOn)
                {
                    FrameNotes.Say($"{camera.Node.Name} drawn into a texture of {texture.Width}×{texture.Height}");
                }

                // Textures of one size may share this scratch target, so each is copied out before
                // the next camera draws.
                var scratch = gpu.Scratch(texture.Width, texture.Height, Quality.Current.Samples);
                DrawScene(scene, camera, camera.Background, scratch);
                gpu.Textures[texture].CopyFrom(scratch);
            }
        }
    }

    /// <summary>
    /// A texture counts if the interface shows it, or if the gathered scene does while the scene
    /// itself is in view. Behind a covering interface, one seen only on the scene's solids is not
    /// drawn.
    /// </summary>
    private bool Shows(RenderTexture texture) =>
        overlayPass.Shows(overlay, texture) || (!overlayPass.HidesScene && scene.Shows(texture));

    private void DrawMainCamera(DrawTarget target)
    {
        if (Camera.Main is not { } camera)
        {
            // Nothing will be drawn here, so the kept picture is let go and the target is cleared,
            // lest it still hold an older frame.
            scenePass.ReleaseKept();
            target.Bind();
            gpu.Clear(BackgroundWithoutCamera);
            return;
        }

        var sampled = KeepsStill ? KeepingFor(target) : SampledFor(target);
        var view = new View(camera, sampled.Width, sampled.Height, Quality.Current, camera.Lighting);
        // The frame's background is made opaque, whereas render textures and pictures keep the
        // alpha of their camera's background.
        var background = camera.Background.WithAlpha(1);
        if (KeepsStill)
        {
            scenePass.DrawKeepingStill(scene, view, background, sampled);
        }
        else
        {
            scenePass.ReleaseKept();
            scenePass.Draw(scene, view, background, sampled);
        }

        // The two are the same when the scene was drawn straight into the target, as with one
        // sample and a shadow map. With one sample and no shadow map, the window still gets its
        // picture by this copy.
        if (sampled != target)
        {
            sampled.CopyTo(target.Handle);
        }
    }

    private void DrawScene(Stage stage, Camera camera, Color background, DrawTarget target)
    {
        var view = new View(camera, target.Width, target.Height, Quality.Current, camera.Lighting);
        scenePass.Draw(stage, view, background, target);
    }

    /// <summary>
    /// The caller must have gathered into the alone stage first. The targets are made for this
    /// picture and not borrowed from the Gpu, so one taken in the middle of a frame can't draw over
    /// a shared scratch target.
    /// </summary>
    private Texture TakePicture(in View view, int width, int height)
    {
        using var sampled = new ScratchTarget(gpu.Gl, width, height, CaptureSamples);
        using var blended = new ScratchTarget(gpu.Gl, width, height, samples: 1);
        scenePass.Draw(alone, view, view.Camera.Background, sampled.Target);
        // GL can't read pixels straight from a multisampled framebuffer, so the four samples are
        // first blended into one.
        sampled.Target.CopyTo(blended.Target.Handle);
        return Texture.Of("picture", blended.Target.Read());
    }
}
