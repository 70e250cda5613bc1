/*
 * Checks the garden part of the real catalogue against the pieces, the texts and the seasons.
 * Store ids tie them together: an offer such as bench_2 leads to the piece bench_02_01, to a text
 * of the same id and perhaps to a season. The garden types are listed by hand, so a new one is
 * tested only once it is added to that list.
 */
using System.Xml.Linq;
using WarmPaws.Content;
using WarmPaws.Content.Decorations;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Decorations;

public sealed class GardenCatalogueTests
{
    /// <summary>
    /// Counts the standard look as well as the two to buy, leaving out those bound to a season.
    /// </summary>
    private const int FewestLooks = 3;

    private static readonly DecoType[] Garden =
    [
        DecoType.plantsoutdoor, DecoType.flowerbed, DecoType.bench, DecoType.flowerbucket, DecoType.fountain,
        DecoType.hedge, DecoType.lantern, DecoType.flowergate, DecoType.smalltree, DecoType.smallsculpture,
        DecoType.largesculpture, DecoType.flowerdeco, DecoType.largetree, DecoType.pond, DecoType.gate,
        DecoType.largewall, DecoType.path,
    ];

    [Fact]
    public void EveryGardenVariationOnSaleHasItsPieceAndItsNameAndEveryPieceIsOnSale()
    {
        var pieces = DecoPieces.All.Where(piece => Garden.Contains(piece.Type)).Select(piece => piece.Name).ToList();
        var texts = DecoTexts();
        var offers = Catalogues.Decorations.Load().Types.Where(shelf => Garden.Contains(shelf.Type))
            .SelectMany(shelf => shelf.Variations.Select(offer => (shelf.Type, Offer: offer))).ToList();

        Assert.Equal(pieces.Count, pieces.Distinct().Count());
        // Both lists are sorted and compared whole, so a piece without an offer fails just as an
        // offer without a piece does. Garden pieces are looked up at level 1.
        Assert.Equal(
            pieces.Order(),
            offers.Select(each => DecoManager.GetName(each.Type, VariationOf(each.Offer), 1)).Order());
        Assert.All(offers, each => Assert.Contains(each.Offer.Id, texts));
        Assert.All(Garden, type => Assert.Contains($"TYPE_{type}", texts));
    }

    [Fact]
    public void EachGardenTypeHasAStandardLookAndTwoMoreToBuyAllYearRound()
    {
        var bound = Catalogues.Seasons.Load().SeasonDependentIds.Select(each => each.id).ToHashSet();
        foreach (var shelf in Catalogues.Decorations.Load().Types.Where(shelf => Garden.Contains(shelf.Type)))
        {
            Assert.Equal(DecoManager.GetStoreID(shelf.Type, 0), shelf.Variations[0].Id);
            Assert.True(shelf.Variations.Count(offer => !bound.Contains(offer.Id)) >= FewestLooks, $"{shelf.Type}");
            // Exactly one of the two prices must be above zero; an offer that is free or priced in
            // both fails, the standard look included.
            Assert.All(shelf.Variations, offer => Assert.True(
                (offer.PriceCoins > 0) ^ (offer.PriceDiamonds > 0), $"{offer.Id} costs coins or diamonds"));
        }
    }

    [Theory]
    [InlineData("largetree_3", Season.xmas)]
    [InlineData("largesculpture_3", Season.xmas)]
    [InlineData("smallsculpture_3", Season.xmas)]
    [InlineData("lantern_3", Season.xmas)]
    [InlineData("hedge_3", Season.xmas)]
    [InlineData("smalltree_3", Season.easter)]
    [InlineData("largesculpture_4", Season.easter)]
    [InlineData("flowerbed_3", Season.easter)]
    [InlineData("path_3", Season.easter)]
    public void SeasonalPiecesAreBoundToTheirSeasonAlone(string id, Season season)
    {
        var bound = Catalogues.Seasons.Load().SeasonDependentIds.Where(each => each.id == id).ToList();
        var onSale = Catalogues.Decorations.Load().Types.SelectMany(shelf => shelf.Variations);

        // Single fails if the id is bound twice or not at all, and the comparison then allows no
        // second season.
        Assert.Equal([season], Assert.Single(bound).allowedSeasons);
        Assert.Contains(onSale, offer => offer.Id == id && offer.PriceDiamonds > 0);
    }

    /// <summary>
    /// Takes the number after the last underscore, so largetree_3 gives 3. Parsing throws if no
    /// number stands there.
    /// </summary>
    private static int VariationOf(DecoOffer offer) => int.Parse(offer.Id[(offer.Id.LastIndexOf('_') + 1)..]);

    /// <summary>
    /// Without a Deco element the set is empty, so the tests fail on the first text they look for.
    /// </summary>
    private static HashSet<string> DecoTexts() =>
    [
        .. XDocument.Parse(DataFiles.ReadText("texts/loca_zh.xml")).Root!.Element("Deco")?.Elements()
            .Select(text => text.Name.LocalName) ?? [],
    ];
}
