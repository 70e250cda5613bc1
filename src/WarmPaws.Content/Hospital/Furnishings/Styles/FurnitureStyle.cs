using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Hospital.Furnishings.Styles;

/// <summary>
/// One look that every room can be furnished in: how its floor and walls are painted, and the things of that look that
/// stand about the room. A room's own machines stay as they are in every look; what the look brings is the rest.
/// </summary>
internal sealed record FurnitureStyle
{
    /// <summary>The variation of every room's furniture that has this look.</summary>
    public required int Variation { get; init; }

    /// <summary>How the floor and walls of a room are painted: some looks take the room's own colours.</summary>
    public required Func<RoomStyle, RoomStyle> Paint { get; init; }

    /// <summary>The small picture printed along the top of the wallpaper, in a colour.</summary>
    public required Func<Color, Shape> Motif { get; init; }

    /// <summary>The colours of the little flags strung along the walls.</summary>
    public required Color[] Flags { get; init; }

    /// <summary>The round rug that the patient stands on.</summary>
    public required Prop Rug { get; init; }

    public required Prop Plant { get; init; }

    public required Prop Stool { get; init; }

    public required Prop Bin { get; init; }

    public required Prop Toy { get; init; }

    /// <summary>A small toy for a box.</summary>
    public required Prop Ball { get; init; }

    public required Prop Lamp { get; init; }

    /// <summary>A patient's bed: the box's first piece of furniture.</summary>
    public required Prop Bed { get; init; }

    /// <summary>What rises behind the bed of a better box.</summary>
    public required Prop Canopy { get; init; }

    /// <summary>The best box's castle along its back wall, about 1.9 wide. Its middle stays free for the bed.</summary>
    public required Prop Palace { get; init; }
}
