namespace WarmPaws.Rules.Patients;

/// <summary>A pose on the floor: where a patient stands and which way it faces.</summary>
public sealed class MoveData
{
    public MoveData()
    {
    }

    public MoveData(MoveData _other)
    {
        pos = _other.pos;
        rot = _other.rot;
        ignoreOrientation = _other.ignoreOrientation;
    }

    public Vector3 pos { get; set; }

    /// <summary>The heading in degrees, clockwise from +z seen from above.</summary>
    public float rot { get; set; }

    /// <summary>On arrival the patient keeps the heading it walked in.</summary>
    public bool ignoreOrientation { get; set; }
}
