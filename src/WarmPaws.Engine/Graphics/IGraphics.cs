namespace WarmPaws.Engine.Graphics;

/// <summary>What the engine asks of a host that can draw. Main thread only.</summary>
public interface IGraphics
{
    /// <summary>Draws what the camera sees now, anti-aliased at any quality, and reads the picture back.</summary>
    Texture Capture(Camera camera, int width, int height);

    /// <summary>
    /// Draws a tree that lies outside the scene, alone and in the studio light, through a camera within that tree.
    /// The camera's background may be clear. This is how icons are made from models.
    /// </summary>
    Texture CaptureAlone(Node tree, Camera camera, int width, int height);

    /// <summary>
    /// Uploads the texture in a coming frame, once its pixels are painted, and keeps it until it first shows: a large
    /// picture of a panel that is yet to open then costs that panel's first frame nothing.
    /// </summary>
    void Prepare(Texture texture)
    {
    }

    /// <summary>A texture prepared earlier is no longer wanted ahead of time.</summary>
    void Unprepare(Texture texture)
    {
    }
}
