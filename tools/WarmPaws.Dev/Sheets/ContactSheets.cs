/*
 * Saves named pictures as numbered PNG pages. Save looks up the kind, has its Sheet make the
 * pictures, cuts them into pages and boots a game for each page whose only scene is the grid built
 * by Page and Cell. The methods that return pictures give pairs of caption and sprite, so a new
 * kind needs just such a method and an entry in Kinds. Graphics are passed in by the caller and
 * shared by the games, one after the other.
 */
using WarmPaws.Content;
using WarmPaws.Content.Animals;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Decorations.Indoor;
using WarmPaws.Content.Kit;
using WarmPaws.Content.Lexicon;
using WarmPaws.Content.Patients;
using WarmPaws.Content.Screens.Patients;
using WarmPaws.Content.Widgets;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Sheets;

/// <summary>Pictures in a grid with their names, drawn by the game's own canvas.</summary>
internal static class ContactSheets
{
    /// <summary>
    /// Columns times Rows is the number of pictures on a page. Only the portraits need the
    /// graphics, as they boot a game to take photos; the rest ignore them. The lambdas put off the
    /// work until Save, so listing the keys for the command line draws nothing, and fields declared
    /// further down are set by then.
    /// </summary>
    public static readonly OrderedDictionary<string, Sheet> Kinds = new()
    {
        ["animals"] = new Sheet(Columns: 4, Rows: 3, _ => AnimalPictures()),
        ["decorations"] = new Sheet(Columns: 6, Rows: 4, _ => DecorationPictures()),
        ["icons"] = new Sheet(Columns: 10, Rows: 5, _ => IconPictures()),
        ["lexicon"] = new Sheet(Columns: 10, Rows: 5, _ => LexiconPictures()),
        ["portraits"] = new Sheet(Columns: 6, Rows: 3, Portraits.Take),
        ["status"] = new Sheet(Columns: 7, Rows: 4, _ => StatusPictures()),
        ["tools"] = new Sheet(Columns: 4, Rows: 2, _ => ToolPictures.All()),
        ["loot"] = new Sheet(Columns: 4, Rows: 4, _ => LootPictures.All()),
    };

    private const int PageWidth = 1920;
    private const int PageHeight = 1080;
    private const int AnimalPixels = 512;
    private const int DecorationPixels = 384;
    private const float CaptionHeight = 22;

    /// <summary>
    /// The half turn is added here once for placed pieces, and taken back for wall skins.
    /// </summary>
    private static readonly IconView DecorationView =
        new(IconView.FromAbove.Heading + 180, IconView.FromAbove.Pitch) { Pixels = DecorationPixels };

    public static void Save(string kind, OffscreenGraphics graphics, string folder)
    {
        var sheet = Kinds[kind];
        // ToList finishes the pictures before the first page's game boots, where Chunk alone would
        // ask for them between pages. With 50 cells to a page, 120 icons give pages of 50, 50 and
        // 20, numbered 01 to 03; a kind without pictures writes no file.
        foreach (var (index, cells) in sheet.Pictures(graphics).ToList().Chunk(sheet.Columns * sheet.Rows).Index())
        {
            var page = new Scene("sheet", root => root.Holding(Page(sheet, cells)));
            using var game = GameDriver.Boot(new DriverOptions
            {
                Graphics = graphics,
                Width = PageWidth,
                Height = PageHeight,
                Adjust = setup => setup with { Scenes = [page] },
            });
            // This setting is static, not part of the booted game, and it is made before the step
            // that runs the page.
            Quality.Current = Quality.High;
            game.Step();

            var path = Path.Combine(folder, $"{kind}-{index + 1:00}.png");
            game.Screenshot(path);
            Console.WriteLine(path);
        }
    }

    /// <summary>
    /// The named icons come first, then those of the items in the catalogue. An item is taken to
    /// have an icon.
    /// </summary>
    private static IEnumerable<(string, Sprite)> IconPictures() => Icons.Names.Select(name => (name, Icons.Get(name)))
        .Concat(Catalogues.Items.Load().Select(item => ($"{item.variation}", item.icon!)));

