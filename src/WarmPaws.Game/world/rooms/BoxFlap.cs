namespace WarmPaws.Rules.World;

/// <summary>The little door from a box to its run. It starts closed, and stays open while the patient is out.</summary>
public sealed class BoxFlap : Clickable
{
    private const string openParameter = "open";

    private const float swingSpeed = 240;

    private readonly List<AnimalTarget> targets = [];
    private bool initialized;
    private float angle;

    public AnimalBox? box { get; private set; }

    /// <summary>The part that swings. It hangs from its hinge.</summary>
    public Node? leaf { get; init; }

    /// <summary>Without an animation of its own, the leaf swings about its own x by this, out of the box.</summary>
    public float openAngle { get; init; } = -80;

    public bool open { get; private set; }

    public void SetBox(AnimalBox _box)
    {
        box = _box;
        if (initialized)
        {
            return;
        }

        initialized = true;
        targets.AddRange(Node.GetAllBelow<AnimalTarget>(includeInactive: true));
    }

    public override bool OnClick()
    {
        if (!open)
        {
            SetOpen(true);
        }
        else if (box?.animal is not { } patient || !patient.IsOutsideBox())
        {
            SetOpen(false);
        }

        return true;
    }

    public void SetOpen(bool _open)
    {
        open = _open;
        Node.Get<Animator>()?.SetBool(openParameter, _open);
        Game.PlaySound(SoundType.flap);
        if (_open)
        {
            QuestSystem.OnAction(ActionType.open_door, box?.animal, RoomType.box);
        }
    }

    public AnimalTarget? GetTarget(AnimalTargetType _type)
    {
        foreach (var target in targets)
        {
            if (target.type == _type)
            {
                return target;
            }
        }

        Log.Error($"BoxFlap.GetTarget: target of type {_type}not found in box {box?.Node.Name}");
        return null;
    }

    protected override void OnFrame()
    {
        var wanted = open ? openAngle : 0;
        if (angle == wanted || Node.Get<Animator>() is not null || leaf is not { } hinge)
        {
            return;
        }

        angle = Scalar.MoveTowards(angle, wanted, swingSpeed * Time.Delta);
        hinge.LocalAngles = hinge.LocalAngles with { X = angle };
    }
}
