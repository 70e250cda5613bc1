/*
 * Feeds the decoration check a small made-up catalogue with deliberate mistakes and compares the
 * full list of faults, in order, with the expected text. The two shelves, the template names, the
 * pieces, the slots, the text lookup and the tab ids contradict each other on purpose, so one call
 * brings out faults of many kinds. Nothing is loaded from the real catalogue.
 */
using WarmPaws.Content.Checks;
using WarmPaws.Content.Decorations;
using WarmPaws.Engine;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Checks;

public sealed class DecoCheckTests
{
    /// <summary>
    /// Only bench_1 is sound here. bench_3 lacks its piece and its text, and lamp_2 has the prefix
    /// of another type, though its number is still read: the check looks for bench_02_01.
    /// </summary>
    private static readonly DecoShelf Bench = new()
    {
        Type = DecoType.bench,
        Title = "Deco.TYPE_bench",
        Variations = [new() { Id = "bench_1" }, new() { Id = "bench_3" }, new() { Id = "lamp_2" }],
    };

    /// <summary>
    /// Two upgrades make levels 0 to 2, so furnitureBox_00_02 is missed, and one price for two
    /// upgrades is a fault of its own.
    /// </summary>
    private static readonly DecoShelf Box = new()
    {
        Type = DecoType.furnitureBox,
        Title = "Deco.TYPE_furnitureBox",
        UpgradeIds = ["room_box_1", "furnitureBox_4"],
        UpgradeCoins = [100],
    };

    [Fact]
    public void EveryStoreIdNeedsItsOwnerAndTabAndEveryVariationAndLevelItsPiece()
    {
        var seen = new DecoContent(
            new DecoShelves { Types = [Bench, Box] },
            new HashSet<string> { "bench_01_01", "furnitureBox_00_00", "furnitureBox_00_01" },
            [Piece(DecoType.bench, 1, 1), Piece(DecoType.bench, 1, 2), Piece(DecoType.painting, 1, 1)],
            [
                new SeenSlot("scene", "Slot pond", DecoType.pond, null),
                new SeenSlot("scene", "Slot bench", DecoType.bench, null),
            ],
            id => id != "Deco.bench_3",
            new HashSet<string> { "bench_1", "bench_3", "lamp_2", "room_box_1" });

        // The list keeps the order of the check, so reordering its rules breaks this test too.
        var faults = DecoCheck.Faults(seen).Select(problem => $"{problem.Entry}: {problem.Fault}").ToList();

        Assert.Equal(
            [
                "bench_3: has no piece bench_03_01",
                "lamp_2: has no piece bench_02_01",
                "furnitureBox_0: has no piece furnitureBox_00_02",
                "bench_01_02: is a piece at a level that bench does not have",
                "painting_01_01: is a piece, but painting_1 is no variation of the catalogue",
                "lamp_2: is not bench, \"_\" and a variation number",
                "furnitureBox_4: is an upgrade, but looks like the id of a variation",
                "furnitureBox: needs a price in coins for each upgrade",
                "furnitureBox_4: is on no tab of the store",
                "Slot pond: holds pond, which the catalogue lacks",
                "Deco.bench_3: is missing in texts/loca_zh.xml",
            ],
            faults);
    }

    private static DecoPiece Piece(DecoType type, int variation, int level) =>
        DecoPiece.Plain(type, variation, level, () => new Node("model"));
}
