/*
 * Collects the AnimalObject anchors below its node into a table of kind by position, then takes
 * one collider per position from the row of kind collider. Init does this once, and the lookup and
 * switching methods call it first, so they work before OnCreate. GetObjectComponent reads the
 * table to reach a component on an anchor's node, while the Enable methods work on the collider
 * list alone. Missing anchors are logged rather than thrown.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>
/// The anchors below a patient's model, by kind and body position, and the colliders of its body parts.
/// </summary>
public sealed class AnimalObjects : Component
{
    private const int Kinds = (int)AnimalObjectType.COUNT;
    private const int Positions = (int)AnimalObjectPosition.COUNT;

    private readonly AnimalObject?[][] table = NewTable();
    private readonly Collider?[] byPosition = new Collider?[Positions];

    public bool initialized { get; private set; }

    /// <summary>
    /// Reading this or colliders doesn't run Init, so the entries are null until something else
    /// has.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<AnimalObject?>> objects => table;

    public IReadOnlyList<Collider?> colliders => byPosition;

    public void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        foreach (var anchor in Node.GetAllBelow<AnimalObject>(includeInactive: true))
        {
            Enter(anchor);
        }

        for (var position = 0; position < Positions; position++)
        {
            FindCollider(position);
        }
    }

    public T? GetObjectComponent<T>(AnimalObjectType _type)
        where T : class
    {
        Init();
        if (First(_type) is { } anchor)
        {
            return anchor.Node.Get<T>();
        }

        Log.Error("AnimalObjects.GetComponent - type " + _type + " not set!");
        return null;
    }

    public T? GetObjectComponent<T>(AnimalObjectType _type, AnimalObjectPosition _pos)
        where T : class
    {
        Init();
        if (table[(int)_type][(int)_pos] is { } anchor)
        {
            return anchor.Node.Get<T>();
        }

        Log.Error("AnimalObjects.GetComponent - position " + _pos + " of type " + _type + " not set!");
        // Falls back to the kind's first anchor in enum order of positions: if leg_hind is missing
        // but back and leg_fore exist, back is used. Null when the kind has no anchor.
        return First(_type)?.Node.Get<T>();
    }

    /// <summary>
    /// The anchor's own OnEnable and OnDisable also write Enabled, so switching its node later
    /// overrides what is set here.
    /// </summary>
    public void EnableCollider(AnimalObjectPosition _pos, bool _enable)
    {
        Init();
        if (byPosition[(int)_pos] is { } collider)
        {
            collider.Enabled = _enable;
            return;
        }

        // Undef may lack a collider without an error, so EnableExclusiv(undef) can serve to switch
        // every collider off.
        if (_pos != AnimalObjectPosition.undef)
        {
            Log.Error("AnimalObjects.Enable - AnimalCollider not set: " + _pos);
        }
    }

    public void EnableExclusiv(AnimalObjectPosition _pos)
    {
        // Everything goes off first; the other way round the chosen collider would be switched off
        // again.
        EnableAllColliders(false);
        EnableCollider(_pos, true);
    }

    public void EnableColliders(IReadOnlyList<AnimalObjectPosition> _positions, bool _enable)
    {
        for (var i = 0; i < _positions.Count; i++)
        {
            EnableCollider(_positions[i], _enable);
        }
    }

    public void EnableAllColliders(bool _enable)
    {
        Init();
        foreach (var collider in byPosition)
        {
            if (collider is not null)
            {
                collider.Enabled = _enable;
            }
        }
    }

    protected override void OnCreate() => Init();

    private static AnimalObject?[][] NewTable()
    {
        var rows = new AnimalObject?[Kinds][];
        for (var kind = 0; kind < Kinds; kind++)
        {
            rows[kind] = new AnimalObject?[Positions];
        }

        return rows;
    }

    private void Enter(AnimalObject _anchor)
    {
        // The slot is a reference into the table, so the assignment below fills the table itself.
        // On a duplicate the first anchor found stays.
        ref var slot = ref table[(int)_anchor.type][(int)_anchor.position];
        if (slot is not null)
        {
            Log.Error("AnimalObjects.Init - AnimalObject already set: " + _anchor.type + " - " + _anchor.position);
            return;
        }

        slot = _anchor;
    }

    private void FindCollider(int _position)
    {
        // A position without an anchor of kind collider is allowed and stays null; only an anchor
        // that has no collider is logged.
        if (table[(int)AnimalObjectType.collider][_position] is not { } anchor)
        {
            return;
        }

        // Asks the method, not the property, because the anchor may not have looked up its
        // collider yet.
        byPosition[_position] = anchor.FindCollider();
        if (byPosition[_position] is null)
        {
            Log.Error("AnimalObjects.Init - collider not found: " + anchor.type);
        }
    }

    private AnimalObject? First(AnimalObjectType _type)
    {
        foreach (var anchor in table[(int)_type])
        {
            if (anchor is not null)
            {
                return anchor;
            }
        }

        return null;
    }
}
