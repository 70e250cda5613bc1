/*
 * Opens the log a hundred times on one folder with a small byte limit, then reads back what is
 * left on disk.
 */
using Microsoft.Extensions.Time.Testing;
using WarmPaws.Desktop;
using WarmPaws.Engine;

namespace WarmPaws.Tests.Desktop;

public sealed class GameLogTests
{
    [Fact]
    public void TheLogStaysBoundedOverManyRunsAndEndsWithTheNewestLine()
    {
        const int MaxBytes = 500;
        using var folder = new TempFolder();
        for (var run = 0; run < 100; run++)
        {
            using var log = new GameLog(folder.Path, new FakeTimeProvider(), MaxBytes);
            log.Write(LogLevel.Warning, $"run {run}\r\nand more");
        }

        var files = new DirectoryInfo(folder.PathOf("logs")).GetFiles();
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, MaxBytes));
        // A new FakeTimeProvider starts at midnight on 1 January 2000, hence the fixed stamp. The
        // message's \r\n comes out as \n and four spaces.
        Assert.EndsWith(
            "2000-01-01 00:00:00.000 [WRN] run 99\n    and more\n", File.ReadAllText(folder.PathOf("logs/game.log")));
    }
}
