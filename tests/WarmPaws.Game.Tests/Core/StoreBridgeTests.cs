/*
 * Checks how Game passes store questions, purchases and unlocks to the objects that own the ids,
 * and when the result is saved. The constructor boots to the start menu and registers two Owners,
 * a and b, which write to one shared list whenever they are asked. The order of that list shows
 * whom Game asked and where it stopped.
 */
using WarmPaws.Driver;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Tests.Core;

public sealed class StoreBridgeTests : GameTest
{
    private readonly List<string> asked = [];

    public StoreBridgeTests()
    {
        Boot().ToStartMenu();
        Game.AddStoreConnectible(new Owner("a", asked));
        Game.AddStoreConnectible(new Owner("b", asked));
    }

    [Fact]
    public void TheLastTakerIsAskedFirstAndNobodyTwice()
    {
        Assert.True(Game.GetItemData("b", out var current, out var max, out var timeLeft));
        Assert.Equal((1, 2, TimeSpan.MaxValue), (current, max, timeLeft));

        Assert.False(Game.GetItemData("nobody's", out current, out max, out _));
        Assert.Equal((-1, -1), (current, max));

        Game.OnUnlock("a");
        Game.OnUnlock("a");
        // The calls add "a b", "b a", "b a" and "a". Whoever took the last question goes first in
        // the next, and asking stops at the taker; an id that nobody takes leaves the order alone.
        Assert.Equal(["a", "b", "b", "a", "b", "a", "a"], asked);
    }

    [Fact]
    public void PurchasesCountOnlyInPlayAndOneWithoutAPriceIsARestore()
    {
        Game.OnPurchase("a", "", "coins", 5);
        // Still in the start menu, so the purchase reaches nobody.
        Assert.Empty(asked);

        Player.ToOverview();
        Game.OnPurchase("a", "", "coins", 5);
        Game.OnPurchase("a", "", "", 0);

        // The purchase made a the last taker, so the restore goes straight to it with no note from
        // b in between.
        Assert.Equal(["a", "a restore"], asked.TakeLast(2));
    }

    [Fact]
    public void TheDailyRewardsPurchasesAndUnlocksReachTheirOwners()
    {
        Player.ToOverview();
        asked.Clear();
        DailyReward.OnPurchase.Raise("a", "", "coins", 5);
        Assert.Equal("a", asked[^1]);

        DailyReward.OnUnlock.Raise("b");
        Assert.Equal("b", asked[^1]);
    }

    [Fact]
    public void APurchaseIsOnDiskByTheEndOfItsFrameAndAnUnlockOrOneThatNobodyTakesAtOnce()
    {
        Player.ToOverview();
        // New XP before each call gives each save its own number, 1, 2 and 3, so an older save
        // cannot satisfy a later check.
        PlayerData.AddXP(1);
        Game.OnPurchase("a", "", "coins", 5);
        Assert.False(Disk.Has("save_data"));
        Player.Step();
        // The record is XML held as text inside other XML, hence the escaped brackets.
        Assert.Contains("xp&gt;1&lt;", Disk.GetString("save_data"));

        PlayerData.AddXP(1);

        Game.OnPurchase("nobody's", "", "coins", 5);
        Assert.Contains("xp&gt;2&lt;", Disk.GetString("save_data"));

        PlayerData.AddXP(1);
        Game.OnUnlock("nobody's");
        Assert.Contains("xp&gt;3&lt;", Disk.GetString("save_data"));
    }

    /// <summary>Owns the one id that is its name, and notes that name whenever it is asked.</summary>
    private sealed class Owner(string name, List<string> asked) : IStoreConnectible
    {
        public bool GetItemData(string _id, out int _current, out int _max)
        {
            (_current, _max) = (1, 2);
            // The counts are set even on a refusal, so the -1 expected for an unknown id has to
            // come from Game.
            return Answer(_id, name);
        }

        public bool OnPurchase(string _id, int _count, bool _restore) =>
            Answer(_id, _restore ? $"{name} restore" : name);

        public UnlockType OnUnlock(string _id) => Answer(_id, name) ? UnlockType.deco : UnlockType.none;

        public Sprite? GetPurchaseIcon(string _id) => null;

        public List<string> GetStoreIDs() => [name];

        public void OnStoreClose()
        {
        }

        private bool Answer(string id, string note)
        {
            // Noted before the comparison, so that refusals show up in the list too.
            asked.Add(note);
            return id == name;
        }
    }
}
