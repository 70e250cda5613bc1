namespace WarmPaws.Engine.UI;

/// <summary>All that decides where a text's letters go. A side of the room may be infinite.</summary>
internal readonly record struct TextRequest(
    string Text, Font Font, float Size, float MinSize, float LineSpacing, bool ReadsTags, bool Wraps, Vector2 Room);

/// <summary>A text broken into lines, at the largest allowed size that fits its room. It never changes.</summary>
internal sealed class TextBlock
{
    /// <summary>The height of a single line, as a multiple of the text size.</summary>
    private const float LineHeight = 1.2f;

    /// <summary>From a line's top down to its baseline, which centres an ideograph in the line.</summary>
    private const float Ascent = 0.98f;

    private const float Slack = 0.5f;

    public TextBlock(TextRequest request)
    {
        Request = request;
        Letters = RichText.Parse(request.Text, request.Font, request.ReadsTags);
        HasOwnColors = Letters.Exists(letter => letter.Color is not null);
        SetAt(request.Size);
        while (Overflows && TextSize > request.MinSize)
        {
            SetAt(Math.Max(TextSize - 1, request.MinSize));
        }
    }

    public TextRequest Request { get; }

    public List<Letter> Letters { get; }

    public bool HasOwnColors { get; }

    public List<TextLine> Lines { get; private set; } = [];

    public float TextSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows => Size.X > Request.Room.X + Slack || Size.Y > Request.Room.Y + Slack;

    /// <summary>The way from the block's top down to a line's baseline.</summary>
    public float BaselineOf(int line) => (Ascent + (line * Request.LineSpacing)) * TextSize;

    public string TextOf(TextLine line) =>
        string.Concat(Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    private void SetAt(float size)
    {
        TextSize = size;
        Lines = LineBreaking.Break(Letters, Request.Wraps ? Request.Room.X / size : float.PositiveInfinity);
        Size = Lines.Count == 0
            ? Vector2.Zero
            : new Vector2(Lines.Max(line => line.Width), LineHeight + ((Lines.Count - 1) * Request.LineSpacing)) * size;
    }
}
