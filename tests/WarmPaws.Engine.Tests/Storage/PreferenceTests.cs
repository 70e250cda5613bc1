/*
 * Checks that preferences survive restarts, crashes in mid-write, failed writes and unreadable
 * files. Some tests go through Prefs inside a TestApp, others drive a PreferenceStore directly on
 * a disk that breaks after a set number of steps. StoreWithUnwrittenChange leaves "old 1" on disk
 * and "new 2" in memory, and StateOf turns a reopened store back into such a string, so a mixture
 * like "new 1" shows up at once.
 */
using System.Text;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Storage;

public sealed class PreferenceTests
{
    private const string Root = "/player";

    [Fact]
    public void WhatWasSetUpToTheQuitIsThereAtTheNextBoot()
    {
        const string Save = "<?xml version=\"1.0\"?>\r\n<a>小狗 🐶 &amp; \\ \0</a>";
        var setup = new AppSetup();
        using (new TestApp(setup))
        {
            Prefs.SetString("save", Save);
            Prefs.SetString("digits", "12");
            Prefs.SetInt("gone", 1);
            Prefs.Flush();
            // The deletion and "lowest" come after the only explicit Flush, so they reach the next
            // boot only if disposing the app writes them.
            Prefs.Delete("gone");
            Prefs.SetInt("lowest", int.MinValue);
        }

        using var again = new TestApp(setup);
        Assert.Equal(Save, Prefs.GetString("save"));
        Assert.Equal(int.MinValue, Prefs.GetInt("lowest"));
        Assert.False(Prefs.Has("gone"));
        // Types are not converted: the text "12" read as a number gives the default, and so does a
        // number read as text.
        Assert.Equal(-1, Prefs.GetInt("digits", -1));
        Assert.Equal("none", Prefs.GetString("lowest", "none"));
    }

    [Fact]
    public void ACrashAtAnyStepOfAWriteLeavesTheWholeOldOrTheWholeNewContents()
    {
        var found = new HashSet<string>();
        // Each round allows one more disk step than the last, on a fresh disk. The loop ends with
        // the first flush that completes, where only "new 2" is accepted.
        for (var step = 0; ; step++)
        {
            var disk = new FragileDisk();
            var store = StoreWithUnwrittenChange(disk);
            disk.StepsLeft = step;
            _ = Record.Exception(() => store.Flush());

            foreach (var files in disk.Aftermaths(Root))
            {
                var state = StateOf(PreferenceStore.Open(files));
                Assert.Contains(state, disk.HasFailed ? (string[])["old 1", "new 2"] : ["new 2"]);
                // A write cut short must not make the next opening treat the file as damaged.
                Assert.False(files.Exists(PreferenceStore.UnreadableName(1)));
                found.Add(state);
            }

            if (!disk.HasFailed)
            {
                break;
            }
        }

        // Both outcomes have to turn up, or the loop would not have crossed the point where the
        // new contents take over.
        Assert.Equal(2, found.Count);
    }

    [Fact]
    public void ACrashAtAnyStepOfARescueLosesNothing()
    {
        for (var step = 0; ; step++)
        {
            var disk = new FragileDisk();
            var files = new FileStore(Root, disk);
            StoreWithUnwrittenChange(disk);
            // Two zero bytes are no valid contents, so opening has to fall back on the backup.
            // That holds "old 1", as the later change was not flushed.
            files.Write(PreferenceStore.FileName, [0, 0]);
            disk.StepsLeft = step;
            _ = Record.Exception(() => PreferenceStore.Open(files));

            Assert.All(disk.Aftermaths(Root), after => Assert.Equal("old 1", StateOf(PreferenceStore.Open(after))));
            if (!disk.HasFailed)
            {
                break;
            }
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedLeavesTheOldFileAndIsMadeUpFor()
    {
        using var app = new TestApp();
        var disk = new FragileDisk { OnlyFails = true };
        var store = StoreWithUnwrittenChange(disk);
        disk.StepsLeft = 2;

        Assert.False(store.Flush());
        Assert.Contains("No space left", Assert.Single(app.Logged(LogLevel.Error)));
        Assert.Equal("old 1", StateOf(PreferenceStore.Open(new FileStore(Root, disk))));
        // Exactly these two names: the failed write leaves no partial file behind.
        Assert.Equal([PreferenceStore.BackupName, PreferenceStore.FileName], disk.FileNames.Order());

        // Nothing is set between the two flushes, so the store must still count its change as
        // unwritten after a failure.
        Assert.True(store.Flush());
        Assert.Equal("new 2", StateOf(PreferenceStore.Open(new FileStore(Root, disk))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"name\": \"cut sh")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 1.5}")]
    [InlineData("{\"count\": null}")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    public void AnUnreadableFileIsKeptAsideAndTheLastGoodCopyUsed(string damaged)
    {
        var disk = new MemoryFileSystem();
        var files = new FileStore(Root, disk);
        StoreWithUnwrittenChange(disk).Flush();
        // The first set-aside name is taken, so the damaged file must go to number 2 and leave
        // number 1 untouched.
        files.Write(PreferenceStore.UnreadableName(1), [1]);
        files.Write(PreferenceStore.FileName, Encoding.UTF8.GetBytes(damaged));

        using var app = new TestApp(new AppSetup { Files = files });

        Assert.Equal("new", Prefs.GetString("name"));
        Assert.NotEmpty(app.Logged(LogLevel.Warning));
        Assert.Equal([1], DataFolder.ReadBytes(PreferenceStore.UnreadableName(1)));
        Assert.Equal(damaged, DataFolder.ReadText(PreferenceStore.UnreadableName(2)));
        Assert.Equal(files.Read(PreferenceStore.BackupName), files.Read(PreferenceStore.FileName));
    }

    private static PreferenceStore StoreWithUnwrittenChange(IFileSystem disk)
    {
        var store = PreferenceStore.Open(new FileStore(Root, disk));
        store.SetString("name", "old");
        store.SetInt("count", 1);
        store.Flush();
        store.SetString("name", "new");
        store.SetInt("count", 2);
        return store;
    }

    private static string StateOf(PreferenceStore store) => $"{store.GetString("name")} {store.GetInt("count")}";
}
