namespace WarmPaws.Rules.Patients;

/// <summary>Which end of a box animation is reported.</summary>
public enum LootEventType
{
    lootBoxOpened,
    lootBoxRemoved,
    timerBoxOpened,
    timerBoxReload,
}
