/*
 * Checks the spawner that puts loot boxes on fixed spots, through its record as much as through
 * the boxes on screen. Most tests first empty the lawn with a far-off countdown, so that no timed
 * box disturbs them, and then place boxes by hand or call Spawn in a loop. A box exists both as a
 * node in boxes and as an entry in savedata.currentLoot, and the two must stay in step. Loading a
 * record rebuilds the boxes from its entries.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Patients;

/// <summary>
/// Loot boxes on the lawn: where and what they may be, tapped open by pointer, and kept across a restart.
/// </summary>
public sealed class LootTests : PlayTest
{
    /// <summary>
    /// Each round fills four spots, which makes 240 draws and about 64 of a kind with weight 4 of
    /// 15.
    /// </summary>
    private const int Rounds = 60;

    private static LootSpawner Spawner => LootSpawner.instance;

    [Fact]
    public void ATappedBoxPaysItsOwnContentOnceAndOnlyItsRecordGoes()
    {
        Player.ToOverview().QuietStory();
        NoBoxes();
        var coins = Index("chest_coins");
        // Three boxes of one kind with different counts: a gain of exactly 7 shows that the middle
        // one paid, and only once despite three taps.
        Spawner.Place(0, coins, 6);
        Spawner.Place(1, coins, 7);
        Spawner.Place(4, coins, 8);
        Player.Wait(0.5f);
        var before = IngameStore.coins;

        var middle = Spawner.boxes[1]!;
        Player.TapQuickly($"{middle.Node.Parent!.Name}/{middle.Node.Name}", times: 3);
        // The coins are read only after the box is gone, the rewards are shown and another second
        // has passed, so that a late second payment would be caught.
        Player.WaitUntil(() => middle.Node.IsDestroyed);
        Player.WaitUntil(() => UIRewards.isEmpty);
        Player.Wait(1);

        Assert.Equal(before + 7, IngameStore.coins);
        Assert.Equal([(0, 6), (4, 8)], Spawner.savedata.currentLoot.Select(loot => (loot.spawnPointIndex, loot.count)));
        Assert.Equal(2, Spawner.boxes.Count);
    }

    // The narrow spots take only small boxes, and at Easter the gift has no look: with the wide spots taken, no other
    // kind may ever be drawn, though earlier draws left their intervals behind, the big box's below the parcel's.
    [Fact]
    public void TheDrawPicksOnlyWhatMayStandNowAndByWeight()
    {
        SetDate("2026-04-01T10:00:00");
        Player.ToOverview().QuietStory();
        NoBoxes();
        // Spawn returns false once it can place nothing, which ends the loop. This first fill runs
        // with the wide spots free, so that the big kinds are drawn too.
        while (Spawner.Spawn(true))
        {
        }

        var drawn = new List<string>();
        for (var round = 0; round < Rounds; round++)
        {
            Spawner.SetSaveData(WideSpotsTaken(), 0);
            while (Spawner.Spawn(true))
            {
                drawn.Add(Spawner.lootBoxInfos[Spawner.savedata.currentLoot[^1].lootBoxIndex].editorID);
            }
        }

        Assert.Equal(Rounds * 4, drawn.Count);
        Assert.Equal(
            ["basket_cookie", "basket_fruit", "chest_coins", "chest_xp", "parcel_coins", "parcel_cupcake"],
            drawn.Distinct().Order());

        // Weights 4 of 15.
        var share = drawn.Count(id => id == "chest_coins") / (float)drawn.Count;
        // 4 / 15 is about 0.27, and the band leaves 0.1 on either side for chance.
        Assert.InRange(share, 0.17f, 0.37f);
    }

    [Fact]
    public void AtTheMaximumTheCountdownStillRestartsAndNothingSpawns()
    {
        Player.ToOverview().QuietStory();
        NoBoxes();
        for (var point = 0; point < Spawner.GetMaxSimultaniousBoxes(); point++)
        {
            Spawner.Place(point, 0, 1);
        }

        // The countdown runs out within the two steps. It restarts between spawnTimeMin and
        // spawnTimeMax, and the 1 taken off allows for time that passes after the restart.
        Spawner.savedata.counter = 0.01f;
        Player.Step(2);

        Assert.InRange(Spawner.savedata.counter, Spawner.spawnTimeMin - 1, Spawner.spawnTimeMax);
        Assert.Equal(Spawner.GetMaxSimultaniousBoxes(), Spawner.boxes.Count);
    }

    [Fact]
    public void BoxesWaitAcrossARestartAndOneFromAPointNoLongerThereStandsAtTheFirst()
    {
        Player.ToOverview().QuietStory();
        NoBoxes();
        Spawner.Place(3, Index("basket_fruit"), 2);
        Spawner.Place(5, Index("chest_xp"), 4);

        Restart().ToOverview();
        Assert.Equal([(3, 2), (5, 4)], Spawner.savedata.currentLoot.Select(loot => (loot.spawnPointIndex, loot.count)));
        Assert.Equal(Spawner.spawnPoints[3].position, Spawner.boxes[0]!.Node.Parent);

        var record = new LootSpawnerSavedata { counter = 1000 };
        // Index 99 lies outside the spawn points. The box moves to point 0 and is not dropped, and
        // that point then counts as taken.
        record.currentLoot.Add(new LootData { spawnPointIndex = 99, lootBoxIndex = 0, count = 1 });
        Spawner.SetSaveData(SafeXml.Write(record), 0);
        Assert.Equal(Spawner.spawnPoints[0].position, Spawner.boxes[0]!.Node.Parent);
        Assert.True(Spawner.IsLootAt(0));
    }

    /// <summary>
    /// Gives -1 for an id that no kind carries.
    /// </summary>
    private static int Index(string id) => Array.FindIndex(Spawner.lootBoxInfos, info => info.editorID == id);

    // Clears the lawn and puts the next try far off.
    private static void NoBoxes()
    {
        Spawner.SetSaveData(SafeXml.Write(new LootSpawnerSavedata { counter = 1000 }), 0);
    }

    /// <summary>
    /// Takes each spot that accepts a big box, so only the narrow ones stay free. The entries
    /// merely occupy their spots; what they hold does not matter to the draw.
    /// </summary>
    private static string WideSpotsTaken()
    {
        var record = new LootSpawnerSavedata { counter = 1000 };
        for (var point = 0; point < Spawner.spawnPoints.Length; point++)
        {
            if (Array.IndexOf(Spawner.spawnPoints[point].lootTypes, LootBoxType.bigBox) >= 0)
            {
                record.currentLoot.Add(new LootData { spawnPointIndex = point, lootBoxIndex = 0, count = 1 });
            }
        }

        return SafeXml.Write(record);
    }
}
