/*
 * Checks how saves are read, written, rejected and kept, using hand-written XML and the stored
 * preferences. A save is an array of strings in which a system's record is itself XML, escaped
 * into its own slot; the player is in slot 1 and the items are in slot 4. PlayOn puts such a
 * container and its version on disk before booting, since the game reads them on its way to the
 * overview. Other tests make their save by playing, and boot a second time to see what has
 * survived.
 */
using System.Security;
using System.Xml.Linq;
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Core;

public sealed class SaveGameTests : GameTest
{
    private const string Declaration = """<?xml version="1.0" encoding="utf-16"?>""";
    private const string Schemas =
        "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    private const string PlayerRecord = $"""
        {Declaration}
        <PlayerSaveData {Schemas}>
          <xp>300</xp>
          <lastVideoAnimal>7</lastVideoAnimal>
          <totalGameTime>1234.5</totalGameTime>
          <lastRewardedLevelUp>2</lastRewardedLevelUp>
        </PlayerSaveData>
        """;

    /// <summary>
    /// The last two entries name nothing that can be owned. They must be passed over without a
    /// warning and without costing the fish.
    /// </summary>
    private const string ItemRecord = $"""
        {Declaration}
        <ArrayOfItemSaveData {Schemas}>
          <ItemSaveData><item>food_fish</item><count>42</count></ItemSaveData>
          <ItemSaveData><item>undef</item><count>3</count></ItemSaveData>
          <ItemSaveData><item>food_moon</item><count>3</count></ItemSaveData>
        </ArrayOfItemSaveData>
        """;

    /// <summary>
    /// Would give 300 XP if the entity were expanded; the test expects 0, so the record has to be
    /// refused.
    /// </summary>
    private const string PlayerWithEntity =
        """<!DOCTYPE PlayerSaveData [<!ENTITY x "300">]><PlayerSaveData><xp>&x;</xp></PlayerSaveData>""";

    private static readonly string WholeSave = Container(PlayerRecord, ItemRecord);

    /// <summary>
    /// The columns are container, version and whether a warning is logged. An old version is turned
    /// down silently, while text that is cut short, is no XML, has the wrong root or carries a
    /// document type is logged as an exception.
    /// </summary>
    public static TheoryData<string, int, bool> UnusableSaves => new()
    {
        { WholeSave, 1, false },
        { WholeSave[..^20], 2, true },
        { "not a save", 2, true },
        { PlayerRecord, 2, true },
        { WholeSave.Replace(Declaration, """<!DOCTYPE ArrayOfString [<!ENTITY x "y">]>"""), 2, true },
        { WholeSave.Replace(Declaration, """<!DOCTYPE ArrayOfString SYSTEM "file:///nowhere.dtd">"""), 2, true },
    };

    /// <summary>
    /// Looked up at each use, so that after another boot it is the item of the running game.
    /// </summary>
    private static Item Fish => Inventory.GetItem(ItemVariation.food_fish)!;

    [Fact]
    public void ASaveWrittenByHandLoads()
    {
        PlayOn(WholeSave);

        Assert.Equal((300, 2, 7), (PlayerData.playerXP, PlayerData.playerLevel, PlayerData.lastVideoAnimal));
        // Leaves ten seconds for the time played since loading.
        Assert.InRange(PlayerData.totalGameTime, 1234.5, 1244.5);
        Assert.Equal(42, Fish.count);
        // An item missing from a stored list has 0, not its starting count.
        Assert.Equal(0, Inventory.GetItem(ItemVariation.food_meat)!.count);
        Assert.Empty(Player.Logged(LogLevel.Warning));
    }

    [Fact]
    public void WhatTheGameWritesHasTheStoredFormat()
    {
        PlayOn(WholeSave);
        PlayerData.AddXP(5);
        Player.Quit();

        var slots = ParseStored(Disk.GetString("save_data"), "ArrayOfString").Elements().ToList();
        Assert.Equal(2, Disk.GetInt("save_version"));
        // There are 16 slots, also for systems that have nothing to store, because a record is
        // found by its position.
        Assert.Equal(Enumerable.Repeat("string", 16), slots.Select(slot => slot.Name.ToString()));
        Assert.Empty(slots[0].Value);
        Assert.Matches(
            @"^<xp>305</xp><lastVideoAnimal>7</lastVideoAnimal><totalGameTime>12\d\d\.\d+</totalGameTime>"
            + "<lastRewardedLevelUp>2</lastRewardedLevelUp>$",
            Inside(ParseStored(slots[1].Value, "PlayerSaveData")));
        // Items with a count of 0 are left out, as are the two unknown names that were loaded.
        Assert.Equal(
            "<ItemSaveData><item>food_fish</item><count>42</count></ItemSaveData>",
            Inside(ParseStored(slots[4].Value, "ArrayOfItemSaveData")));
    }

    [Fact]
    public void AFirstStartIsANewGameAndNothingIsSavedFromTheMenu()
    {
        Boot().ToStartMenu();
        // In the menu no game is loaded, so even this direct call must leave the disk without a
        // save.
        Game.Save(true);
        Boot().ToOverview();

        Assert.False(Disk.Has("save_data"));
        Assert.Equal((0, -1, Fish.countStart), (PlayerData.playerXP, PlayerData.lastVideoAnimal, Fish.count));
        Assert.Empty(Player.Logged(LogLevel.Warning).Concat(Player.Logged(LogLevel.Error)));
    }

    [Theory]
    [MemberData(nameof(UnusableSaves), DisableDiscoveryEnumeration = true)]
    public void AnUnusableSaveStartsANewGameAndIsKeptAside(string container, int version, bool isLogged)
    {
        PlayOn(container, version);

        Assert.Equal((0, Fish.countStart), (PlayerData.playerXP, Fish.count));
        Assert.Equal(isLogged, Player.Logged(LogLevel.Warning).Any(line => line.StartsWith("Game.Load(): exception")));

        Player.Quit();
        // Quitting has written the new game over the old save, which by now exists only under the
        // key for unreadable containers.
        Assert.NotEqual(container, Disk.GetString("save_data"));
        Assert.Equal(container, Disk.GetString("save_data_unreadable_container_1"));
    }

    [Theory]
    [InlineData("<PlayerSaveData><xp>300</xp><lastVideo")]
    [InlineData("<PlayerSaveData><xp>many</xp></PlayerSaveData>")]
    [InlineData(PlayerWithEntity)]
    public void AnUnreadableRecordCostsOnlyItsOwnSystemAndNeverReplacesAnEarlierCopy(string record)
    {
        // Takes the first number, so the refused record has to go to the next free one, 2, instead
        // of replacing this copy.
        PutOnDisk("save_data_unreadable_playerData_1", "earlier");
        PlayOn(Container(record, ItemRecord));

        // The player starts again from 0, yet the items from the same container are loaded.
        Assert.Equal((0, 42), (PlayerData.playerXP, Fish.count));
        AssertLogged(LogLevel.Warning, "PlayerData.SetSaveData(): exception: ");

        Player.Quit();
        Assert.Equal("earlier", Disk.GetString("save_data_unreadable_playerData_1"));
        Assert.Equal(record, Disk.GetString("save_data_unreadable_playerData_2"));
    }

    [Fact]
    public void SystemsBeyondAShortContainerStartAfresh()
    {
        // Only slots 0 and 1 exist. The items would be in slot 4, so they keep their starting
        // count.
        PlayOn($"<ArrayOfString><string/><string>{SecurityElement.Escape(PlayerRecord)}</string></ArrayOfString>");

        Assert.Equal((300, Fish.countStart), (PlayerData.playerXP, Fish.count));
    }

    [Fact]
    public void UsedUpItemsDoNotComeBack()
    {
        Boot().ToOverview();
        // Consume also succeeds for items that are not consumable, but those are never used up,
        // which the last line allows for.
        Assert.All(Inventory.instance.items, item => Assert.True(item.Consume(item.count)));

        // The stored list is now without these items. It must be read as having none of them, not
        // as a new game with starting counts.
        Boot().ToOverview();

        Assert.All(Inventory.instance.items, item => Assert.Equal(item.consumable, item.isUsedUp));
    }

    [Fact]
    public void TheMenuResetsEverySystemAndStopsTheClockUntilTheSaveIsLoadedAgain()
    {
        PlayOn(WholeSave);
        PlayerData.AddXP(10);

        GoBackToTheMenu();
        // Gives a clock that is still running time to show itself; the total must remain 0.
        Player.Wait(1);
        Assert.Equal((0, 0, 0d), (PlayerData.playerXP, PlayerData.playerLevel, PlayerData.totalGameTime));
        Assert.Equal(Fish.countStart, Fish.count);
        // Leaving for the menu saves before it resets, so the disk holds 300 + 10.
        Assert.Contains("xp&gt;310", Disk.GetString("save_data"));

        Player.ToOverview();
        Assert.Equal((310, 42), (PlayerData.playerXP, Fish.count));
    }

    [Fact]
    public void RewardsInMidFlightAreSavedOnceWhenTheWindowCloses()
    {
        Boot().ToOverview();
        Game.CollectReward(new RewardInfo { type = RewardType.coins, intValue = 60 }, 0, UIRewards.screenCenter);
        Game.CollectReward(new RewardInfo { type = RewardType.xp, intValue = 9 }, 0, UIRewards.screenCenter);
        Player.WaitUntil(() => IngameStore.coins > 0);
        // Proves that the coins are still arriving, so the next boot closes the game in the middle
        // of the flight. Afterwards the sum must be 60, neither short nor doubled.
        Assert.InRange(IngameStore.coins, 1, 59);

        Boot().ToOverview();

        Assert.Equal((60, 9), (IngameStore.coins, PlayerData.playerXP));
    }

    [Fact]
    public void CurrencyChangesReachTheDiskOnlyAfterAQuietSecond()
    {
        // Lets a quiet second pass, so the first coin is written at once. The 10 that follow
        // directly are held back.
        Boot().ToOverview().Wait(1.1f);
        IngameStore.AddCoins(1, _save: true);
        IngameStore.AddCoins(10, _save: true);
        Assert.StartsWith("1;1;0;", Disk.GetString("IngameStore"));

        Player.Wait(1.1f);
        // Neither the time passed nor a change without the save flag writes the held coins. The
        // next saving change does, with the full sum 1 + 10 + 100 + 1000 = 1111.
        IngameStore.AddCoins(100, _save: false);
        Assert.StartsWith("1;1;0;", Disk.GetString("IngameStore"));

        IngameStore.AddCoins(1000, _save: true);
        Assert.StartsWith("1;1111;0;", Disk.GetString("IngameStore"));
    }

    private static string Container(string player, string items)
    {
        // Five records and eleven empty ones make the 16 slots.
        string[] records = ["", player, "", "", items, .. Enumerable.Repeat("", 11)];
        var slots = records.Select(record => $"  <string>{SecurityElement.Escape(record)}</string>\r\n");
        return $"{Declaration}\r\n<ArrayOfString {Schemas}>\r\n{string.Concat(slots)}</ArrayOfString>";
    }

    private static XElement ParseStored(string text, string rootName)
    {
        // The game writes no line break between declaration and root, unlike the hand-written
        // records above.
        Assert.StartsWith($"{Declaration}<{rootName} {Schemas}>", text);
        return XElement.Parse(text);
    }

    /// <summary>
    /// Joins the fields without white space between them, so that records can be compared as one
    /// line.
    /// </summary>
    private static string Inside(XElement record) =>
        string.Concat(record.Elements().Select(field => field.ToString(SaveOptions.DisableFormatting)));

    private void PlayOn(string container, int version = 2)
    {
        PutOnDisk("save_data", container);
        PutOnDisk("save_version", version);
        Boot().ToOverview();
    }
}
