/*
 * Checks the rules of the three measuring machines below the level of a whole playthrough. Most
 * tests start a machine with Run or StartMinigame and then drive it directly, setting drags and
 * pressing buttons in code and advancing the scale and heart machine with StepFor. Tests about the
 * finger itself use Press, Lift and the driver's pointer instead. The last group closes each
 * machine at a chosen moment, reached by Act, and compares patient and room with their state
 * before.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Treatment;

/// <summary>
/// The rules of the scale, the heart machine and the lung tester, on the real machines in their rooms.
/// </summary>
public sealed class MeterRuleTests : PlayTest
{
    /// <summary>
    /// The fixed time step for machines that are stepped by hand.
    /// </summary>
    private const float Frame = 1 / 60f;
    /// <summary>
    /// A moment for Act beyond the ordinary 0 to 2: the machine is played until it shows its
    /// result.
    /// </summary>
    private const int Succeeded = 3;

    public MeterRuleTests() => Boot().ToOverview();

    [Theory]
    [InlineData(DiseaseID.G_constipation, 0.6f, 1f)]
    [InlineData(DiseaseID.G_intestinalparasite, 0f, 0.4f)]
    [InlineData(DiseaseID.P_anthelmintic, 0.4f, 0.6f)]
    public void TheWeightLiesInTheBandOfThePatientsFigureAndTheSliderStartsAcrossFromIt(
        DiseaseID disease, float low, float high)
    {
        var weigh = Run<MinigameWeigh>(TherapyID.weigh, disease);

        Assert.InRange(weigh.targetValue, low, high);
        // The start follows from the weight, not from the disease, because the middle band of 0.4
        // to 0.6 reaches over both halves. A weight of 0.7 starts the slider at 0 and one of 0.3
        // at 1; exactly 0.5 also gives 1.
        var start = weigh.targetValue > 0.5f ? 0 : 1;
        Assert.Equal(start, weigh.currentValue);
        Assert.Equal(start, weigh.rotation);
        Assert.False(weigh.greenLit);

        // The read-out's pointer waits at its zero, wherever the weight starts.
        Assert.Equal(0, weigh.animationSlider02!.Current.NormalizedTime);
    }

    [Fact]
    public void TheBeamLevelsUnderAHeldFingerButTheScaleFinishesOnlyWhenItIsLetGo()
    {
        var weigh = Run<MinigameWeigh>(TherapyID.weigh, DiseaseID.G_constipation);
        // Pinned inside this disease's band of 0.6 to 1, so that the places used below lie on
        // known sides of it.
        weigh.targetValue = 0.7f;

        // Exactly at the band's edge still balances.
        weigh.SetDrag(new Vector3(weigh.targetValue + weigh.targetRange - 0.5f, 0, 0));
        // Three seconds let the beam swing to its level place, 0.5. The phase must not move on
        // while the finger still holds the weight.
        StepFor(weigh, 3);
        Assert.True(weigh.greenLit);
        Assert.InRange(weigh.rotation, 0.49f, 0.51f);
        Assert.Equal(MinigamePhase.waitForPlayer, weigh.phase);

        weigh.OnDragEnd(null!, null);
        // Exactly one step: the loop runs at time 0 and stops once time reaches Frame.
        StepFor(weigh, Frame);
        Assert.Equal(MinigamePhase.waitForRemoval, weigh.phase);
    }

    [Fact]
    public void AWeightLetGoOffTheBalanceLeavesTheBeamDownAndTheScaleWaiting()
    {
        var weigh = Run<MinigameWeigh>(TherapyID.weigh, DiseaseID.G_constipation);
        weigh.targetValue = 0.7f;

        // Drags are measured from the middle of the track, so a place between 0 and 1 loses 0.5.
        // Place 0.2 is too light for 0.7 and the beam ends at 0; 0.95 below is too heavy and it
        // ends at 1.
        weigh.SetDrag(new Vector3(0.2f - 0.5f, 0, 0));
        weigh.OnDragEnd(null!, null);
        StepFor(weigh, 3);
        Assert.InRange(weigh.rotation, 0, 0.01f);
        Assert.False(weigh.greenLit);

        weigh.SetDrag(new Vector3(0.95f - 0.5f, 0, 0));
        weigh.OnDragEnd(null!, null);
        StepFor(weigh, 3);
        Assert.InRange(weigh.rotation, 0.99f, 1);
        Assert.Equal(MinigamePhase.waitForPlayer, weigh.phase);
    }

    [Fact]
    public void TheSlideClicksAtEveryTurnOfTheFingerAndAgainAfterARest()
    {
        var weigh = Run<MinigameWeigh>(TherapyID.weigh, DiseaseID.G_constipation);
        // Clicks are compared with this count, so slides heard earlier do not matter.
        var heard = TimesHeard(MeterSounds.Slide);

        // Three moves in one direction make a single click. The way back to 0.25 and 0.2 adds one,
        // and turning up to 0.3 another.
        Slide(weigh, 0.1f, 0.2f, 0.3f);
        Assert.Equal(heard + 1, Clicks());
        Slide(weigh, 0.25f, 0.2f);
        Assert.Equal(heard + 2, Clicks());
        Slide(weigh, 0.3f);
        Assert.Equal(heard + 3, Clicks());

        // The next move goes up like the last one, so only the rest of 1.2 seconds can account for
        // its click.
        StepFor(weigh, 1.2f);
        Slide(weigh, 0.35f);
        Assert.Equal(heard + 4, Clicks());

        int Clicks()
        {
            // The game must run a step before the sounds of the last drags are counted.
            Player.Step();
            return TimesHeard(MeterSounds.Slide);
        }
    }

    [Theory]
    [InlineData(DiseaseID.I_bronchitis, 4, false)]
    [InlineData(DiseaseID.C_heartdisease, 4, true)]
    public void AHealthyHeartStaysGreenToTheTopAndASickOneTurnsYellowThenRed(DiseaseID disease, int top, bool sick)
    {
        // The healthy heart belongs to a patient who is due for the lung tester. The heart machine
        // is started for it all the same, to have a patient without heart disease on the belt.
        Player.PatientDueForMeter(
            sick ? TherapyID.cardiogram : TherapyID.spirometry, AnimalType.labrador, disease);
        Assert.True(MinigameManager.StartMinigame(TherapyID.cardiogram));
        var cardio = (MinigameCardio)MinigameManager.activeGame!;
        Assert.Equal(5, cardio.numLevel);
        var colours = new List<Color>();

        cardio.Press(Button3DType.cardio_start);
        // Each pass runs one level and notes its colour, then speeds up if the button allows it.
        // Start leads to level 1, so the passes read levels 1 to 4, and the loop ends once the
        // stop button can be pressed.
        while (cardio.btnStop!.state != Button3DState.normal)
        {
            // The extra tenth of a second carries the run past the level's own time, so the
            // buttons are read after they have changed.
            StepFor(cardio, cardio.timeForLevel + 0.1f);
            colours.Add(cardio.currentColor);
            if (cardio.btnSpeed!.state == Button3DState.normal)
            {
                cardio.Press(Button3DType.cardio_speed);
            }
        }

        Assert.Equal(top, cardio.currentLevel);
        Color[] expected = sick
            ? [cardio.colorGood, cardio.colorGood, cardio.colorWarning, cardio.colorBad]
            : [.. Enumerable.Repeat(cardio.colorGood, 4)];
        Assert.Equal(expected, colours);
        Assert.Equal(cardio.levelPulse[top], cardio.currentPulse);
        Assert.All(cardio.levelBars, lamp => Assert.True(lamp.Active));
    }

    [Fact]
    public void TheMonitorBeepsAtEveryBeatOnceTheBeltRuns()
    {
        Player.PatientDueForMeter(TherapyID.cardiogram, AnimalType.cat, DiseaseID.C_heartdisease);
        MinigameManager.StartMinigame(TherapyID.cardiogram);
        var cardio = (MinigameCardio)MinigameManager.activeGame!;

        // With the belt at rest no beat may be counted, however long the machine waits.
        StepFor(cardio, 3);
        Assert.Equal(0, cardio.beats);

        cardio.Press(Button3DType.cardio_start);
        // The first level's time passes before counting begins, so the beats are taken after the
        // start-up.
        StepFor(cardio, cardio.timeForLevel);
        var before = cardio.beats;
        StepFor(cardio, 6);

        // Six seconds at a pulse of p make p / 10 beats.
        var expected = cardio.currentPulse / 10;
        // One beat either way is allowed, since the six seconds may begin and end anywhere between
        // beats. A pulse of 125 expects 12.5, so 11 to 14 pass.
        Assert.InRange(cardio.beats - before, MathF.Floor(expected) - 1, MathF.Ceiling(expected) + 1);
    }

    [Fact]
    public void AButtonLetGoAfterSlidingOffItWaitsForALaterReleaseOnIt()
    {
        Player.PatientDueForMeter(TherapyID.cardiogram, AnimalType.cat, DiseaseID.C_heartdisease);
        MinigameManager.StartMinigame(TherapyID.cardiogram);
        Player.Wait(1);
        var cardio = (MinigameCardio)MinigameManager.activeGame!;
        var start = Player.ScreenPointOf(cardio.btnStart!.Node);
        // A point 200 pixels above the stop button, away from the start button.
        var beside = Player.ScreenPointOf(cardio.btnStop!.Node) + new Vector2(0, 200);

        Press(start);
        Lift(beside);
        Assert.Equal(0, cardio.currentLevel);
        // The button stays remembered although the release missed it. That is why the next release
        // over it counts, even though that press began elsewhere.
        Assert.Equal(Button3DType.cardio_start, cardio.lastButton);

        Press(beside);
        Lift(start);
        Assert.Equal(1, cardio.currentLevel);
        Assert.Equal(Button3DState.deactivated, cardio.btnStart.state);
    }

    [Theory]
    [InlineData(DiseaseID.I_pneumonia, true)]
    [InlineData(DiseaseID.I_bronchitis, false)]
    public void ASickLungBreathesOneOfTheWeakBreathsAndAHealthyOneTheFullBreath(DiseaseID disease, bool weak)
    {
        var tester = Run<MinigameSpirometry>(TherapyID.spirometry, disease);

        Assert.Equal(weak, tester.hasPneumonia);
        // A sick lung may get any breath of the datasets, so height and clip are looked up among
        // them all. A healthy one has a single possible value for each.
        var heights = weak ? tester.datasets.Select(breath => breath.value) : [tester.targetValueGood];
        Assert.Contains(tester.targetValue, heights);
        var names = weak ? tester.datasets.Select(breath => breath.clipName) : [tester.clipGood!.Name];
        Assert.Contains(tester.ballAniName, names);
        Assert.Equal(0, tester.currentValue);
    }

    [Fact]
    public void OnlyAMarkerLetGoStrictlyCloserThanTheRangeFinishes()
    {
        var tester = Run<MinigameSpirometry>(TherapyID.spirometry, DiseaseID.I_pneumonia);
        var target = tester.targetValue;

        // Just 0.001 beyond the range above the target, which must not finish. The second try lies
        // 0.01 inside the range below it, so both directions are covered. As on the scale, 0.5
        // turns a place on the track into an offset from its middle.
        tester.DragTo(new Vector3(0, target + tester.targetRange - 0.5f + 0.001f, 0));
        tester.SetDrag(false);
        Assert.Equal(MinigamePhase.waitForPlayer, tester.phase);

        tester.DragTo(new Vector3(0, target - tester.targetRange + 0.01f - 0.5f, 0));
        tester.SetDrag(false);
        Assert.Equal(MinigamePhase.waitForRemoval, tester.phase);
    }

    [Fact]
    public void TheMarkerFollowsTheFingerOnlyOnItsTrack()
    {
        var tester = Run<MinigameSpirometry>(TherapyID.spirometry, DiseaseID.I_pneumonia);
        var track = tester.objPlane!;
        Player.Wait(1);

        Press(Point(track, 0.3f));
        // The pointer goes from 0.3 to 0.4 on the track, and the wide bounds leave room for how
        // far the marker has followed.
        Player.MoveBy(Point(track, 0.4f) - Player.Pointer, 0.2f);
        var onTrack = tester.currentValue;
        // First sideways off the track, then upwards. The upward move would change the value if
        // the marker still followed, so an exactly equal value shows that it does not.
        Player.MoveBy(new Vector2(-300, 0), 0.2f);
        Player.MoveBy(new Vector2(0, 60), 0.2f);

        Assert.InRange(onTrack, 0.3f, 0.5f);
        Assert.Equal(onTrack, tester.currentValue);
        Player.Release();
    }

    public static TheoryData<TherapyID, DiseaseID, int> Moments => new()
    {
        { TherapyID.weigh, DiseaseID.G_constipation, 0 },
        { TherapyID.weigh, DiseaseID.G_constipation, 1 },
        { TherapyID.cardiogram, DiseaseID.C_heartdisease, 0 },
        { TherapyID.cardiogram, DiseaseID.C_heartdisease, 1 },
        { TherapyID.cardiogram, DiseaseID.C_heartdisease, 2 },
        { TherapyID.spirometry, DiseaseID.I_pneumonia, 0 },
        { TherapyID.spirometry, DiseaseID.I_pneumonia, 1 },
        { TherapyID.weigh, DiseaseID.G_constipation, Succeeded },
        { TherapyID.cardiogram, DiseaseID.C_heartdisease, Succeeded },
        { TherapyID.spirometry, DiseaseID.I_pneumonia, Succeeded },
    };

    // Moment 0 is before the player has done anything, 1 in the middle, 2 with the belt at its second level, and
    // Succeeded while the machine shows its result: the examination counts as done, and still everything goes back.
    [Theory]
    [MemberData(nameof(Moments))]
    public void ClosingAtAnyMomentPutsThePatientAndTheRoomBackAsTheyWere(
        TherapyID therapy, DiseaseID disease, int moment)
    {
        var patient = Player.PatientDueForMeter(therapy, AnimalType.raccoon, disease);
        var room = Room.selected!;
        // Copied into a list now, because Shown is evaluated lazily and would otherwise read the
        // patient after the run.
        var shown = Shown(patient).ToList();
        MinigameManager.StartMinigame(therapy);
        Player.Wait(1);
        var run = MinigameManager.activeGame!;
        Act(run, moment);
        // Makes sure that Act reached the intended moment, since an unfinished run that completed
        // by accident would test something else.
        Assert.Equal(moment == Succeeded, run.phase == MinigamePhase.waitForRemoval);

        Player.PressBack();
        Player.WaitUntilSettled();

        Assert.Null(MinigameManager.activeGame);
        // Only a completed examination may move the course on; after an early close the same
        // therapy is still due.
        Assert.Equal(moment != Succeeded, therapy == patient.nextTherapy);
        var animator = patient.Node.GetBelow<Animator>()!;
        Assert.Equal(1, animator.Speed);
        // Once the examination is done the course has moved on, and the patient shows what its record has now.
        Assert.Equal(moment == Succeeded ? Current(patient) : shown, Shown(patient));
        Assert.DoesNotContain(
            room.Node.GetAllBelow<Node>(),
            node => node.Name.EndsWith(" dock", StringComparison.Ordinal));
        // Inactive nodes must be included, or an object left hidden would be skipped and the check
        // would pass.
        Assert.All(room.Node.GetAllBelow<HidableObject>(true), hidden => Assert.True(hidden.Node.Active));
        // A room without a treadmill gives null, which counts as not playing.
        var belt = room.GetSpecialObjectComponent<ClipPlayer>(SpecialObjectType.cardioTreadmill, true);
        Assert.False(belt?.IsPlaying ?? false);
    }

    private static IEnumerable<Symptom> Shown(AnimalData patient) =>
        patient.extensions.Where(extension => extension.Node.Active).Select(extension => extension.type);

    private static IEnumerable<Symptom> Current(AnimalData patient) =>
        patient.extensions.Where(extension => patient.curSymptoms.Contains(extension.type))
            .Select(extension => extension.type);

    /// <summary>
    /// Brings a running machine to the given moment. At moment 0 no case matches, so the run stays
    /// untouched.
    /// </summary>
    private void Act(IMinigame run, int moment)
    {
        if (moment == Succeeded)
        {
            Player.PlayMeter();
            return;
        }

        switch (run)
        {
            case MinigameWeigh weigh when moment > 0:
                // Halfway between the middle of the track and the target, so the weight has moved
                // without balancing: a target of 0.8 puts it at 0.65.
                Player.Weigh(weigh, (weigh.targetValue + 0.5f) / 2);
                break;
            case MinigameCardio cardio when moment > 0:
                Player.PressButton(cardio.btnStart!);
                if (moment > 1)
                {
                    // The second level can be asked for only once the speed button is ready.
                    Player.WaitUntil(() => cardio.btnSpeed!.state == Button3DState.normal, seconds: 8);
                    Player.PressButton(cardio.btnSpeed!);
                }

                Player.Wait(1);
                break;
            case MinigameSpirometry tester when moment > 0:
                Player.SetMarker(tester, 0.1f);
                break;
        }
    }

    /// <summary>
    /// Starts the therapy for a labrador due for it and returns the machine without letting game
    /// time pass, so a test sees its opening values. The cast throws if T is not the machine that
    /// belongs to the therapy.
    /// </summary>
    private T Run<T>(TherapyID therapy, DiseaseID disease)
        where T : IMinigame
    {
        Player.PatientDueForMeter(therapy, AnimalType.labrador, disease);
        Assert.True(MinigameManager.StartMinigame(therapy));
        return (T)MinigameManager.activeGame!;
    }

    /// <summary>
    /// Advances the machine alone, without the game's own frame. Only the scale and the heart
    /// machine are stepped; for other machines the loop has no effect.
    /// </summary>
    private static void StepFor(IMinigame run, float seconds)
    {
        for (var time = 0f; time < seconds; time += Frame)
        {
            switch (run)
            {
                case MinigameWeigh weigh:
                    weigh.Step(Frame);
                    break;
                case MinigameCardio cardio:
                    cardio.Step(Frame);
                    break;
            }
        }
    }

    private static void Slide(MinigameWeigh weigh, params float[] places)
    {
        foreach (var place in places)
        {
            weigh.SetDrag(new Vector3(place - 0.5f, 0, 0));
        }
    }

    /// <summary>
    /// Moves the pointer there before the button goes down, so the move is no drag. The three steps
    /// let the game take in the press.
    /// </summary>
    private void Press(Vector2 point)
    {
        Player.MoveBy(point - Player.Pointer, seconds: 0);
        Input.Post(InputEvent.Down(point));
        Player.Step(3);
    }

    /// <summary>
    /// Travels with the button held, so the game sees the finger slide before it is released at the
    /// point.
    /// </summary>
    private void Lift(Vector2 point)
    {
        Player.MoveBy(point - Player.Pointer, 0.2f);
        Player.Release();
        Player.Step(2);
    }

    /// <summary>
    /// The track's local height runs from -0.5 to 0.5, so value 0.3 is the local height -0.2, which
    /// is then taken through the world to the screen.
    /// </summary>
    private static Vector2 Point(Node track, float value) =>
        CamControl.GetCamera().WorldToScreen(track.ToWorld(new Vector3(0, value - 0.5f, 0))).AsVector2();
}
