namespace WarmPaws.Rules.UI;

/// <summary>What a flying icon stands for. Those from food quality to comfort only show a patient's status.</summary>
public enum FlyingObjectType
{
    undef,
    coin,
    xp,
    item,
    diamond,
    foodQualityPlus,
    foodQualityMinus,
    carePlus,
    careMinus,
    conditionPlus,
    conditionMinus,
    comfortPlus,
    unlock,
    COUNT,
}
