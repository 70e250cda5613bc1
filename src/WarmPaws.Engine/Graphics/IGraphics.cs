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
}
