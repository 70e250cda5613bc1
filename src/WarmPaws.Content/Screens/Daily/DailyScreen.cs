/*
 * Builds the page of daily presents from a list of day contents, one card for each day. Build
 * makes the cards, then the DailyReward page that takes their DailyRewardEntry components, and
 * hands both to RingPages for the frame. Each card gives its entry the nodes for the active,
 * inactive and collected looks; a tap on the card goes back to the page with that entry.
 */
using WarmPaws.Content.Items;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Daily;

/// <summary>
/// A week of presents in a row. Today's glows and is one big button; the ones already opened wear a tick, and the
/// ones still to come wait a little faded.
/// </summary>
public static class DailyScreen
{
    /// <summary>
    /// Seven cards with the row's gap of 10 take 7 * 128 + 6 * 10 = 956 units, so a wider card or
    /// more days widens the row quickly.
    /// </summary>
    private const float EntryWidth = 128;
    private const float EntryHeight = 300;
    private const float PrizeSide = 96;

    public static UiNode Build(DailyRewardContent[] days, out DailyReward daily)
    {
        // The cards need the page for their taps and the page needs the cards' entries, so the
        // cards get a function that reads this variable only when tapped. A lambda cannot capture
        // an out parameter, hence the local.
        DailyReward page = null!;
        var entries = days.Select((content, index) => Entry(content, index, () => page)).ToArray();
        var row = Ui.Row("Days", 10).Pinned(Anchor.Center, 0, 24).Holding(entries);
        var comeBack = Ui.Heading().Saying("Daily.COME_BACK").Sized(700, 50).Pinned(Anchor.Bottom, 0, 10)
            .With(new ComeBackHint());
        page = new DailyReward
        {
            id = GlobalID.dailyReward,
            uiState = UIStateID.dailyReward,
            entries = [.. entries.Select(entry => entry.Require<DailyRewardEntry>())],
        };
        daily = page;
        return RingPages.Build("DailyPage", "Daily.TITLE", Theme.Sunflower, page, row, comeBack);
    }

    private static UiNode Entry(DailyRewardContent content, int index, Func<DailyReward> page)
    {
        DailyRewardEntry entry = null!;
        var glow = Pictures.Sunburst(EntryWidth * 1.5f, Theme.Sunflower.Face).Pinned(Anchor.Center, 0, 30);
        var tick = Ui.IconButton("Done", Icons.Check, Theme.Mint, null, 72).Pinned(Anchor.Bottom, 0, 50);
        var collect = Ui.ButtonText("", 28).Saying("Daily.COLLECT");
        var open = Ui.PillButton("Collect", null, collect, Theme.Mint, null, 112, 72).Pinned(Anchor.Bottom, 0, 48);
        var faded = new UiNode("Faded").Filling().With(new Image { Color = Theme.Cream.WithAlpha(0.55f) });
        var amount = Ui.Counter("", 30).Sized(EntryWidth - 12, 40).Require<Label>();
        var center = new UiNode("Center").Sized(10, 10).Pinned(Anchor.Center, 0, 30);
        entry = new DailyRewardEntry
        {
            content = content,
            objActive = [glow, open],
            objInactive = [faded],
            objCollected = [tick],
            label = Ui.Heading("", 28).Sized(EntryWidth - 12, 40).Exposing(out Label day).Require<Label>(),
            // A day of items shows their pictures and no number.
            labelAmount = content.coins + content.diamonds > 0 ? amount : null,
            center = center,
        };
        var card = Ui.Pressable($"Day{index + 1}", Skins.Card, EntryWidth, EntryHeight, () => page().OnCollect(entry));
        return card.With(entry).Holding(
            glow,
            UiNode.Of(day).Pinned(Anchor.Top, 0, -30),
            Ui.Icon(PrizeOf(content), PrizeSide).Pinned(Anchor.Center, 0, 30),
            UiNode.Of(amount).Pinned(Anchor.Center, 0, -40),
            open,
            tick,
            center,
            faded);
    }

    /// <summary>
    /// The first match wins: a day with both coins and diamonds shows the coin, and an empty pool
    /// or an unknown first item falls through to the gift.
    /// </summary>
    private static Sprite PrizeOf(DailyRewardContent content) => content switch
    {
        { coins: > 0 } => Icons.Coin,
        { diamonds: > 0 } => Icons.Diamond,
        { itemPool: [var first, ..] } when ItemModels.All.TryGetValue(first, out var item) => item.Icon,
        _ => Icons.Gift,
    };
}
