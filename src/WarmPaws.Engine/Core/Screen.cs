namespace WarmPaws.Engine;

/// <summary>The picture's size in pixels. Screen points count from its bottom left corner.</summary>
public static class Screen
{
    /// <summary>Raised between frames, after the size has changed.</summary>
    public static readonly Signal Resized = new();

    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The host shows a frame on every nth refresh of the display. With 0 it does not wait.</summary>
    public static int VerticalSync { get; set; } = 1;

    /// <summary>For the host to call.</summary>
    public static void Resize(int width, int height)
    {
        width = Math.Max(width, 1);
        height = Math.Max(height, 1);
        if (width == Width && height == Height)
        {
            return;
        }

        Width = width;
        Height = height;
        Resized.RaiseGuarded(handler => handler());
    }
}
