using WarmPaws.Engine;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>
/// A box of whole pixels of a picture, from the bottom left, that holds all that a solid can cover in it. Its far sides
/// are outside it.
/// </summary>
internal readonly record struct PixelBox(int MinX, int MinY, int MaxX, int MaxY)
{
    /// <summary>Held beyond the box's own corners: edges that a sample of a pixel touches, and rounding.</summary>
    private const int Margin = 2;

    public static PixelBox Empty => new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public bool IsEmpty => MaxX <= MinX || MaxY <= MinY;

    public int Width => Math.Max(MaxX - MinX, 0);

    public int Height => Math.Max(MaxY - MinY, 0);

    public static PixelBox Whole(int width, int height) => new(0, 0, width, height);

    /// <summary>
    /// What the world box may cover in the view's picture. A box that reaches the camera's near plane may cover
    /// anything, since its clipped sides spread without end.
    /// </summary>
    public static PixelBox Of(in Bounds box, in View view, int width, int height)
    {
        if (box.IsEmpty)
        {
            return Empty;
        }

        var least = new Vector2(float.MaxValue);
        var most = new Vector2(float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var at = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(at, 1), view.WorldToClip);
            if (clip.W <= view.Camera.Near)
            {
                return Whole(width, height);
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            least = Vector2.Min(least, onScreen);
            most = Vector2.Max(most, onScreen);
        }

        var size = new Vector2(width, height);
        var low = (least + Vector2.One) / 2 * size;
        var high = (most + Vector2.One) / 2 * size;
        return new PixelBox(
            (int)MathF.Floor(Math.Clamp(low.X, -1, width + 1)) - Margin,
            (int)MathF.Floor(Math.Clamp(low.Y, -1, height + 1)) - Margin,
            (int)MathF.Ceiling(Math.Clamp(high.X, -1, width + 1)) + Margin,
            (int)MathF.Ceiling(Math.Clamp(high.Y, -1, height + 1)) + Margin).Within(width, height);
    }

    public PixelBox Including(in PixelBox other)
    {
        if (other.IsEmpty)
        {
            return this;
        }

        return IsEmpty ? other : new PixelBox(
            Math.Min(MinX, other.MinX), Math.Min(MinY, other.MinY),
            Math.Max(MaxX, other.MaxX), Math.Max(MaxY, other.MaxY));
    }

    public bool Touches(in PixelBox other) =>
        !IsEmpty && !other.IsEmpty && MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;

    private PixelBox Within(int width, int height) =>
        new(Math.Max(MinX, 0), Math.Max(MinY, 0), Math.Min(MaxX, width), Math.Min(MaxY, height));
}
