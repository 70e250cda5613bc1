using SkiaSharp;
using Svg.Skia;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.UI;

/// <summary>
/// The recipe of a picture for the interface. Nothing is made until it is shown, and a drawn one is made for the size
/// that it is shown at. Keep a sprite and share it: it holds its own textures.
/// </summary>
public abstract class Sprite(string name, Vector2 size)
{
    private static readonly List<TextureSprite> SuppliedAhead = [];

    public string Name => name;

    /// <summary>Its design size in canvas units, without the bleed.</summary>
    public Vector2 Size => size;

    /// <summary>
    /// The edges that keep their shape while the middle stretches. With side borders alone the sprite is a bar, whose
    /// ends grow with its height.
    /// </summary>
    public Edges Border { get; private init; }

    /// <summary>How far it paints beyond its size, and so beyond its node: room for a shadow or a glow.</summary>
    public Edges Bleed { get; private init; }

    /// <summary>Painted in canvas units, from the top left of its size. The painter may run on any thread.</summary>
    public static Sprite Painted(
        string name,
        float width,
        float height,
        Action<SKCanvas> paint,
        Edges border = default,
        Edges bleed = default) =>
        new VectorSprite(name, new Vector2(width, height), paint) { Border = border, Bleed = bleed };

    /// <summary>An SVG document, stretched to the design size.</summary>
    public static Sprite FromSvg(
        string name, float width, float height, Func<string> readSvg, Edges border = default) =>
        Painted(name, width, height, canvas => PaintSvg(canvas, name, readSvg(), width, height), border);

    public static Sprite Of(Texture texture, Edges border = default) =>
        new TextureSprite(texture.Name, new Vector2(texture.Width, texture.Height), () => texture) { Border = border };

    /// <summary>
    /// A texture that is asked for once, on the main thread, when it is first drawn: a model's capture, say. What the
    /// supply needs and a worker can make ahead, such as the model's meshes, the preparation starts.
    /// </summary>
    public static Sprite Supplied(
        string name, float width, float height, Func<Texture> supply, Func<Task>? prepare = null) =>
        new TextureSprite(name, new Vector2(width, height), supply, prepare);

    /// <summary>
    /// Starts on workers what its first drawing would otherwise make on the main thread, for a sprite that is sure to
    /// be wanted soon but not yet on screen. Main thread only.
    /// </summary>
    public virtual Task PrepareAhead() => Task.CompletedTask;

    /// <summary>
    /// Its texture, bleed included, for showing it with that many pixels to a unit. Main thread only.
    /// </summary>
    public abstract Texture TextureAt(float pixelsPerUnit);

    public override string ToString() => name;

    /// <summary>Starts making that texture on a worker, where that is possible.</summary>
    internal virtual Task Prefetch(float pixelsPerUnit) => Task.CompletedTask;

    private static void PaintSvg(SKCanvas canvas, string name, string text, float width, float height)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException($"The picture {name} is no SVG document.");
        canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    /// <summary>
    /// Supplies one sprite that was asked for ahead and whose preparation is done, so that pictures taken on the main
    /// thread are spread over the frames before they show instead of all falling in the first. Main thread only.
    /// </summary>
    internal static void SupplyOneAhead()
    {
        for (var i = 0; i < SuppliedAhead.Count; i++)
        {
            if (SuppliedAhead[i].TrySupplyAhead())
            {
                SuppliedAhead.RemoveAt(i);
                return;
            }
        }
    }

    private sealed class TextureSprite(string name, Vector2 size, Func<Texture> supply, Func<Task>? prepare = null)
        : Sprite(name, size)
    {
        private Texture? texture;
        private Task? preparing;

        public override Texture TextureAt(float pixelsPerUnit) => texture ??= supply();

        public override Task PrepareAhead() =>
            texture is not null || prepare is null ? Task.CompletedTask : preparing ??= PrepareAndQueue();

        // A scene that loads starts the preparation, but does not wait for it: the supply waits, should the sprite be
        // drawn before it is done. Most such sprites, such as the portraits of models, lie on screens that open later.
        internal override Task Prefetch(float pixelsPerUnit)
        {
            SceneLoad.StartUnawaited(() => PrepareAhead());
            return Task.CompletedTask;
        }

        /// <summary>Answers whether it is done with the queue: supplied, shown already, or failed to prepare.</summary>
        public bool TrySupplyAhead()
        {
            if (texture is not null)
            {
                return true;
            }

            if (preparing is not { IsCompleted: true } prepared)
            {
                return false;
            }

            if (prepared.IsCompletedSuccessfully)
            {
                // What the texture paints from the picture, such as a rim, is painted on a worker.
                texture = supply();
                texture.Pixels.Prefetch();
            }

            return true;
        }

        private Task PrepareAndQueue()
        {
            SuppliedAhead.Add(this);
            return prepare!();
        }
    }
}
