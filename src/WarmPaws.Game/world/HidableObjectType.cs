namespace WarmPaws.Rules.World;

/// <summary>The device minigame during which a room object is hidden.</summary>
public enum HidableObjectType
{
    undef,
    ultrasonic,
    xRAy,
    LungTest,
    Cardio,
    Weigh,
    COUNT,
}
