namespace WarmPaws.Rules.Patients;

/// <summary>Tells the patient's mover, as an animation state is entered, loops or is left.</summary>
public sealed class AnimalAnimEvent : StateBehaviour
{
    private const int Variations = 11;
    private const float VariationStep = 0.1f;

    public AnimalAnimEventType animEvent { get; init; }

    public AnimalSpecialAnimationType animType { get; init; }

    public float lastLoop { get; private set; } = 1;

    public int lastRandVal { get; private set; } = -1;

    private float lastTime;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        lastLoop = 1;
        lastTime = 0;
        switch (animEvent)
        {
            case AnimalAnimEventType.animationStart:
                OnAnimationEvent(animator);
                return;
            case AnimalAnimEventType.clearItem:
                animator.SetInt(AnimalMover.ParamItem, -1);
                return;
            case AnimalAnimEventType.spirometry:
                MinigameManager.OnAnimalEvent(AnimalAnimEventType.spirometry);
                return;
        }
    }

    public override void OnExit(Animator animator, StateInfo state)
    {
        if (animEvent is AnimalAnimEventType.animationDone or AnimalAnimEventType.leaveAnimState)
        {
            OnAnimationEvent(animator);
        }
    }

    // A round has ended when the state's time starts again from 0, counts on past a whole number, or comes to rest at
    // the end of a clip that does not loop.
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var time = state.NormalizedTime;
        var wrapped = time < lastTime;
        lastTime = time;
        if (!wrapped && time < lastLoop)
        {
            return;
        }

        if (animEvent == AnimalAnimEventType.checkIdle)
        {
            OnAnimationEvent(animator);
        }
        else if (animEvent == AnimalAnimEventType.spirometry)
        {
            // Every breath into the tester, not only the first.
            MinigameManager.OnAnimalEvent(AnimalAnimEventType.spirometry);
        }
        else if (animEvent == AnimalAnimEventType.generateRandom)
        {
            animator.SetFloat(AnimalMover.ParamVariation, NextVariation() * VariationStep);
        }

        lastLoop = wrapped ? 1 : MathF.Floor(time) + 1;
    }

    private int NextVariation()
    {
        // Drawn among the values other than the last one, so that no value comes twice in a row.
        var fresh = lastRandVal < 0;
        var value = Chance.Range(0, fresh ? Variations : Variations - 1);
        if (!fresh && value >= lastRandVal)
        {
            value++;
        }

        lastRandVal = value;
        return value;
    }

    private void OnAnimationEvent(Animator _animator)
    {
        if (_animator.Node.GetAbove<AnimalMover>() is not { } mover)
        {
            Log.Error("AnimalAnimEvent.OnAnimationEvent - " + _animator.Node.Name + " has no mover!");
            return;
        }

        mover.OnAnimationEvent(animEvent, animType);
    }
}
