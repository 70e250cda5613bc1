namespace WarmPaws.Rules.Interface;

/// <summary>What can wait for the player.</summary>
public enum EventButtonType
{
    undef,
    dailyBonus,
    helper,
    newAnimal,
    newPostcard,
    lexicon,
}
