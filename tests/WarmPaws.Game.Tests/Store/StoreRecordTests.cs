/*
 * Covers how the store's saved record is read, written and, when it can't be used, set aside. A
 * record is a version, coins, diamonds and three lists of ids, separated by semicolons, with a bar
 * after each id. Each test puts text on disk, boots, and compares what is stored afterwards.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Store;

public sealed class StoreRecordTests : StoreTest
{
    /// <summary>
    /// Five sections are enough, and the sixth is written back empty. In the last row version 2 is
    /// saved as 1, repeated and empty ids are dropped, and the extra section "more" is lost.
    /// </summary>
    [Theory]
    [InlineData("1;120;7;a|b|;c|;d|", "1;120;7;a|b|;c|;d|")]
    [InlineData("1;50;3;;", "1;50;3;;;")]
    [InlineData("2;5;0;x|x||;y|y;d|d|;more", "1;5;0;x|;y|;d|")]
    public void ARecordLoadsAndIsWrittenAgainWithEachIdOnce(string stored, string written)
    {
        PutOnDisk("IngameStore", stored);
        Boot().ToStartMenu();

        IngameStore.Save();

        Assert.Equal(written, Prefs.GetString("IngameStore"));
    }

    /// <summary>
    /// One bad field spoils the whole record: a negative number of diamonds or coins beyond the
    /// integer range discards the ids too.
    /// </summary>
    [Theory]
    [InlineData("", LogLevel.Info, "data empty")]
    [InlineData("1;50;3;", LogLevel.Info, "data only has 4 sections!")]
    [InlineData("0;50;3;;;", LogLevel.Info, "version is 0")]
    [InlineData("one;50;3;;;", LogLevel.Warning, "IngameStore is malformed")]
    [InlineData("1;50;-3;a|;;", LogLevel.Warning, "IngameStore is malformed")]
    [InlineData("1;99999999999;3;;;", LogLevel.Warning, "IngameStore is malformed")]
    public void AnUnusableRecordIsIgnoredAsAWholeAndKeptAside(string stored, LogLevel level, string message)
    {
        PutOnDisk("IngameStore", stored);
        // A readable old record lies beside the bad one. The coins must still end up at 0, not
        // 300, so the import is no fallback for a damaged record.
        PutOnDisk("IngameStoreOld", "300");

        Boot().ToOverview().Quit();

        AssertLogged(level, $"IngameStore.Load: {message}");
        Assert.Equal("1;0;0;;;", Disk.GetString("IngameStore"));
        Assert.Equal(stored, Disk.GetString("save_data_unreadable_IngameStore_1"));
    }

    /// <summary>
    /// The old text is coins, then ids each followed by a count. The unknown "gone" and "unpriced",
    /// which has no count, are skipped. If the coins are no number, nothing is imported.
    /// </summary>
    [Theory]
    [InlineData("30;Bundle_Starter;1;gone;1;unpriced", "1;30;5;;;Bundle_Starter|item_fish|")]
    [InlineData("300", "1;300;0;;;")]
    [InlineData("lots;Bundle_Starter;1", "")]
    public void TheOldRecordIsImportedOnceAndLeftInPlace(string old, string imported)
    {
        PutOnDisk("IngameStoreOld", old);

        Boot().ToStartMenu();
        // A second start would import again if the first had not been remembered.
        Boot().ToStartMenu().Quit();

        Assert.Equal((imported, old), (Disk.GetString("IngameStore"), Disk.GetString("IngameStoreOld")));
    }

    /// <summary>
    /// A date with the day first isn't accepted, and the time since installation falls back to
    /// TimeSpan.MinValue.
    /// </summary>
    [Fact]
    public void AMalformedFirstStartCountsAsUnknown()
    {
        PutOnDisk("FirstStart", "15.06.2026");

        Boot().ToStartMenu();

        Assert.Equal(TimeSpan.MinValue, IngameStore.timeSinceAppInstalled);
        AssertLogged(LogLevel.Warning, "IngameStore.Load: FirstStart is malformed");
    }
}
