using WarmPaws.Content.Hospital;
using WarmPaws.Content.Kit;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>
/// The skin of the house's outer walls: the back of the house above the rooms, and the porch's wings around their
/// windows. One piece dresses them all, laid out from the slot in front of the porch.
/// </summary>
public static class WallSkins
{
    /// <summary>In front of the porch's left wing, where the slot stands, as x and z.</summary>
    public static readonly Vector2 Place = new(-3.4f, -4.9f);

    /// <summary>A part of the back wall by its windows, in the piece's own space: enough to show the pattern.</summary>
    public static readonly Bounds Sample = new(new(-8.6f, 0.9f, 22.4f), new(-4.4f, 2.5f, 22.6f));

    private const float BackFace = 17.62f;
    private const float PorchFace = -4.31f;
    private const float GableFace = -4.41f;
    private const float Gap = 0.035f;

    /// <summary>The parts of the walls that the cameras see, as x and y, and the windows in them.</summary>
    private static readonly Face[] Faces =
    [
        new(BackFace, new(new(-7.8f, 1.92f), new(7.8f, 2.45f)), []),
        .. new[] { -1, 1 }.SelectMany(side => new Face[]
        {
            new(BackFace, Span(side, 7.8f, 11.95f, 0.92f, 2.45f), [Span(side, 8.28f, 9.52f, 1.1f, 2.22f),
                Span(side, 10.28f, 11.52f, 1.1f, 2.22f)]),
            new(PorchFace, Span(side, 2.08f, 4.72f, 0.42f, 2.22f), [Span(side, 2.72f, 4.08f, 0.7f, 2.04f)]),
            new(GableFace, Span(side, 1.42f, 2.08f, 0.05f, 2.8f), []),
        }),
    ];

    public static IEnumerable<DecoPiece> All =>
    [
        Skin(0, Tiles(0.34f, 0.15f, i => i % 3 == 0 ? Coral.Pale(0.5f) : Apricot.Pale(0.55f), 0.03f)),
        Skin(1, Tiles(0.62f, 0.17f, i => i % 2 == 0 ? Pine.Pale(0.15f) : Pine.Pale(0.35f), 0.02f)),
        Skin(2, Flowers()),
    ];

    /// <summary>
    /// A look as its picture shows it: a part of the skin on a piece of the cream wall that it dresses, seen from the
    /// viewer's side, where the skin faces. Alone, the skin is a scatter of loose tiles far apart.
    /// </summary>
    public static (Template Model, IconView View) Picture(DecoPiece piece, IconView view)
    {
        var model = new Template($"{piece.Name} on its wall", () => new Node(piece.Name)
            .Holding(piece.Build(), Prop.Fixed(Backing)));
        var margin = new Vector3(BackingMargin, BackingMargin, 0);
        var wall = new Bounds(Sample.Min - margin, Sample.Max + margin);
        return (model, view with { Heading = view.Heading + HalfTurn, Focus = wall });
    }

    private const float HalfTurn = 180;
    private const float BackingMargin = 0.25f;
    private const float BackingDepth = 0.12f;

    // Just behind the skin, which lies a gap in front of the wall's face.
    private static readonly Mesh Backing = Block(
            Sample.Size.X + (2 * BackingMargin),
            Sample.Size.Y + (2 * BackingMargin),
            BackingDepth,
            Cream,
            0.02f)
        .At(Sample.Center.X, Sample.Min.Y - BackingMargin, BackFace - Place.Y + (BackingDepth / 2))
        .ToScenery("Wall skin backing");

    private static DecoPiece Skin(int variation, Shape skin)
    {
        var mesh = skin.ToScenery(DecoManager.GetName(DecoType.walltexture, variation, Mounts.Level));
        return DecoPiece.Plain(DecoType.walltexture, variation, Mounts.Level, () => Prop.Fixed(mesh));
    }

    /// <summary>
    /// Bricks or boards in rows, each row half a tile along. Where a row meets the edge of a wall or a window, its
    /// tile is cut short there.
    /// </summary>
    private static Shape Tiles(float width, float height, Func<int, Color> colorOf, float rounding)
    {
        var tiles = new List<Shape>();
        foreach (var face in Faces)
        {
            var row = 0;
            for (var y = face.Area.Min.Y + Gap; y + height <= face.Area.Max.Y; y += height + Gap, row++)
            {
                var start = face.Area.Min.X + Gap - (row % 2 * (width + Gap) / 2);
                for (var x = start; x < face.Area.Max.X; x += width + Gap)
                {
                    var whole = face.Area.Intersect(new Rect(new(x, y), new(x + width, y + height)));
                    foreach (var tile in face.Cut(whole))
                    {
                        var panel = Panel(tile.Width, tile.Height, colorOf(tiles.Count), rounding);
                        tiles.Add(OnFace(face, tile.Center, panel));
                    }
                }
            }
        }

        return Shape.Group(tiles);
    }

    /// <summary>Painted flowers with a pair of leaves, in a loose grid.</summary>
    private static Shape Flowers()
    {
        const float Step = 0.46f;
        const float Radius = 0.15f;
        var flowers = new List<Shape>();
        foreach (var face in Faces)
        {
            var row = 0;
            for (var y = face.Area.Min.Y + Radius + 0.02f; y + Radius <= face.Area.Max.Y; y += Step * 0.8f, row++)
            {
                for (var x = face.Area.Min.X + Radius + (row % 2 * Step / 2); x + Radius <= face.Area.Max.X; x += Step)
                {
                    var room = new Rect(new(x - Radius, y - Radius), new(x + Radius, y + Radius));
                    if (face.Holds(room))
                    {
                        flowers.Add(OnFace(face, room.Center, Flower(Sweets[flowers.Count % Sweets.Length])));
                    }
                }
            }
        }

        return Shape.Group(flowers);
    }

    private static Shape Flower(Color color) => Layers(
        Shape.Patch(Outline.Leaf(0.14f), Leaf.Pale(0.2f)).Turned(0, 0, 60).At(0.06f, -0.08f, 0).BothSides(),
        Emblems.Blossom(color.Pale(0.15f)).Scaled(0.3f));

    private static Shape OnFace(Face face, Vector2 middle, Shape flat) =>
        flat.ToViewer().At(middle.X - Place.X, middle.Y, face.Z - Place.Y);

    private static Rect Span(int side, float from, float to, float bottom, float top) => side > 0
        ? new Rect(new(from, bottom), new(to, top))
        : new Rect(new(-to, bottom), new(-from, top));

    /// <summary>A wall seen from in front, at that z: where the skin goes, and the windows it leaves free.</summary>
    private sealed record Face(float Z, Rect Area, Rect[] Windows)
    {
        private const float Narrowest = 0.06f;

        public bool Holds(Rect tile) =>
            Area.Intersect(tile) == tile && !Array.Exists(Windows, window => !window.Intersect(tile).IsEmpty);

        /// <summary>What is left of a tile beside the windows: nothing where a window's sill crosses it.</summary>
        public IEnumerable<Rect> Cut(Rect tile)
        {
            var window = Array.Find(Windows, each => !each.Intersect(tile).IsEmpty);
            if (window == default)
            {
                return tile.Width >= Narrowest ? [tile] : [];
            }

            if (window.Min.Y > tile.Min.Y || window.Max.Y < tile.Max.Y)
            {
                return [];
            }

            Rect[] sides = [tile with { Max = tile.Max with { X = window.Min.X } },
                tile with { Min = tile.Min with { X = window.Max.X } }];
            return sides.Where(side => side.Width >= Narrowest).SelectMany(Cut);
        }
    }
}
