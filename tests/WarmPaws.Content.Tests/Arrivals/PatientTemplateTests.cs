/*
 * Checks that a patient built from its template carries what the photo and examination cameras
 * need, and that the animal catalogue points to a template for each look. The expected head
 * position is worked out from the species' body sites and the patient's scale, not read from the
 * built node.
 */
using WarmPaws.Content;
using WarmPaws.Content.Animals;
using WarmPaws.Content.Patients;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Arrivals;

public class PatientTemplateTests
{
    public static TheoryData<AnimalType> Types => [.. PatientSizes.Types];

    // The portrait's camera looks at the head from the front and a little from the animal's left, which it shows.
    // The examination circles the whole animal from far enough that it stays in view.
    [Theory]
    [MemberData(nameof(Types))]
    public void Every_patient_carries_its_record_a_portrait_pose_facing_its_head_and_an_orbit_round_it(AnimalType type)
    {
        foreach (var look in new[] { 0, 1 })
        {
            var patient = AnimalTemplates.For(type, look).Build();
            var pose = patient.GetAllBelow<AnimalObject>()
                .Single(anchor => anchor.type == AnimalObjectType.photoPositionPortrait).Node;
            // The skull's place is in the species' own size, so it needs the patient's scale
            // before it compares with positions in the built node.
            var head = BodySites.Of(PatientSizes.SpeciesOf(type)).Skull * PatientSizes.ScaleOf(type);
            var towardsHead = Vector3.Normalize(head - pose.Position);

            Assert.Equal(PatientSizes.ClassOf(type), patient.Get<AnimalData>()!.family);
            Assert.Equal(CameraTargetType.photo, pose.Get<CameraTarget>()!.type);
            // A dot product of 0.95 allows the camera to aim about 18 degrees past the head.
            Assert.True(Vector3.Dot(pose.Forward, towardsHead) > 0.95f, $"{type} {look} is not looked at");
            Assert.True(pose.Position.Z > head.Z && pose.Position.X < 0, $"{type} {look} is seen from behind");

            var orbit = patient.GetBelow<CamOrbitInfo>()!;
            Assert.InRange(orbit.center.Y, 0.05f, head.Y);
            // Half the orbit's width is its radius: a head at height 0.6 needs more than 0.9.
            Assert.True(orbit.size.X / 2 > 1.5f * head.Y, $"{type} {look} is circled too closely");
        }
    }

    [Fact]
    public void Every_look_of_the_catalogue_has_its_animal()
    {
        var animals = Catalogues.Animals.Load();

        Assert.All(animals.types, info => Assert.All(info.variations, look => Assert.NotNull(look.prefab)));
        Assert.Equal("labrador_1", animals.types[0].variations[1].prefab!.Name);
    }
}
