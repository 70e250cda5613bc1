using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Hospital.Wards;

/// <summary>Where the camera stands in a room: nearer for a cat, further back for a llama.</summary>
internal static class WardPoses
{
    private const float Pitch = 29;
    private const float FieldOfView = 40;

    // At this many body heights away, a patient fills a little over a third of the picture's height.
    private const float HeightsAway = 3.8f;

    private static readonly (AnimalClass Class, float Height)[] Classes =
    [
        (AnimalClass.small_cat, 1.05f),
        (AnimalClass.small_bear, 1.25f),
        (AnimalClass.large_dog, 1.5f),
        (AnimalClass.large_bear, 1.7f),
        (AnimalClass.small_horse, 1.9f),
    ];

    /// <summary>One pose for each class, in the room's space.</summary>
    public static IEnumerable<(AnimalClass Class, Node Pose)> ForEachClass(Vector3 patient)
    {
        foreach (var (family, height) in Classes)
        {
            yield return (family, Looking(patient + new Vector3(0, height / 2, 0), height * HeightsAway)
                .Named($"Camera {family}"));
        }
    }

    // Stroking comes close: the fur fills the middle of the picture, so that a child's hand stays on it.
    private const float StrokeHeight = 0.6f;
    private const float StrokeDistance = 3.2f;

    /// <summary>Near the patient's place, for stroking it, in the room's space.</summary>
    public static Node Stroking(Vector3 patient) =>
        Looking(patient + new Vector3(0, StrokeHeight, 0), StrokeDistance).Named("Camera stroke");

    /// <summary>Into the room as a whole, for a room that is empty or not yet bought.</summary>
    public static Node Whole(RoomPlan room)
    {
        var view = Views.Into(room);
        return Pose(view.Position - room.Middle, view.Angles.X, view.FieldOfView).Named("Camera room");
    }

    // Back from a room at an edge, the camera stays near enough to the overview's own pose to show the whole house, and
    // no further from it than that pose stands: from the front rooms it would otherwise show the house small, with its
    // patients tiny.
    private const float TowardsRoom = 0.35f;

    /// <summary>Towards the room at the height of the overview, in the scene's space.</summary>
    public static Node Leaving(RoomPlan room) => Leaving(room.Middle);

    /// <summary>Back from a place of the scene to the overview, in the place's own, unturned space.</summary>
    public static Node Leaving(Vector3 place)
    {
        var overview = Views.Overview;
        var reach = overview.Position.Y / MathF.Tan(float.DegreesToRadians(overview.Angles.X));
        var x = Math.Clamp(place.X * TowardsRoom, Views.Roaming.Min.X, Views.Roaming.Max.X);
        var towards = (place.Z - reach - overview.Position.Z) * TowardsRoom;
        var z = Math.Clamp(overview.Position.Z + towards, Views.Roaming.Min.Y, Views.Roaming.Max.Y);
        var position = new Vector3(x, overview.Position.Y, z);
        return Pose(position - place, overview.Angles.X, overview.FieldOfView).Named("Camera leave");
    }

    private static Node Looking(Vector3 at, float distance)
    {
        var back = new Vector3(0, MathF.Sin(float.DegreesToRadians(Pitch)), -MathF.Cos(float.DegreesToRadians(Pitch)));
        return Pose(at + (back * distance), Pitch, FieldOfView);
    }

    private static Node Pose(Vector3 position, float pitch, float fieldOfView) =>
        new Node("Camera").At(position).Turned(pitch, 0, 0).With(new CameraTarget { fov = fieldOfView });
}
