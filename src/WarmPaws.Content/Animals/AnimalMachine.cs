using WarmPaws.Content.Patients;
using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Animals;

/// <summary>
/// What an animal does when. The mover's integer "state" picks walking, eating, drinking and sleeping; the float
/// "health" how it idles while unwell; the integer "minigame" its pose for a treatment (<see cref="PatientPose"/>,
/// -1 for none); the bool "stroke" whether it is being stroked; and the four triggers its answers to the player.
/// </summary>
public static class AnimalMachine
{
    /// <summary>A trigger.</summary>
    public const string OnTap = "OnTap";

    /// <summary>An integer. While it is <see cref="Walking"/>, move the animal at <see cref="Gait.Speed"/>.</summary>
    public const string State = AnimalMover.ParamState;

    public const int Walking = 1;

    private const float Fade = 0.15f;
    private const float SlowFade = 0.4f;
    private const float HealthStep = 0.1f;
    private const float HealthBand = 0.05f;

    // Now and then an idle round ends in a look about instead of starting again.
    private const float CuriousShare = 0.75f;

    private static readonly StateBehaviour Unheard = new Silence();

    private static readonly (string Name, int State)[] Activities =
        [("walk", 1), ("drink", 2), ("eat", 3), ("sleep", 4), ("busy", 6)];

    /// <summary>The machine of an animal on show, whose states report to nobody.</summary>
    public static StateMachine For(Proportions body) => Build(body, patient: false);

    /// <summary>The machine of a patient, whose states report animation rounds to its mover.</summary>
    public static StateMachine ForPatient(Proportions body) => Build(body, patient: true);

    private static StateMachine Build(Proportions body, bool patient)
    {
        var machine = new StateMachine()
            .Parameter(AnimalMover.ParamMinigame, -1)
            .Parameter(AnimalMover.ParamItem, -1)
            .State("idle", AnimalClips.Idle)
            .With(Event(patient, AnimalAnimEventType.checkIdle, AnimalSpecialAnimationType.idle))
            .With(Event(patient, AnimalAnimEventType.generateRandom));
        Leaving(machine, "idle");
        for (var i = 0; i < Ailments.All.Count; i++)
        {
            var health = (i + 1) * HealthStep;
            machine.To($"ill_{i + 1}", SlowFade, When.Above(AnimalMover.ParamHealth, health - HealthBand),
                When.Below(AnimalMover.ParamHealth, health + HealthBand));
        }

        machine.ThenAt(1, "curious", SlowFade, When.Above(AnimalMover.ParamVariation, CuriousShare))
            .State("curious", Acting.Curious).Then("idle", SlowFade);
        AddAilments(machine, patient);
        AddActivities(machine, body, patient);
        AddPoses(machine, body, patient);
        return AddAnswers(machine, patient);
    }

    private static Func<StateBehaviour> Event(
        bool patient,
        AnimalAnimEventType type,
        AnimalSpecialAnimationType kind = AnimalSpecialAnimationType.undef) =>
        patient ? () => new AnimalAnimEvent { animEvent = type, animType = kind } : () => Unheard;

    // What takes a patient out of any state in which it stands about: being stroked, a treatment, and its errands.
    private static StateMachine Leaving(StateMachine machine, string from)
    {
        if (from != "stroked")
        {
            machine.To("stroked", Fade, When.On(AnimalMover.ParamStroke));
        }

        foreach (var pose in Enum.GetValues<PatientPose>())
        {
            var name = PoseName(pose);
            if (name != from)
            {
                machine.To(name, SlowFade, When.Is(AnimalMover.ParamMinigame, (int)pose));
            }
        }

        foreach (var (name, state) in Activities)
        {
            if (name != from)
            {
                machine.To(name, name == "walk" ? Fade : SlowFade, When.Is(State, state));
            }
        }

        return machine;
    }

    private static void AddAilments(StateMachine machine, bool patient)
    {
        for (var i = 0; i < Ailments.All.Count; i++)
        {
            var health = (i + 1) * HealthStep;
            machine.State($"ill_{i + 1}", Ailments.All[i])
                .With(Event(patient, AnimalAnimEventType.checkIdle, AnimalSpecialAnimationType.idle))
                .To("idle", SlowFade, When.Below(AnimalMover.ParamHealth, health - HealthBand))
                .To("idle", SlowFade, When.Above(AnimalMover.ParamHealth, health + HealthBand));
            Leaving(machine, $"ill_{i + 1}");
        }
    }

