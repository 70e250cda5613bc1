/*
 * Checks what a saved system does when its text cannot be written as XML, and how Game.InitGlobals
 * fills its slots. Both tests run on Diary, a minimal IGlobal whose record is just its Text, so a
 * trip through GetSaveData and SetSaveData shows in that one property.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Core;

public sealed class SaveableSystemTests : RulesTest
{
    /// <summary>
    /// XML 1.0 has no form for U+0000, escaped or not, so writing this text fails.
    /// </summary>
    private const string NoXmlText = "\0";

    [Fact]
    public void ARecordThatCannotBeWrittenLeavesTheLastOneInItsSlot()
    {
        var diary = new Diary();
        diary.SetSaveData("<string>loaded</string>", 2);
        diary.Text = NoXmlText;
        Assert.Equal("<string>loaded</string>", diary.GetSaveData());

        diary.Text = "two\r\nlines";
        diary.GetSaveData();
        diary.Text = NoXmlText;
        // The write fails again and hands back the last record that succeeded, so loading it
        // restores the two lines.
        diary.SetSaveData(diary.GetSaveData(), 2);

        Assert.Equal("two\r\nlines", diary.Text);
        Assert.Equal(2, World.Logged(LogLevel.Error).Count(line => line.StartsWith("Diary.GetSaveData(): exception")));
    }

    [Fact]
    public void ASlotTakesOnlyItsFirstSystemAndThoseWithoutOneAreAllInitialised()
    {
        Diary[] systems = [new() { id = GlobalID.lexicon }, new(), new() { id = GlobalID.lexicon }, new()];

        Game.InitGlobals(systems);

        // Only the third is refused, as its id is taken; systems without an id do not compete.
        Assert.Equal([true, true, false, true], systems.Select(system => system.IsInitialised));
        Assert.Equal(["Game.InitGlobals(): lexicon already set!"], World.Logged(LogLevel.Error));
    }

    private sealed class Diary : IGlobal
    {
        public string Text { get; set; } = string.Empty;

        public bool IsInitialised { get; private set; }

        public override void Init() => IsInitialised = true;

        public override void SetSaveData(string _data, int _version) => ReadRecord<string>(_data, text => Text = text);

        public override string GetSaveData() => WriteRecord(() => Text);
    }
}
