namespace WarmPaws.Rules.UI;

/// <summary>What a reward is paid for.</summary>
public enum RewardOrigin
{
    undef,
    animalDischargeReferral,
    animalDischargeHealed,
    specialTherapy,
    personalHelper,
    condition,
    care,
    foodQuality,
    comfort,
    postcard,
    video,
    levelUp,
    COUNT,
}
