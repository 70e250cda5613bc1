/*
 * Holds the mover's state and is the gate to the animator. Init looks up the animator below the
 * node and the patient above it, once, before anything is moved. SetState then records each state,
 * passes it on as a number and counts the rounds spent at a target. Animation events come in
 * through OnAnimationEvent, which lets the patient react and then asks for the next action, unless
 * a move is still running. In that case the arrival asks instead.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>
/// Walks a patient between the target points of its room, turns it, and tells its animator what it is doing. When a
/// move or an animation round ends it chooses what comes next.
/// </summary>
public sealed partial class AnimalMover : Component
{
    /// <summary>
    /// These names have to match the animator's own parameters. AnimalAnimEvent writes item and
    /// variation through them too.
    /// </summary>
    public const string ParamState = "state";
    public const string ParamInbox = "inbox";
    public const string ParamHealth = "health";
    public const string ParamDirection = "direction";
    public const string ParamSpeed = "speed";
    public const string ParamStroke = "stroke";
    public const string ParamMinigame = "minigame";
    public const string ParamVariation = "variation";
    public const string ParamItem = "item";

    private Animator? found;
    private AnimalData? patient;

    /// <summary>
    /// Init works out accWayAbs from this and accelerationDuration once, so both have to be set
    /// before it runs.
    /// </summary>
    public float moveSpeedMax { get; set; } = 1.5f;

    public float moveSpeed { get; set; } = 1.5f;

    public float accelerationDuration { get; set; } = 0.5f;

    public RotationInfo rotationInfoWalk { get; init; } = new();

    /// <summary>
    /// Standing turns are slower: 90 degrees take 0.75 seconds at 120 degrees a second, but 0.5 at
    /// the default 180 used while walking.
    /// </summary>
    public RotationInfo rotationInfoStand { get; init; } = new() { rotateSpeed = 120 };

    public float rotationDuration { get; private set; } = 0.3f;

    public MoveData startData { get; private set; } = new();

    public MoveData targetData { get; private set; } = new();

    public MoveData curData { get; private set; } = new();

    public Vector3 lastPos { get; private set; }

    public float moveRot { get; private set; }

    /// <summary>
    /// The time the way takes at full speed, or -1 when there is no move. A way of 3 at speed 1.5
    /// gives 2 seconds.
    /// </summary>
    public float moveDuration { get; private set; } = -1;

    /// <summary>
    /// The time the move really takes, and the test for whether one is running. Starting from a
    /// stand adds half of accelerationDuration, so 2 seconds become 2.25.
    /// </summary>
    public float moveDurationSmooth { get; private set; } = -1;

    public bool walk { get; private set; }

    public float moveTime { get; private set; }

    public float rotateTime { get; private set; }

    public bool initialized { get; private set; }

    /// <summary>
    /// Rounds spent at the present target, which the choosing methods compare with a random limit.
    /// </summary>
    public int actionCounter { get; private set; }

    public bool fadeIn { get; private set; }

    /// <summary>
    /// The way covered while speeding up from a stand, at half the full speed on average: 0.5 * 0.5
    /// * 1.5 = 0.375 with the defaults.
    /// </summary>
    public float accWayAbs { get; private set; }

    /// <summary>
    /// The share of the present way spent speeding up, at most 1: 0.375 of a way of 3 is 0.125,
    /// while a way of 0.2 gives 1.
    /// </summary>
    public float accWayRel { get; private set; }

    /// <summary>
    /// The lean into a turn, negative towards smaller headings and positive towards larger ones. It
    /// returns to 0 once the turn is over.
    /// </summary>
    public float direction { get; private set; }

    public AnimalState state { get; private set; }

    public AnimalState lastState { get; private set; }

    public AnimalTarget? lastTarget { get; private set; }

    public AnimalMode mode { get; set; }

    /// <summary>The patient can be treated: it stands still at its room's standard place.</summary>
    public bool IsReady() =>
        mode == AnimalMode.inside
        && moveDuration <= 0
        && state is AnimalState.idle or AnimalState.waiting
        && lastTarget?.type == AnimalTargetType.std;

    /// <summary>
    /// Later calls do nothing, so any entry point may call it first without wiping a target or
    /// state already set.
    /// </summary>
    public void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        found = Node.GetBelow<Animator>(includeInactive: true);
        patient = Node.GetAbove<AnimalData>();
        state = AnimalState.undef;
        lastState = AnimalState.undef;
        moveDuration = -1;
        lastTarget = null;
        accWayAbs = accelerationDuration * 0.5f * moveSpeedMax;
    }

    public void SetState(AnimalState _state)
    {
        lastState = state;
        state = _state;
        if (_state != AnimalState.walking)
        {
            // Start and target take the present pose, so no goal of an earlier walk is left over.
            // They are copies because Turn and Advance change curData in place.
            startData = new MoveData(curData);
            targetData = new MoveData(curData);
        }

        animator?.SetInt(ParamState, AnimatorValueOf(_state));
        // Walking starts the count again and most states add a round, while busy, minigame and
        // wakeup leave it alone. Arriving and idling twice gives 0, 1, 2.
        actionCounter = _state switch
        {
            AnimalState.walking => 0,
            AnimalState.busy or AnimalState.minigame or AnimalState.wakeup => actionCounter,
            _ => actionCounter + 1,
        };
    }

    public void SetSymptoms(IReadOnlyList<Symptom> _symptoms) => animator?.SetFloat(ParamHealth, HealthOf(_symptoms));

    public void OnTrigger(MoverTigger _trigger, bool _set)
    {
        var name = TriggerName(_trigger);
        if (animator is null || name is null)
        {
            return;
        }

        if (_set)
        {
            animator.SetTrigger(name);
            return;
        }

        // Takes back a trigger that the animator has not used yet, so that it does not fire later.
        animator.ResetTrigger(name);
    }

    public void SetMinigame(int _minigame) => animator?.SetInt(ParamMinigame, _minigame);

    public void SetStroke(bool _stroke) => animator?.SetBool(ParamStroke, _stroke);

    public void SetSpeed(float _speedValue, float _speedAnimator)
    {
        if (animator is null)
        {
            return;
        }

        // PaceLegs writes this speed too while a patient sets off, and puts it back to 1
        // afterwards.
        animator.Speed = _speedAnimator;
        animator.SetFloat(ParamSpeed, _speedValue);
    }

    /// <summary>An animation round ended. A patient on its way lets the walk finish first.</summary>
    public void OnAnimationEvent(AnimalAnimEventType _type, AnimalSpecialAnimationType _animType)
    {
        // The patient is told before the next action is chosen, because that choice may replace
        // the state whose round has just ended.
        patient?.OnAnimation(state, _type == AnimalAnimEventType.animationDone);
        if (moveDurationSmooth > 0)
        {
            return;
        }

        ChooseNextAction(false);
    }

    /// <summary>The trigger's animator name, or null for none.</summary>
    public static string? TriggerName(MoverTigger _trigger) => _trigger switch
    {
        MoverTigger.tap => "OnTap",
        MoverTigger.item => "OnItem",
        MoverTigger.healed => "healed",
        MoverTigger.referred => "referred",
        _ => null,
    };

    /// <summary>How the patient acts out its illness: the first of these symptoms that it has decides.</summary>
    public static float HealthOf(IReadOnlyList<Symptom>? _symptoms)
    {
        if (_symptoms is null)
        {
            return 0;
        }

        // The order of HealthOrder decides, not that of the patient's list. With cough and itch,
        // itch comes first and gives 0.1; cough alone is third and gives 0.3. A list with none of
        // them gives 0, like no list.
        for (var i = 0; i < HealthOrder.Length; i++)
        {
            if (Contains(_symptoms, HealthOrder[i]))
            {
                return (i + 1) * HealthStep;
            }
        }

        return 0;
    }

    /// <summary>
    /// The numbers are what the animator's state parameter is compared with, so they are kept apart
    /// from the enum's order. States without a number of their own, such as waiting and treat,
    /// share 0 with idle.
    /// </summary>
    public static int AnimatorValueOf(AnimalState _state) => _state switch
    {
        AnimalState.walking => 1,
        AnimalState.drink => 2,
        AnimalState.eat => 3,
        AnimalState.sleep => 4,
        AnimalState.minigame => 5,
        AnimalState.busy => 6,
        AnimalState.wakeup => 7,
        _ => 0,
    };

    protected override void OnCreate() => Init();

    // A body put below the patient after it was created still gets told what to do.
    private Animator? animator => found ??= Node.GetBelow<Animator>(includeInactive: true);

    private const float HealthStep = 0.1f;

    /// <summary>
    /// The place in this list is both the priority and the number sent to the animator, so moving
    /// an entry changes how the others are acted out.
    /// </summary>
    private static readonly Symptom[] HealthOrder =
    [
        Symptom.animation_itch, Symptom.animation_hurt, Symptom.animation_cough, Symptom.animation_abdominal,
        Symptom.animation_circulatory, Symptom.animation_flu, Symptom.animation_breathlessness,
        Symptom.animation_poison,
    ];

    private static bool Contains(IReadOnlyList<Symptom> _symptoms, Symptom _symptom)
    {
        for (var i = 0; i < _symptoms.Count; i++)
        {
            if (_symptoms[i] == _symptom)
            {
                return true;
            }
        }

        return false;
    }
}
