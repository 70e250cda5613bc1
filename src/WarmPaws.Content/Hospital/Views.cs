using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Content.Hospital;

/// <summary>Where a camera stands, its pitch, heading and roll, and its field of view.</summary>
public readonly record struct Viewpoint(Vector3 Position, Vector3 Angles, float FieldOfView);

/// <summary>How the <see cref="Grounds"/> are meant to be seen, on screens from 4:3 to 21:9.</summary>
public static class Views
{
    /// <summary>How far the free camera may zoom along its forward, in metres.</summary>
    public const float ZoomReach = 22;

    /// <summary>How far a drag across the whole screen moves the free camera, in metres.</summary>
    public const float DragReach = 22;

    /// <summary>Low and close, on the forecourt.</summary>
    public static readonly Viewpoint Menu = new(new(0, 1.3f, -18.9f), new(-1.3f, 0, 0), 36);

    public static readonly Viewpoint Overview = new(new(0, 31, -20), new(48, 0, 0), 34);

    /// <summary>Where the free camera's rig may go, as x and z.</summary>
    public static readonly Rect Roaming = new(new(-11, -26), new(11, -11));

    public static Color Sky => Landscape.Zenith;

    public static Lighting Lighting { get; } = Lighting.Daylight with { ToSun = new(-0.36f, 0.68f, -0.64f) };

    /// <summary>Into a room, with a patient in its middle filling a third of the picture's height.</summary>
    public static Viewpoint Into(RoomPlan room) => new(room.Middle + new Vector3(0, 3.7f, -5.3f), new(29, 0, 0), 40);
}