    // Every look of every decoration at every level, from above and in front, as decoration mode sees it. A placed
    // piece already faces the viewer, who stands at -z, where an icon's camera stands at +z.
    // A wall's skin is shown by a part of it, on its wall.
    private static IEnumerable<(string, Sprite)> DecorationPictures() => DecoPieces.All.Select(piece =>
    {
        // Subtracting the 180 degrees brings a wall skin back to the heading of
        // IconView.FromAbove, while other pieces keep the turned view.
        var (model, view) = piece.Type == DecoType.walltexture
            ? WallSkins.Picture(piece, DecorationView with { Heading = DecorationView.Heading - 180 })
            : (piece.ToTemplate(), DecorationView);
        return (piece.Name, ModelIcon.Of(model, view));
    });

    private static IEnumerable<(string, Sprite)> LexiconPictures() =>
        from category in LexiconBook.Load()
        from entry in category.entries
        select (entry.id, entry.icon!);

    /// <summary>
    /// Flattens the four sets of levels in the order given, each sprite captioned with its own
    /// name.
    /// </summary>
    private static IEnumerable<(string, Sprite)> StatusPictures() =>
        new[] { StatusIcons.Condition, StatusIcons.Food, StatusIcons.Care, StatusIcons.Comfort }
            .SelectMany(levels => levels.Select(level => (level.Name, level)));

    // Each look from three-quarters and from the side, then each patient in its poses with its symptoms.
    private static IEnumerable<(string, Sprite)> AnimalPictures() =>
        (from species in Bestiary.All
         from look in Enumerable.Range(0, species.Looks.Count)
         from view in new[] { IconView.ThreeQuarter, new IconView(Heading: -80, Pitch: 8) }
         let model = new Template(species.Name, () => AnimalModel.Build(species, look))
         select ($"{species.Name} {look}", ModelIcon.Of(model, view with { Pixels = AnimalPixels })))
        .Concat(
            from type in PatientSizes.Types
            from scene in PatientScenes.All
            select ($"{type} {scene.Name}", ModelIcon.Of(
                new Template($"{type} {scene.Name}", () => scene.Pose(AnimalTemplates.For(type).Build())),
                scene.View with { Pixels = AnimalPixels })));

    private static UiNode Page(Sheet sheet, (string Name, Sprite Picture)[] cells)
    {
        // Shares the whole canvas out without gaps, which is why the grid has no spacing: a design
        // of 1200 by 600 in 6 columns and 3 rows would give cells of 200 by 200. A last page with
        // fewer pictures keeps this size and leaves the rest blank.
        var cell = Canvas.DesignSize / new Vector2(sheet.Columns, sheet.Rows);
        return Canvas.Create("Sheet").With(new Image { Color = Theme.Cream }).Holding(
            Ui.Grid("Cells", sheet.Columns, cell.X, cell.Y, spacing: 0).Docked(Anchor.TopLeft)
                .Holding(cells.Select(Cell)));
    }

    /// <summary>
    /// The picture stops short of the bottom edge by the caption's height, so that the name has a
    /// strip of its own and does not cover it.
    /// </summary>
    private static UiNode Cell((string Name, Sprite Picture) cell) => new UiNode(cell.Name).Holding(
        Ui.Picture("Picture", cell.Picture, 0, 0).Filling(new Edges(6, 6, 6, CaptionHeight)),
        Ui.Layer("Name").With(new Label(cell.Name) { Size = 12, Color = Theme.Text, Alignment = Anchor.Bottom }));

    /// <summary>
    /// Save calls Pictures once per run; the order of the result is the order of the cells.
    /// </summary>
    internal sealed record Sheet(
        int Columns, int Rows, Func<OffscreenGraphics, IEnumerable<(string Name, Sprite Picture)>> Pictures);
}
