/*
 * Checks the reward arithmetic without playing the game: the lookup by origin and row in
 * RewardData, and the growth of a RewardInfo amount.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.UI.Rewards;

public sealed class RewardTableTests
{
    [Fact]
    public void OnlyTheRowsOfAnOriginsFirstSetPay()
    {
        using var app = new TestApp();
        Scenes.Add(new Node("Rewards").With(new RewardData(
        [
            new() { origin = RewardOrigin.care, rewards = [new() { coins = 1 }, new() { coins = 2 }] },
            new() { origin = RewardOrigin.care, rewards = [new() { coins = 9 }] },
        ])));

        // Rows -1, 0, 1 and 2 are asked for. Rows outside the set pay 0, and the 9 of the second
        // care set is never paid.
        Assert.Equal([0, 1, 2, 0], Enumerable.Range(-1, 4).Select(row => RewardData.GetCoins(RewardOrigin.care, row)));
        Assert.Equal(0, RewardData.GetCoins(RewardOrigin.video));
        Assert.Contains("care", Assert.Single(app.Logged(LogLevel.Error)));
    }

    /// <summary>
    /// The amount is 10 * 2^n + 5 * n: three repetitions give 80 + 15 = 95. At 40 the result
    /// exceeds an int and is held at its maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 25)]
    [InlineData(3, 95)]
    [InlineData(40, int.MaxValue)]
    public void AQuestRewardGrowsWithEachRepetition(int repetition, int amount) => Assert.Equal(
        amount,
        new RewardInfo { intValue = 10, repetitionFactor = 2, repetitionAddition = 5 }.GetIntValue(repetition));
}
