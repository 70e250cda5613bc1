namespace Plimo;

/// <summary>How a tracked event is ranked. Its number is sent.</summary>
public enum EventLevel
{
    Level_0,
    Level_1,
    Level_2,
    Level_3,
    Level_4,
    Level_5,
    Level_6,
    Level_7,
    Level_8,
    Level_9,
    Level_10,
}
