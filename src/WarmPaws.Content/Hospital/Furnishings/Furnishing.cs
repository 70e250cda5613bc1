using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>What stands in each room, in the room's own space. The middle is left free for the patient.</summary>
public static class Furnishing
{
    private const string Name = "Furnishing";

    public static Template For(RoomPlan room) => room.Kind switch
    {
        RoomKind.Reception => Reception.Template,
        RoomKind.Examination => Examination.Template,
        RoomKind.NurseStation => NurseStation.Template,
        RoomKind.Laboratory => Laboratory.Template,
        RoomKind.Storage => Storage.Template,
        RoomKind.Ultrasound => Ultrasound.Template,
        RoomKind.XRay => XRay.Template,
        RoomKind.Cardio => Cardio.Template,
        _ => Box.For(room),
    };

    internal static Template Of(Func<Node[]> props) => new(Name, () => new Node(Name).Holding(props()));
}
