namespace WarmPaws.Rules.World;

/// <summary>A point in a room that a patient walks to. Its node's heading is the way a patient may face.</summary>
public sealed class AnimalTarget : Component
{
    public string editorID { get; init; } = string.Empty;

    public AnimalTargetType type { get; init; }

    /// <summary>The patient stops this far short of the point, on the line from where it comes.</summary>
    public float offset { get; init; }

    /// <summary>The patient keeps its walking heading on arrival.</summary>
    public bool ignoreOrientation { get; init; } = true;

    public bool freeOrientation => !ignoreOrientation;

    public float rotation => Node.WorldAngles.Y;

    public Vector3 position => Node.Position;

    /// <summary>The length of the way from a start to where the patient stops.</summary>
    public float GetDistance(Vector3 _start) => Vector3.Distance(_start, GetStopPosition(_start));

    /// <summary>The pose in which a patient coming from a start stops: heading from 0 to 360.</summary>
    public MoveData GetMoveData(Vector3 _start)
    {
        var heading = Angles.Positive(rotation);
        return new MoveData { pos = GetStopPosition(_start), rot = heading, ignoreOrientation = ignoreOrientation };
    }

    /// <summary>Where the patient stops, coming from a start: short of the point by the offset.</summary>
    public Vector3 GetStopPosition(Vector3 _start)
    {
        var way = Node.Position - _start;
        var length = way.Length();
        if (offset == 0 || length == 0)
        {
            return Node.Position;
        }

        return Node.Position - (way / length * offset);
    }
}