    private static void AddActivities(StateMachine machine, Proportions body, bool patient)
    {
        machine.State("walk", Gait.Trot(body)).To("idle", Fade, When.IsNot(State, Walking));
        Leaving(machine, "walk");
        machine.State("drink", Acting.Drink).With(Event(patient, AnimalAnimEventType.checkIdle))
            .To("idle", SlowFade, When.IsNot(State, 2));
        Leaving(machine, "drink");
        machine.State("eat", Acting.Eat).With(Event(patient, AnimalAnimEventType.checkIdle))
            .To("idle", SlowFade, When.IsNot(State, 3));
        Leaving(machine, "eat");
        machine.State("busy", Acting.Look)
            .With(Event(patient, AnimalAnimEventType.checkIdle, AnimalSpecialAnimationType.busy))
            .To("idle", SlowFade, When.IsNot(State, 6));
        Leaving(machine, "busy");
        machine.State("sleep", Acting.Sleep(body))
            .With(Event(patient, AnimalAnimEventType.checkIdle, AnimalSpecialAnimationType.sleep))
            .To("wakeup", SlowFade, When.Is(State, 7))
            .To("idle", SlowFade, When.IsNot(State, 4), When.IsNot(State, 7));
        machine.State("wakeup", Acting.Wakeup(body)).With(Event(patient, AnimalAnimEventType.animationDone))
            .Then("idle", SlowFade);
    }

    private static void AddPoses(StateMachine machine, Proportions body, bool patient)
    {
        foreach (var pose in Enum.GetValues<PatientPose>())
        {
            machine.State(PoseName(pose), PoseClip(pose, body));
            if (pose == PatientPose.Breathe)
            {
                machine.With(Event(patient, AnimalAnimEventType.spirometry));
            }

            machine.To("idle", SlowFade, When.Is(AnimalMover.ParamMinigame, -1));
            Leaving(machine, PoseName(pose));
        }

        machine.State("stroked", Acting.Stroked).To("idle", SlowFade, When.Off(AnimalMover.ParamStroke));
    }

    // A patient that holds still for a close look answers a tap without a hop, which would carry the looked-at place
    // away from under the ring.
    private static StateMachine AddAnswers(StateMachine machine, bool patient) => machine
        .State("joy", AnimalClips.Joy).Then("idle", Fade)
        .FromAny("joy", Fade, When.Trigger(OnTap), When.IsNot(AnimalMover.ParamMinigame, (int)PatientPose.Still))
        .State("noticed", Acting.Noticed).Then(PoseName(PatientPose.Still), Fade)
        .To("idle", SlowFade, When.IsNot(AnimalMover.ParamMinigame, (int)PatientPose.Still))
        .FromAny("noticed", Fade, When.Trigger(OnTap), When.Is(AnimalMover.ParamMinigame, (int)PatientPose.Still))
        .State("item", Acting.Sniff).With(Event(patient, AnimalAnimEventType.clearItem)).Then("idle", Fade)
        .FromAny("item", Fade, When.Trigger(AnimalMover.TriggerName(MoverTigger.item)!))
        .State("healed", Acting.Healed).Then("idle", Fade)
        .FromAny("healed", Fade, When.Trigger(AnimalMover.TriggerName(MoverTigger.healed)!))
        .State("referred", Acting.Referred).Then("idle", SlowFade)
        .FromAny("referred", Fade, When.Trigger(AnimalMover.TriggerName(MoverTigger.referred)!));

    private static string PoseName(PatientPose pose) => "pose_" + pose.ToString().ToLowerInvariant();

    private static Motion PoseClip(PatientPose pose, Proportions body) => pose switch
    {
        PatientPose.OfferFore => Acting.OfferFore,
        PatientPose.OfferHind => Acting.OfferHind,
        PatientPose.ShowBack => Acting.ShowBack,
        PatientPose.OpenMouth => Acting.OpenMouth,
        PatientPose.Stroked => Acting.Stroked,
        PatientPose.Scanned => Acting.Lying(body),
        // It stands on the belt until the belt runs, and trots as fast as the belt goes.
        PatientPose.Treadmill => Motion.Blend(AnimalMover.ParamSpeed, (0, Acting.Stand), (1, Gait.Trot(body))),
        PatientPose.Breathe => Acting.Breathe,
        PatientPose.Free => Acting.Look,
        PatientPose.Still => Acting.Still,
        _ => Acting.Stand,
    };

    private sealed class Silence : StateBehaviour;
}
