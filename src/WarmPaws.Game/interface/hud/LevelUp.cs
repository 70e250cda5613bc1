namespace WarmPaws.Rules.Interface;

/// <summary>A new level's banner, and its reward a moment later. Its node has a clip player and a sound.</summary>
public sealed class LevelUp : Component
{
    private Routine? reward;

    /// <summary>Seconds from the banner to the reward.</summary>
    public float delayDiamond { get; init; } = 1;

    /// <summary>Hidden until the banner's animation shows it.</summary>
    public required Label txtLevel { get; init; }

    public required Node rewardOrigin { get; init; }

    protected override void OnCreate()
    {
        txtLevel.Node.Active = false;
        PlayerData.onLevelUp.Subscribe(this, OnLevelUp);
    }

    private void OnLevelUp(int _level)
    {
        txtLevel.Text = $"{_level + 1}";
        Node.Require<ClipPlayer>().Play();
        Node.Get<AudioSource>().PlayEffect();
        reward?.Stop();
        reward = After(delayDiamond, PayReward);
    }

    // If the game was left meanwhile, its save still lists the levels as unrewarded and the next start pays them.
    private void PayReward()
    {
        if (Game.instance.playing)
        {
            PlayerData.PayLevelUpRewards(rewardOrigin.Position.AsVector2());
        }
    }
}
