/*
 * Checks reading, writing and deleting through DataFolder on a real temporary folder, and the rule
 * for plain file names.
 */
using System.Text;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void FilesOnTheDiskAreMadeReplacedAndDeleted()
    {
        using var folder = new TempFolder();
        using var app = new TestApp(new AppSetup { Files = FileStore.OnDisk(folder.Path) });
        var path = folder.PathOf("cache/list.sav");

        DataFolder.WriteText("cache/list.sav", "a longer first text");
        // The full path means the same file as the relative one before. The four bytes are the
        // byte order mark and one character, so nothing is left of the longer text, and reading
        // recognises the encoding by that mark.
        DataFolder.WriteText(path, "狗", Encoding.Unicode);

        Assert.Equal([0xFF, 0xFE, 0xD7, 0x72], File.ReadAllBytes(path));
        Assert.Equal("狗", DataFolder.ReadText("cache/list.sav"));
        // No temporary file may stay behind beside the written one.
        Assert.Single(Directory.GetFiles(folder.PathOf("cache")));

        DataFolder.Delete("cache/list.sav");
        DataFolder.Delete("no/such/file");
        Assert.False(DataFolder.Exists(path));
    }

    [Fact]
    public void OnlyNamesThatStayInTheirFolderArePlain()
    {
        string[] plain = ["app1.jpg", "17_小狗.jpg", "a..b", "console.png"];
        string?[] others =
        [
            null, "", ".", "..", "../a", "..\\a", "/a", "c:a", "a\0b", "a\nb", "a ", "nul.jpg", "COM1", new('狗', 90),
        ];

        Assert.All(plain, name => Assert.True(DataFolder.IsPlainFileName(name)));
        Assert.All(others, name => Assert.False(DataFolder.IsPlainFileName(name)));
    }
}
