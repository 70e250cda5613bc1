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
    public float GetDistance(Vector3 _start)
    {
        var way = (Node.Position - _start) with { Y = 0 };
        return Math.Max(0, way.Length() - offset);
    }

    /// <summary>Where the patient stops, coming from a start.</summary>
    public Vector3 GetStopPosition(Vector3 _start)
    {
        var way = (Node.Position - _start) with { Y = 0 };
        var length = way.Length();
        if (length <= offset || length == 0)
        {
            return _start with { Y = Node.Position.Y };
        }

        return Node.Position - (way / length * offset);
    }
}
