namespace WarmPaws.Engine.UI;

/// <summary>
/// Text that wraps in its node. It knows the tags <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and
/// <c>&lt;color="name or #hex"&gt;</c>. What does not fit is still drawn: see <see cref="Overflows"/>.
/// </summary>
public sealed class Label(string text = "") : Graphic, ILayout
{
    /// <summary>
    /// Text is rasterised at whole multiples of this scale, so resizing a window remakes it only so often.
    /// </summary>
    private const float ScaleStep = 0.05f;

    private TextBlock? block;
    private TextPicture? picture;

    public string Text { get; set; } = text;

    /// <summary>Null is <see cref="UI.Font.Regular"/>.</summary>
    public Font? Font { get; set; }

    public float Size { get; set; } = 28;

    /// <summary>When set, a text that does not fit shrinks, down to this size.</summary>
    public float? MinSize { get; set; }

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineSpacing { get; set; } = 1.35f;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Switch it off for a text from outside, whose angle brackets mean nothing.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>Gives the node the text's width or height.</summary>
    public Fit Fit { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 ShadowOffset { get; set; } = new(0, -2);

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The text is larger than its node, even at its smallest size.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The size that it is shown at, after shrinking.</summary>
    public float ShownSize => Block.TextSize;

    /// <summary>The lines as they are shown, without tags.</summary>
    public IEnumerable<string> Lines => Block.Lines.Select(Block.TextOf);

    private TextBlock Block
    {
        get
        {
            var room = new Vector2(
                (Fit & Fit.Width) != 0 ? float.PositiveInfinity : Area.Width,
                (Fit & Fit.Height) != 0 ? float.PositiveInfinity : Area.Height);
            var request = new TextRequest(
                Text, Font ?? Font.Regular, Size, MinSize ?? Size, LineSpacing, ReadsTags, Wraps, room);
            return block?.Request == request ? block : block = new TextBlock(request);
        }
    }

    void ILayout.Arrange()
    {
        if (Fit != Fit.None)
        {
            LayoutPass.Resize(Area, Fit, Block.Size);
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        var shown = Block;
        var rect = Area.Rect;
        var corner = rect.Min + ((rect.Size - shown.Size) * Alignment);
        if (shown.Size.X <= 0 || !brush.Shows(new Rect(corner, corner + shown.Size).Grown(OutlineWidth)))
        {
            return;
        }

        var pixels = PictureOf(shown);
        var quad = pixels.RectAt(corner with { Y = corner.Y + shown.Size.Y });
        var snapped = brush.SnappedAt(quad.Min);
        var fade = Color.White.WithAlpha(Alpha);
        var shadow = new Rect(quad.Min + ShadowOffset, quad.Max + ShadowOffset);

        // The shadow fades sooner than the letters, through which it would show.
        var shadowFade = fade.WithAlpha(Alpha * Alpha * brush.Tint.A);
        snapped.Quad(pixels.Outline ?? pixels.Letters, shadow, Rect.Unit, ShadowColor * shadowFade);
        if (pixels.Outline is not null)
        {
            snapped.Quad(pixels.Outline, quad, Rect.Unit, OutlineColor * fade);
        }

        snapped.Quad(pixels.Letters, quad, Rect.Unit, shown.HasOwnColors ? fade : Color);
    }

    protected internal override void OnDestroy()
    {
        picture?.Dispose();
        picture = null;
    }

    private TextPicture PictureOf(TextBlock shown)
    {
        var scale = Math.Max(MathF.Round(Canvas.ScaleFactor / ScaleStep), 1) * ScaleStep;
        var ink = shown.HasOwnColors ? Color.WithAlpha(1) : Color.White;
        var look = new TextLook(shown, Alignment.X, OutlineWidth, ink, scale);
        if (picture?.Look != look)
        {
            picture?.Dispose();
            picture = new TextPicture(look);
        }

        return picture;
    }
}
