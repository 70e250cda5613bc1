namespace WarmPaws.Rules.World;

/// <summary>The kind of a room. The save game and the catalogues store these names.</summary>
public enum RoomType
{
    undef,
    none,
    box,
    reception,
    examination,
    surgery,
    ultrasonic,
    xray,
    cardio,
    nursestation,
    storage,
    laboratory,
}
