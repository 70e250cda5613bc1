/*
 * Checks that a patient of each type is put together so that the rules can look at it, touch it
 * and move it. The body tests compare the anchors, colliders and close views of an instantiated
 * patient with the sites of its species, carried into world space through the body node. The
 * movement tests drive the mover alone and read the outcome from the animator's state and the
 * patient's position. Each test has its own app, and steps it once before it relies on the new
 * patient.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Content.Patients;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Patients;

public sealed class AnimalTemplateTests
{
    public static TheoryData<AnimalType> Types => [.. PatientSizes.Types];

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_patient_has_each_anchor_on_its_body_and_a_part_for_each_visible_symptom(AnimalType type)
    {
        using var app = new TestApp();
        var patient = AnimalTemplates.For(type).Instantiate(Scenes.Root);
        // This first frame runs before the log is read below, so an error the patient logs while
        // it starts fails the test.
        app.Step();
        var objects = patient.GetBelow<AnimalObjects>()!;
        var sites = BodySites.Of(PatientSizes.SpeciesOf(type));

        Assert.Equal(PatientSizes.ClassOf(type), patient.Require<AnimalData>().family);
        Assert.Empty(app.Logged(LogLevel.Error));
        var body = patient.Find(AnimalTemplates.BodyName)!;
        foreach (var (kind, position) in BodyAnchors.Kinds())
        {
            // The table is indexed by the numbers of the two enums, kind first and then position,
            // so reordering either enum moves the entries.
            var anchor = objects.objects[(int)kind][(int)position];
            Assert.True(anchor is not null, $"{type} lacks {kind} at {position}.");
            // A collider looks nowhere, and the animal as a whole has no single site to look at,
            // so neither is held to an aim.
            if (kind != AnimalObjectType.collider && position != AnimalObjectPosition.animal)
            {
                // A portrait aims at the focus of its framing; the other views aim at the site of
                // their position.
                var site = body.ToWorld(kind == AnimalObjectType.photoPositionPortrait
                    ? PortraitFraming.Of(sites).Focus
                    : BodyAnchors.SiteOf(sites, PatientSizes.SpeciesOf(type), position).Position);
                // The dot product of two unit vectors is the cosine of the angle between them, so
                // 0.99 lets a view stray by about 8 degrees.
                var aim = Vector3.Dot(Vector3.Normalize(site - anchor!.Node.Position), anchor.Node.Forward);
                Assert.True(aim > 0.99f, $"The {kind} view of {type} looks past its {position}.");
                // A back seen from straight above is a wall of fur: the child must see whose back it is.
                Assert.True(position != AnimalObjectPosition.back || anchor.Node.Forward.Y > -0.6f,
                    $"The {kind} view of {type} looks down on its back from above.");
            }
        }

        foreach (var position in BodyAnchors.Places())
        {
            // The cast is part of the check: a collider of another shape fails here, and a missing
            // one fails at the next line.
            var collider = (SphereCollider)objects.colliders[(int)position]!;
            Assert.Equal(BodyAnchors.BodyLayer, collider.Node.Layer);
            var site = BodyAnchors.SiteOf(sites, PatientSizes.SpeciesOf(type), position);
            var skin = patient.Find(AnimalTemplates.BodyName)!.ToWorld(site.Position);
            // The radius is in the patient's own units and must be scaled to compare it with a
            // world distance. With a radius of 0.2 and a scale of 0.5, the skin may lie up to
            // 0.101 from the center.
            var reach = collider.Radius * PatientSizes.ScaleOf(type) * 1.01f;
            Assert.True(
                Vector3.Distance(collider.WorldCenter, skin) <= reach,
                $"The {position} collider of {type} misses its skin.");
        }

        foreach (var area in ExamSpots.Areas)
        {
            var spot = ExamSpots.Of(patient, area)!;
            // A positive product puts the camera on the side the indicator faces, so the child
            // sees its front.
            Assert.True(Vector3.Dot(spot.Camera.Node.Position - spot.Indicator.Position, spot.Indicator.Forward) > 0);

            // A close view so near that the part fills the screen hides whose part it is.
            var distance = Vector3.Distance(spot.Camera.Node.Position, spot.Indicator.Position);
            // The least distance grows with the patient: at a scale of 0.5 the camera must stand
            // at least 0.5 away.
            Assert.True(
                distance >= PatientSizes.ScaleOf(type),
                $"The close view of the {area} of {type} stands too near.");
        }

        // Inactive parts are included, because a symptom the patient does not have at present may
        // be hidden.
        var parts = patient.GetAllBelow<AnimalExtension>(includeInactive: true)
            .Select(part => (part.type, part.position));
        var expected = SymptomLooks.Visible
            .SelectMany(symptom => SymptomLooks.PlacesOf(symptom).Select(place => (symptom, place)));
        // Both sides are compared in order, so the parts must stand in the tree by symptom and
        // then by place, with none missing, doubled or added.
        Assert.Equal(expected, parts);
    }

    // Seen from the front in its box, a patient shows its chest and face; a stroke that begins there must count.
    [Theory]
    [MemberData(nameof(Types))]
    public void A_stroke_may_begin_on_the_chest_the_back_or_the_belly(AnimalType type)
    {
        using var app = new TestApp();
        var patient = AnimalTemplates.For(type).Instantiate(Scenes.Root);
        app.Step();
        var objects = patient.GetBelow<AnimalObjects>()!;
        var species = PatientSizes.SpeciesOf(type);
        var sites = BodySites.Of(species);
        var body = patient.Find(AnimalTemplates.BodyName)!;
        // One sphere has to reach all three places, so moving or shrinking it for one of them can
        // lose another.
        var stroke = (SphereCollider)objects.colliders[(int)AnimalObjectPosition.stroke]!;
        var places = new[] { AnimalObjectPosition.chest, AnimalObjectPosition.back, AnimalObjectPosition.stomach };
        foreach (var place in places)
        {
            var skin = body.ToWorld(BodyAnchors.SiteOf(sites, species, place).Position);
            Assert.True(Vector3.Distance(stroke.WorldCenter, skin) <= stroke.Radius * PatientSizes.ScaleOf(type),
                $"A stroke that begins on the {place} of {type} misses.");
        }
    }

    [Fact]
    public void A_patient_walks_in_with_planted_paws_and_answers_a_tap_with_joy()
    {
        using var app = new TestApp();
        var patient = AnimalTemplates.For(AnimalType.labrador).Instantiate(Scenes.Root);
        app.Step();
        var mover = patient.Require<AnimalMover>();
        var animator = patient.GetBelow<Animator>()!;

        // The patient's record wakes its mover; this one walks without a record.
        mover.Enabled = true;
        var start = Scenes.Root.AddChild(new Node("outside")).Add(new Rules.World.AnimalTarget());
        var std = Scenes.Root.AddChild(new Node("std") { LocalPosition = new Vector3(0, 0, 4) })
            .Add(new Rules.World.AnimalTarget { type = AnimalTargetType.std });
        // The mover is put at its start before it is sent off, so the walk has a known beginning.
        mover.SetToTarget(start);
        mover.MoveTo(std, false);
        app.Run(1);
        Assert.Equal("walk", animator.CurrentState().Name);

        // Four seconds have now passed, enough for the whole way of 4 units, so the tap meets a
        // patient that has arrived. The last line demands the exact spot, not one near it.
        app.Run(3);
        mover.OnTrigger(MoverTigger.tap, true);
        app.Step();
        Assert.Equal("joy", animator.CurrentState().Name);
        Assert.Equal(new Vector3(0, 0, 4), patient.Position);
    }

    [Fact]
    public void The_animator_follows_health_poses_errands_and_answers()
    {
        using var app = new TestApp();
        var patient = AnimalTemplates.For(AnimalType.cat).Instantiate(Scenes.Root);
        var mover = patient.Require<AnimalMover>();
        var animator = patient.GetBelow<Animator>()!;
        app.Step();

        (Action Change, string State)[] steps =
        [
            (() => mover.SetSymptoms([Symptom.mesh_snot, Symptom.animation_cough]), "ill_3"),
            (() => mover.SetMinigame((int)PatientPose.Scanned), "pose_scanned"),
            (() => mover.SetStroke(true), "stroked"),
            (() => mover.SetStroke(false), "pose_scanned"),
            (() => mover.SetMinigame(-1), "ill_3"),
            (() => mover.SetSymptoms([]), "idle"),
            (() => mover.SetState(AnimalState.sleep), "sleep"),
            (() => mover.SetState(AnimalState.wakeup), "wakeup"),
            (() => app.Run(2.5f), "idle"),
            (() => mover.SetState(AnimalState.eat), "eat"),
            (() => mover.OnTrigger(MoverTigger.healed, true), "healed"),
        ];
        // The steps share one patient and build on each other, so their order matters. The pose
        // hides the illness, and the stroke hides the pose; when the stroke and then the pose end,
        // ill_3 shows again, because the symptoms of the first step were still set.
        foreach (var (change, state) in steps)
        {
            change();
            // A tenth of a second is all a change gets to show, so a slow transition into a state
            // fails here.
            app.Run(0.1f);
            Assert.Equal(state, animator.CurrentState().Name);
        }

        // Being healed is an answer that passes, while eating is a state that lasts, so the
        // animator must fall back to eat by itself.
        app.Run(3);
        Assert.Equal("eat", animator.CurrentState().Name);
    }
}
