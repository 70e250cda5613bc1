using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Hospital;

/// <summary>
/// One room of the <see cref="FloorPlan"/>. Its own space has its origin in the middle of the floor, where the patient
/// stands, and its low front wall towards -z.
/// </summary>
/// <param name="Place">Of its middle, as x and z.</param>
/// <param name="Sign">Makes the picture on its sign in a colour.</param>
public sealed record RoomPlan(int Id, RoomKind Kind, Vector2 Place, RoomStyle Style, Func<Color, Shape> Sign)
{
    public string Name => $"{Kind} {Id}";

    public Vector3 Middle => new(Place.X, 0, Place.Y);

    /// <summary>Along x and z, with its walls.</summary>
    public Vector2 Size => Kind == RoomKind.Box ? FloorPlan.BoxSize : FloorPlan.RoomSize;

    /// <summary>The side of a box that has the flap and the run: -1 or 1 along x.</summary>
    public int Outward => Math.Sign(Place.X);

    /// <summary>A box's outdoor run, as x and z in the room's space.</summary>
    public Rect Run => Rect.FromSize(
        (Outward * (Size.X + FloorPlan.RunWidth) / 2) - (FloorPlan.RunWidth / 2),
        -Size.Y / 2,
        FloorPlan.RunWidth,
        Size.Y);
}
