/*
 * Holds the loaded catalogue to the DecoType enum and pins the formats of template names and store
 * ids.
 */
using WarmPaws.Content;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Decorations;

public sealed class DecoCatalogueTests
{
    [Fact]
    public void TheCatalogueHasEveryTypeOnceInTheOrderOfTheTypes()
    {
        var shelves = Catalogues.Decorations.Load();
        DecoType[] notPlaced = [DecoType.undef, DecoType.UNUSED, DecoType.COUNT];
        var expected = Enum.GetValues<DecoType>().Where(type => !notPlaced.Contains(type));

        // Compares in sequence, so a missing, doubled or swapped shelf fails. Enum.GetValues sorts
        // by number, which sets the order expected here.
        Assert.Equal(expected, shelves.Types.Select(shelf => shelf.Type));
    }

    [Fact]
    public void TemplateNamesAndStoreIdsAreMadeFromTheTypeName()
    {
        Assert.Equal("walltexture_03_00", DecoManager.GetName(DecoType.walltexture, 3, 0));
        Assert.Equal("painting_12_01", DecoManager.GetName(DecoType.painting, 12, 1));
        Assert.Equal("bench_2", DecoManager.GetStoreID(DecoType.bench, 2));
    }
}
