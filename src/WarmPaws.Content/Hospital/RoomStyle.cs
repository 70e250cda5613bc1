using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital;

public enum FloorPattern
{
    Checks,
    Planks,
    Dots,
}

/// <summary>How a room's floor and walls are painted.</summary>
public sealed record RoomStyle(Color Trim, Color Wall, Color Floor, Color FloorMarks, FloorPattern Pattern)
{
    /// <summary>All in tints of one colour.</summary>
    public static RoomStyle Of(Color color, FloorPattern pattern) =>
        new(color, color.Pale(0.5f), color.Pale(0.58f), color.Pale(0.76f), pattern);
}
