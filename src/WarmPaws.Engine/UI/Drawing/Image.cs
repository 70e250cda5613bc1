using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.UI;

public enum FillMode
{
    FromLeft,
    FromBottom,

    /// <summary>From the top, like a clock's hand. It does not slice.</summary>
    Clockwise,
}

/// <summary>
/// Shows a sprite, tinted by its colour, or with no sprite a plain rectangle. One with borders is sliced.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private Texture? prepared;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits an unsliced sprite into the node without stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Leaves out the middle slice, which saves drawing the empty inside of a frame.</summary>
    public bool IsHollow { get; set; }

    /// <summary>Shows a texture, which may be one that a camera draws into.</summary>
    public void Show(Texture texture) => Sprite = Sprite.Of(texture);

    /// <summary>
    /// Has what it shows at the size it is laid out at now painted on a worker and uploaded in a coming frame, also
    /// while it is switched off. A large picture that waits for its panel to open is then ready when it first shows.
    /// A run that draws nothing paints nothing.
    /// </summary>
    public void PrepareAtItsSize()
    {
        if (Sprite is null || Area.Rect.IsEmpty || App.Setup.Graphics is not { } graphics)
        {
            return;
        }

        var texture = Sprite.TextureAt(PixelsPerUnit(ScaleOf(Sprite, Area.Size)));
        if (texture == prepared)
        {
            return;
        }

        _ = texture.Pixels.Prefetch();
        if (prepared is not null)
        {
            graphics.Unprepare(prepared);
        }

        prepared = texture;
        graphics.Prepare(texture);
    }

    protected internal override void Prefetch(List<Task> workers)
    {
        if (Sprite is not null && !Area.Rect.IsEmpty)
        {
            workers.Add(Sprite.Prefetch(PixelsPerUnit(ScaleOf(Sprite, Area.Size))));
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        var rect = Area.Rect;
        if (rect.IsEmpty || FillAmount <= 0)
        {
            return;
        }

        if (Sprite is null)
        {
            DrawWhole(brush, Texture.White, rect);
            return;
        }

        var scale = ScaleOf(Sprite, rect.Size);
        var isSliced = Sprite.Border != default;
        var reach = (isSliced ? rect.Size : Sprite.Size * scale) / 2;
        var body = new Rect(rect.Center - reach, rect.Center + reach);
        var outer = Stretched(Sprite.Bleed, scale).Around(body);
        if (!brush.Shows(outer))
        {
            return;
        }

        var texture = Sprite.TextureAt(PixelsPerUnit(scale));
        if (isSliced && FillMode != FillMode.Clockwise)
        {
            DrawSlices(brush, Sprite, texture, body, scale);
        }
        else
        {
            DrawWhole(brush, texture, outer);
        }
    }

    // The scales of the nodes are left out, so that nothing is made anew while a panel pops.
    private static float PixelsPerUnit(Vector2 scale) => Math.Max(scale.X, scale.Y) * Canvas.ScaleFactor;

    private static Edges Stretched(Edges edges, Vector2 scale) =>
        new(edges.Left * scale.X, edges.Top * scale.Y, edges.Right * scale.X, edges.Bottom * scale.Y);

    private static Rect Slice(Rect outer, Rect inner, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [outer.Min, inner.Min, inner.Max, outer.Max];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>How much larger than designed the sprite is shown or, if it is sliced, its corners are.</summary>
    private Vector2 ScaleOf(Sprite shown, Vector2 size)
    {
        var stretch = size / shown.Size;
        if (shown.Border == default)
        {
            return KeepsAspect ? new Vector2(Math.Min(stretch.X, stretch.Y)) : stretch;
        }

        var room = size / shown.Border.Total;
        var isBar = shown.Border.Total.Y == 0;
        return isBar
            ? new Vector2(Math.Min(stretch.Y, room.X), stretch.Y)
            : new Vector2(Math.Min(1, Math.Min(room.X, room.Y)));
    }

    private void DrawWhole(in Brush brush, Texture texture, Rect rect)
    {
        if (FillMode == FillMode.Clockwise && FillAmount < 1)
        {
            brush.Sector(texture, rect, FillAmount, Color);
        }
        else
        {
            brush.CroppedQuad(texture, rect, Rect.Unit, Color, FilledPart(rect));
        }
    }

    private void DrawSlices(in Brush brush, Sprite shown, Texture texture, Rect body, Vector2 scale)
    {
        const int Slices = 3;
        var outer = Stretched(shown.Bleed, scale).Around(body);
        var inner = Stretched(shown.Border, scale).Inside(body);
        var whole = new Rect(Vector2.Zero, shown.Size + shown.Bleed.Total);
        var middle = shown.Border.Inside(shown.Bleed.Inside(whole));
        var innerUv = new Rect(middle.Min / whole.Size, middle.Max / whole.Size);
        var window = FilledPart(outer);
        for (var row = 0; row < Slices; row++)
        {
            for (var column = 0; column < Slices; column++)
            {
                if (IsHollow && (row, column) == (1, 1))
                {
                    continue;
                }

                // A slice with less room than it was designed for is cut short: squeezed, it would blur.
                var slice = Slice(outer, inner, column, row);
                var uv = Slice(Rect.Unit, innerUv, column, row);
                uv = uv with { Max = Vector2.Min(uv.Max, uv.Min + (slice.Size / (whole.Size * scale))) };
                brush.CroppedQuad(texture, slice, uv, Color, window);
            }
        }
    }

    private Rect FilledPart(Rect rect)
    {
        var share = FillMode == FillMode.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        return rect with { Max = Vector2.Lerp(rect.Min, rect.Max, share) };
    }
}
