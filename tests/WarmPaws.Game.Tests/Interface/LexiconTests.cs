using WarmPaws.Content.Lexicon;
using WarmPaws.Driver;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Interface;

/// <summary>
/// The lexicon in the real game: what opens an entry, the grants of a full category, the page and the save.
/// </summary>
public sealed class LexiconTests : PlayTest
{
    private static Lexicon Book => Lexicon.instance!;

    private static LexiconCategory Category(string id) => Book.categories.Single(category => category.id == id);

    [Fact]
    public void AReportOpensItsEntryOnceAndTheHudCountsItNew()
    {
        Player.ToOverview().QuietStory();
        var before = Lexicon.CountUnseen();

        Lexicon.UnlockID("wolf", false);
        Lexicon.UnlockID("wolf", false);
        Lexicon.UnlockID(string.Empty, false);
        Lexicon.UnlockID("no_such_thing", false);
        Player.Wait(1);

        Assert.True(Lexicon.FindID("wolf", out var category, out var entry, false));
        Assert.Equal("animals", category.id);
        Assert.True(entry.unlocked && entry.unseen);
        Assert.Equal(before + 1, Lexicon.CountUnseen());
        Assert.False(Lexicon.FindID("wolf", out _, out _, true));
        Assert.True(Target.IsActive("NewInLexicon"));
    }

    // The last entry restored with the save game grants nothing, and no later report can, since nothing is locked.
    // A grant opens the category's own slot in the garden, and no other.
    [Theory]
    [InlineData(LexiconBook.Treatments, false, 1)]
    [InlineData(LexiconBook.Treatments, true, 0)]
    [InlineData(LexiconBook.Animals, false, 1)]
    [InlineData(LexiconBook.Diseases, false, 1)]
    [InlineData(LexiconBook.Decorations, false, 1)]
    public void ACompletedCategoryOpensItsOwnSlotOnceAndNeverWhileRestoring(string id, bool fromSavegame, int grants)
    {
        Player.ToOverview().QuietStory();
        var granted = new List<string>();
        Lexicon.OnUnlock.Subscribe(Book, granted.Add);
        var category = Category(id);
        var locked = DecoManager.GetLocked(false);
        var trophy = Assert.Single(locked, slot => slot.unlockID == category.unlockOnComplete);

        foreach (var entry in category.entries[..^1])
        {
            Lexicon.UnlockID(entry.id, false);
        }

        Assert.Empty(granted);
        Lexicon.UnlockID(category.entries[^1].id, fromSavegame);
        Lexicon.UnlockID(category.entries[^1].id, false);
        Lexicon.UnlockID(category.entries[0].id, false);

        Assert.Equal(grants, granted.Count);
        Assert.All(granted, unlock => Assert.Equal(category.unlockOnComplete, unlock));
        Assert.Equal(grants > 0, category.unlocked);
        // The camera goes to the slot first, and it opens when the camera is there.
        Player.WaitUntil(() => trophy.locked == (grants == 0) && UISystem.currentState == UIStateID.ingame
            && !UISystem.IsTransitionActive() && trophy.unlockAnimation?.IsPlaying != true);
        Assert.Equal(grants > 0, trophy.Node.Active);
        Assert.Equal(locked.Count - grants, DecoManager.GetLocked(false).Count);
    }

    // The first page's new cards are seen as soon as the page opens; one further on when its page is turned to.
    [Fact]
    public void TurningToANewCardClearsItsStarAndLowersTheCounts()
    {
        Player.ToOverview().QuietStory();
        var animals = Category("animals");
        Lexicon.UnlockID(animals.entries[0].id, false);
        Lexicon.UnlockID(animals.entries[12].id, false);
        Player.OpenLexicon();

        Assert.False(animals.entries[0].unseen);
        Assert.True(animals.entries[12].unseen);
        Assert.Equal("1", Target.TextOf("LexiconPage/Tab0/Badge"));

        Player.Tap("LexiconPage/PageOn");
        Player.Wait(0.5f);

        // The visible page's cards are the list's middle third, so its third card is the list's thirteenth.
        Assert.True(Target.IsActive("LexiconPage/12/Met") && Target.IsActive("LexiconPage/11/Unknown"));
        Assert.False(animals.entries[12].unseen);
        Assert.Equal(0, Lexicon.CountUnseen());
        Assert.False(Target.IsActive("LexiconPage/Tab0/Badge"));
        Assert.False(Target.IsActive("NewInLexicon"));
    }

    [Fact]
    public void ATabShowsItsCategoryAndTheBookSurvivesARestart()
    {
        Player.ToOverview().QuietStory();
        Lexicon.UnlockID("bandage", false);
        Player.OpenLexicon();
        Player.Tap("LexiconPage/Tab2");
        Player.Wait(0.5f);
        Assert.Equal(2, Book.selectedCategory);
        Assert.False(Lexicon.FindID("bandage", out _, out var bandage, false) && bandage.unseen);
        Lexicon.UnlockID("wash", false);
        Player.ClosePage();
        Lexicon.UnlockID("cat", false);
        Player.Wait(1);

        Restart().ToOverview();

        Assert.True(Lexicon.FindID("bandage", out _, out var seen, false) && seen is { unlocked: true, unseen: false });
        Assert.True(Lexicon.FindID("cat", out _, out var cat, false) && cat is { unlocked: true, unseen: true });
        Assert.True(Lexicon.FindID("wash", out _, out var wash, false) && wash is { unlocked: true, unseen: true });
    }

    // A new game, also after a record that can't be read, meets everything anew.
    [Theory]
    [InlineData("")]
    [InlineData("<LexiconSaveData><unlockedEntries>")]
    public void ANewGameLocksEveryEntryAgain(string record)
    {
        Player.ToOverview().QuietStory();
        Lexicon.UnlockID("cat", false);

        Book.SetSaveData(record, 1);
        if (record.Length > 0)
        {
            var complaint = Player.Logged(Engine.LogLevel.Warning)
                .First(line => line.StartsWith("(Lexicon.SetSaveData"));
            ExpectComplaint(complaint);
        }

        Assert.False(Lexicon.FindID("cat", out _, out var cat, false) && cat.unlocked);
        Assert.Equal(0, Lexicon.CountUnseen());
    }
}
