/*
 * Tests that the news popup shows once for each version of the game, and that booting clears away
 * an old news cache along with the banner it names. Both tests boot the game more than once or
 * with prepared files, and look at what the files make it do.
 */
using System.Text;
using WarmPaws.Driver;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Interface;

public sealed class NewsTests : PlayTest
{
    [Fact]
    public void TheNewsShowsOnceForEachVersion()
    {
        // Each boot copies these options and changes only the setup, so all three share the same
        // files and the later ones know what has been shown.
        var machine = new DriverOptions();
        bool ShowsIn(string version)
        {
            Boot(machine with { Adjust = setup => setup with { Version = version } }).PressStart().Wait(1);

            // The first patient may arrive meanwhile, and the popup of the quest it starts comes first.
            if (Target.IsActive("quest/Yes"))
            {
                Player.Tap("quest/Yes");
                Player.Wait(1);
            }

            return Player.CanReach("news/Yes");
        }

        Assert.Equal([true, false, true], [ShowsIn("1.0"), ShowsIn("1.0"), ShowsIn("1.1")]);
    }

    /// <summary>
    /// Only the first case loses its picture: its header has five fields ending in banner, and its
    /// row names a plain png file. The others have a shorter header, another last word, a row that
    /// starts with a slash, a path in the name or another kind of file, and there the file stays.
    /// </summary>
    [Theory]
    [InlineData("a*b*c*d*banner\r\n1|2|3|old.png\r\n", "old.png", false)]
    [InlineData("a*b*c*banner\n1|2|3|old.png", "old.png", true)]
    [InlineData("a*b*c*d*other\n1|2|3|old.png", "old.png", true)]
    [InlineData("a*b*c*d*banner\n/1|2|3|old.png\n1|2", "old.png", true)]
    [InlineData("a*b*c*d*banner\n1|2|3|../outside.png", "../outside.png", true)]
    [InlineData("a*b*c*d*banner\n1|2|3|/outside.png", "/outside.png", true)]
    [InlineData("a*b*c*d*banner\n1|2|3|photo/1.png", "photo/1.png", true)]
    [InlineData("a*b*c*d*banner\n1|2|3|settings.yaml", "settings.yaml", true)]
    [InlineData("a*b*c*d*banner\n1|2|3|game.lock", "game.lock", true)]
    public void TheOldCacheGoesWithOnlyTheBannersBesideIt(string cache, string file, bool isKept)
    {
        var files = FileStore.InMemory();
        // The cache is written as UTF-16, so the game has to read it as such to find the name.
        files.Write("news.sv", Encoding.Unicode.GetBytes(cache));
        files.Write(file, [1]);

        Boot(new DriverOptions { Files = files }).ToStartMenu();
        Assert.Equal((false, isKept), (files.Exists("news.sv"), files.Exists(file)));
    }
}
