using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital.Wards;

/// <summary>
/// On the anchor that holds a room's furniture: which way the room opens. A piece of furniture is laid out for a room
/// that opens towards +x, and turns itself round to fit a room that opens the other way.
/// </summary>
internal sealed class WardSide : Component
{
    /// <summary>-1 or 1 along x.</summary>
    public int Outward { get; init; } = 1;
}
