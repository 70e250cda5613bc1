namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The farewell: after a breath the patient shows its joy, or its referral, and an effect plays around it.
/// </summary>
public sealed class MinigameDischarge : IMinigame
{
    public Template? fxPrefabHealed { get; init; }

    public Template? fxPrefabReferred { get; init; }

    public float delay { get; init; } = 0.5f;

    private Action<Fx>? onFxDone;

    public float time { get; private set; }

    public Fx? fx { get; private set; }

    public bool healed { get; private set; }

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        MoveCamToRoom(0);
        patient?.discharged = true;
        phase = MinigamePhase.waitForDelay;
        healed = patient?.healed ?? false;
        time = 0;
        base.Init(_therapy, _teleported);
    }

    /// <summary>The effect's end. A farewell that was closed before it ends takes no more notice of it.</summary>
    public void OnFxDone(Fx _fx)
    {
        fx = null;
        if (IsDestroyed || phase != MinigamePhase.waitForRemoval)
        {
            return;
        }

        phase = MinigamePhase.done;
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time > delay && phase == MinigamePhase.waitForDelay)
        {
            StartFarewell();
        }

        base.OnFrame();
    }

    private void StartFarewell()
    {
        phase = MinigamePhase.waitForRemoval;
        patient?.SetTrigger(healed ? MoverTigger.healed : MoverTigger.referred, true);
        if ((healed ? fxPrefabHealed : fxPrefabReferred) is not { } prefab)
        {
            phase = MinigamePhase.done;
            return;
        }

        fx = Game.InstantiatePrefab<Fx>(prefab, null, true);
        if (patient is { } animal)
        {
            fx.Node.Position = animal.Node.Position;
        }

        onFxDone ??= OnFxDone;
        fx.Init(onFxDone);
    }
}
