using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>What stands in each room, in the room's own space. The middle is left free for the patient.</summary>
public static class Furnishing
{
    /// <summary>From this level on, a room has more of its look's things.</summary>
    public const int Better = 2;

    private const string Name = "Furnishing";

    internal static Template For(RoomPlan room, FurnitureStyle style, int level) => room.Kind switch
    {
        RoomKind.Reception => Reception.For(style, level),
        RoomKind.Examination => Examination.For(style, level),
        RoomKind.NurseStation => NurseStation.For(style, level),
        RoomKind.Laboratory => Laboratory.For(style, level),
        RoomKind.Storage => Storage.For(style, level),
        RoomKind.Ultrasound => Ultrasound.For(style, level),
        RoomKind.XRay => XRay.For(style, level),
        RoomKind.Cardio => Cardio.For(style, level),
        _ => Box.For(style, level),
    };

    /// <summary>What every furnished room of a kind has, and what it has besides from the better level on.</summary>
    internal static Template Of(int level, Func<Node[]> first, Func<Node[]> better) =>
        new(Name, () => new Node(Name).Holding(first()).Holding(level >= Better ? better() : []));
}
