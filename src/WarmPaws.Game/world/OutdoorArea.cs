namespace WarmPaws.Rules.World;

/// <summary>The ground outside a box where a patient wanders. Its position and its scale's x and y span it.</summary>
public sealed class OutdoorArea : Component
{
    private const int maxTries = 9999;
    private const float minStep = 0.1f;

    private bool initialized;

    /// <summary>As x and z.</summary>
    public Rect rect { get; private set; }

    /// <summary>Moves the target to a random point of the area, somewhat away from where it was.</summary>
    public void GetRandomTarget(AnimalTarget _target, Vector3 _posOld)
    {
        Init();
        for (var attempt = 0; attempt < maxTries; attempt++)
        {
            var x = rect.Min.X + (Chance.Value() * rect.Width);
            var z = rect.Min.Y + (Chance.Value() * rect.Height);
            _target.Node.Position = new Vector3(x, _posOld.Y, z);
            if (Vector3.Distance(_target.Node.Position, _posOld) > minStep)
            {
                return;
            }
        }
    }

    protected override void OnStart()
    {
        Node.Active = false;
        Init();
    }

    private void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        var position = Node.Position;
        var scale = Node.LocalScale;
        rect = Rect.FromSize(position.X - (scale.X / 2), position.Z - (scale.Y / 2), scale.X, scale.Y);
    }
}
