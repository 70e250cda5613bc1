namespace WarmPaws.Content.Hospital;

/// <summary>What a room is built and furnished for.</summary>
public enum RoomKind
{
    Reception,
    Examination,
    NurseStation,
    Laboratory,
    Storage,
    Ultrasound,
    XRay,
    Cardio,
    Box,
}
