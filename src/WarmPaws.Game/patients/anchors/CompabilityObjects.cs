namespace WarmPaws.Rules.Patients;

/// <summary>A set of objects meant for one type or class of patient, such as a bandage that fits large dogs.</summary>
public class CompabilityObjects
{
    public string editorID { get; init; } = "";

    public AnimalType type { get; init; }

    public AnimalClass AnimalClass { get; init; }

    public List<Node> objects { get; init; } = [];

    public int numObjects => objects.Count;

    public Node GetObject(int _index) => objects[_index];

    public Node? FindObject(string _name)
    {
        if (string.IsNullOrEmpty(_name))
        {
            return null;
        }

        foreach (var node in objects)
        {
            if (node.Name == _name)
            {
                return node;
            }
        }

        return null;
    }

    public virtual void SetActive(bool _active)
    {
        foreach (var node in objects)
        {
            node.Active = _active;
        }
    }

    /// <summary>On the objects themselves, the last one first.</summary>
    public T? FindComponentInObjects<T>()
        where T : class
    {
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>On the objects and below them, inactive ones too, in the order of the objects.</summary>
    public List<T> FindComponentsInObjects<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var node in objects)
        {
            found.AddRange(node.GetAllBelow<T>(includeInactive: true));
        }

        return found;
    }

    /// <summary>
    /// The set that fits best: the last one meant for the type or the class, else the first one meant for all, else
    /// the first set. -1 when there are none.
    /// </summary>
    public static int GetBestIndex(AnimalType _type, AnimalClass _class, IReadOnlyList<CompabilityObjects>? _sets)
    {
        if (_sets is null || _sets.Count == 0)
        {
            if (_type > AnimalType.none)
            {
                Log.Error("CompabilityObjects.GetBest - compabilitySets empty: " + _type + " " + _class);
            }

            return -1;
        }

        var best = _type == AnimalType.undef ? -1 : Match(_type, _class, _sets);
        if (best >= 0)
        {
            return best;
        }

        if (_class != AnimalClass.none)
        {
            Log.Warning("CompabilityObjects.GetBest - CompabilityObjects not found for family: " + _class);
        }

        return 0;
    }

    /// <summary>Switches on the best set and off all others.</summary>
    public static int ActivateBest(AnimalType _type, AnimalClass _class, IReadOnlyList<CompabilityObjects>? _sets)
    {
        var best = GetBestIndex(_type, _class, _sets);
        if (best < 0)
        {
            if (_type > AnimalType.none)
            {
                Log.Error("CompabilityObjects.ActivateBest - compabilitySets empty: " + _type + " " + _class);
            }

            return best;
        }

        for (var i = 0; i < _sets!.Count; i++)
        {
            _sets[i].SetActive(i == best);
        }

        return best;
    }

    private static int Match(AnimalType _type, AnimalClass _class, IReadOnlyList<CompabilityObjects> _sets)
    {
        var found = -1;
        for (var i = 0; i < _sets.Count; i++)
        {
            var set = _sets[i];
            if (set.type == _type || set.AnimalClass == _class)
            {
                found = i;
            }
            else if (found < 0 && set.type == AnimalType.all && set.AnimalClass == AnimalClass.all)
            {
                found = i;
            }
        }

        return found;
    }
}
