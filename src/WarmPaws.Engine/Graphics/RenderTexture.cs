namespace WarmPaws.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into in every frame: see <see cref="Camera.Target"/>. The picture stays with the
/// host's renderer, so its own pixels are blank.
/// </summary>
public sealed class RenderTexture(string name, int width, int height)
    : Texture(name, width, height, () => Filled(width, height, Color.Clear).Pixels.Value);
