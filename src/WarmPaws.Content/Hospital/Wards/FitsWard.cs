using WarmPaws.Engine;

namespace WarmPaws.Content.Hospital.Wards;

/// <summary>
/// On a piece of furniture: when it is placed in a room that opens towards -x, everything below it changes sides, so
/// that the bed, the bowls and the places the patient walks to stand as they do in the other wing. Each part keeps its
/// own shape; only where it stands and which way it faces are mirrored.
/// </summary>
internal sealed class FitsWard : Component
{
    // Before everything else in the piece is created, so that it all starts out where it belongs.
    private const int BeforeTheRest = -1000;

    public FitsWard() => Order = BeforeTheRest;

    public int Side { get; private set; } = 1;

    protected override void OnCreate()
    {
        var side = Node.GetAbove<WardSide>()?.Outward ?? 1;
        if (side == Side)
        {
            return;
        }

        Side = side;
        foreach (var child in Node.Children)
        {
            Mirror(child);
        }
    }

    /// <summary>Across the plane x = 0 of its parent, with all below it.</summary>
    internal static void Mirror(Node node)
    {
        var position = node.LocalPosition;
        node.LocalPosition = position with { X = -position.X };
        var turn = node.LocalRotation;
        node.LocalRotation = new Quaternion(turn.X, -turn.Y, -turn.Z, turn.W);
        foreach (var child in node.Children)
        {
            Mirror(child);
        }
    }
}
