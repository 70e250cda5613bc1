/*
 * Turns experience into a level and tracks which level-up rewards are still owed. AddXP, loading
 * and a fresh save all end in RecalculateLevel, which derives the level and progress from the
 * saved experience and raises onXPUpdated; only AddXP goes on to raise onLevelUp and tell the
 * quests. Rewards are owed for the gap between the current level and the last rewarded one, so
 * paying moves that mark up. Static calls such as AddXP go through instance, so OnCreate must run
 * first.
 */
namespace WarmPaws.Rules.Core;

public sealed class PlayerSaveData
{
    public int xp;
    public int lastVideoAnimal = -1;
    public double totalGameTime;
    public int lastRewardedLevelUp;
}

/// <summary>The player's experience, level and play time. Levels count from 0; the player sees one more.</summary>
public sealed class PlayerData : IGlobal
{
    private const int xpForFirstLevel = 100;
    private const int xpGrowthPerLevel = 50;
    /// <summary>
    /// High enough for any int: level 9999 begins near 2.5 billion, above int.MaxValue, so the
    /// search ends before the limit. With a smaller growth, very high experience could fall through
    /// to level 0.
    /// </summary>
    private const int levelSearchLimit = 9999;

    /// <summary>Level, experience, and progress within the level.</summary>
    public static readonly Signal<int, int, float> onXPUpdated = new();

    /// <summary>Raised once with the new level, however many were passed.</summary>
    public static readonly Signal<int> onLevelUp = new();

    private PlayerSaveData savedata = new();

    public static PlayerData instance { get; private set; } = null!;

    public static int playerLevel { get; private set; }

    /// <summary>From 0 to 1 within the level.</summary>
    public static float playerProgress { get; private set; }

    public static int playerXP => instance.savedata.xp;

    public static int lastVideoAnimal => instance.savedata.lastVideoAnimal;

    public static double totalGameTime => instance.savedata.totalGameTime;

    /// <summary>The levels gained whose reward has not been paid.</summary>
    public static int unrewardedLevels => Math.Max(0, playerLevel - instance.savedata.lastRewardedLevelUp);

    public Sprite? iconMissedLevelUpReward { get; init; }

    public bool forceMissedLevelUpRewardPopupInEditor { get; init; }

    public static void AddXP(int _amount)
    {
        var oldLevel = playerLevel;
        // Summed as long, so a gain near the cap stops at int.MaxValue instead of wrapping to a
        // negative number.
        instance.savedata.xp = (int)Math.Min((long)playerXP + _amount, int.MaxValue);
        RecalculateLevel();
        if (playerLevel > oldLevel)
        {
            onLevelUp.Raise(playerLevel);
            QuestSystem.OnAction(ActionType.level_up, 1);
            // Quests get the number the player sees: going from 0 to 300 experience gives level 2,
            // reported as 3.
            QuestSystem.OnAction(ActionType.level_reached, playerLevel + 1);
        }
    }

    /// <summary>The experience above which that level begins.</summary>
    public static int GetXPForLevel(int _level) => (int)Math.Min(LowerBound(_level), int.MaxValue);

    public static int GetLevelFromXP(int _xp)
    {
        for (var level = 0; level < levelSearchLimit; level++)
        {
            // A bound still belongs to the level below it: 100 experience is level 0, 101 is level
            // 1.
            if (LowerBound(level + 1) >= _xp)
            {
                return level;
            }
        }

        return 0;
    }

    public static void SetVideoAnimal(int _id) => instance.savedata.lastVideoAnimal = _id;

    public static void OnLevelUpRewarded() => instance.savedata.lastRewardedLevelUp = playerLevel;

    /// <summary>Lets the reward of every unrewarded level fly from a screen point, and notes it as paid.</summary>
    public static void PayLevelUpRewards(Vector2 _position)
    {
        // Read before the mark moves, because OnLevelUpRewarded brings unrewardedLevels to 0 and
        // with it both amounts.
        var (diamonds, coins) = OwedReward();
        OnLevelUpRewarded();
        UIRewards.Add(FlyingObjectType.diamond, diamonds, _position);
        UIRewards.Add(FlyingObjectType.coin, coins, _position);
    }

    public override void Init()
    {
    }

    public override void SetSaveData(string _data, int _version) => ReadRecord<PlayerSaveData>(_data, Apply);

    public override string GetSaveData() => WriteRecord(() => savedata);

    public override void InitSaveGame()
    {
        savedata = new PlayerSaveData();
        RecalculateLevel();
    }

    protected override void OnCreate()
    {
        instance = this;
        // The lambda looks up savedata on each tick, so time counts into the new record after a
        // load replaces it.
        Timer.onUpdate.Subscribe(this, seconds => savedata.totalGameTime += seconds);
    }

    /// <summary>
    /// Each level costs 50 more than the one before: the bounds run 0, 100, 250, 450. The long
    /// parameter keeps the products from overflowing at high levels.
    /// </summary>
    private static long LowerBound(long _level) =>
        _level <= 0 ? 0 : (xpForFirstLevel * _level) + (xpGrowthPerLevel * _level * (_level - 1) / 2);

    private static void RecalculateLevel()
    {
        playerLevel = GetLevelFromXP(playerXP);
        playerProgress = Scalar.Share(GetXPForLevel(playerLevel), GetXPForLevel(playerLevel + 1), playerXP);
        onXPUpdated.Raise(playerLevel, playerXP, playerProgress);
    }

    private static (int diamonds, int coins) OwedReward() =>
        (unrewardedLevels * RewardData.GetDiamonds(RewardOrigin.levelUp),
            unrewardedLevels * RewardData.GetCoins(RewardOrigin.levelUp));

    /// <summary>
    /// Pays whatever the answer was, and works out the amounts anew.
    /// </summary>
    private static ClosePopupRetval OnMissedLevelUpReward(PopupRetval _answer)
    {
        PayLevelUpRewards(UIRewards.screenCenter);
        return ClosePopupRetval.std;
    }

    private void Apply(PlayerSaveData _record)
    {
        savedata = _record;
        // Must come before the check below, since unrewardedLevels is measured from playerLevel.
        RecalculateLevel();
        if (unrewardedLevels > 0 || (Game.editorMode && forceMissedLevelUpRewardPopupInEditor))
        {
            Run(OfferMissedReward());
        }
    }

    // The game was closed between a level-up and its reward.
    private IEnumerable<Wait> OfferMissedReward()
    {
        // Waits for at least one frame end, even when the store is ready.
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!IngameStore.initialized);

        var (diamonds, coins) = OwedReward();
        var text = LocaManager.GetString("HINT_MISSED_LEVELUP_REWARDS")
            .Replace("%LEVEL%", $"{playerLevel + 1}")
            .Replace("%DIAMONDS%", $"{diamonds}")
            .Replace("%COINS%", $"{coins}");
        UISystem.ShowPopup(PopupType.iconText, text, iconMissedLevelUpReward, OnMissedLevelUpReward);
    }
}
