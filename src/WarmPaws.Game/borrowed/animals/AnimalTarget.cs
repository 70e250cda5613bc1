/*
 * A spot an animal can go to, with the heading to take there.
 */
namespace WarmPaws.Rules.World;

public sealed class AnimalTarget : Component
{
    public string editorID { get; init; } = "";

    public AnimalTargetType type { get; init; }

    public float offset { get; init; }

    public bool ignoreOrientation { get; init; } = true;

    public float rotation => Node.WorldAngles.Y;

    public bool freeOrientation => !ignoreOrientation;

    public MoveData GetMoveData(Vector3 _start)
    {
        var pos = Node.Position;
        // A start on the very spot has no direction, and normalizing a zero vector gives NaN. With
        // offset 2, a start 10 away yields a place 2 short of the target.
        if (offset != 0 && Vector3.Distance(_start, pos) > 0)
        {
            pos += Vector3.Normalize(_start - pos) * offset;
        }

        // Brings a negative angle into the positive turn: -90 becomes 270.
        var heading = rotation < 0 ? rotation + 360 : rotation;
        return new MoveData { pos = pos, rot = heading, ignoreOrientation = ignoreOrientation };
    }

    public float GetDistance(Vector3 _start) => Vector3.Distance(_start, GetMoveData(_start).pos);
}
