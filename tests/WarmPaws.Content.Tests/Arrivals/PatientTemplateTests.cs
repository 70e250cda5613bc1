using WarmPaws.Content;
using WarmPaws.Content.Arrivals;
using WarmPaws.Content.Patients;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Arrivals;

public class PatientTemplateTests
{
    public static TheoryData<AnimalType> Types => [.. PatientSizes.Types];

    // The portrait's camera looks at the head from the front and a little from the animal's left, which it shows.
    [Theory]
    [MemberData(nameof(Types))]
    public void Every_patient_carries_its_record_and_a_portrait_pose_facing_its_head(AnimalType type)
    {
        foreach (var look in new[] { 0, 1 })
        {
            var patient = PatientTemplates.Of(type, look).Build();
            var pose = patient.Find(nameof(AnimalObjectType.photoPositionPortrait))!;
            var head = BodySites.Of(PatientSizes.SpeciesOf(type)).Skull * PatientSizes.ScaleOf(type);
            var towardsHead = Vector3.Normalize(head - pose.LocalPosition);
            var forward = Vector3.Transform(Vector3.UnitZ, pose.LocalRotation);

            Assert.Equal(PatientSizes.ClassOf(type), patient.Get<AnimalData>()!.family);
            Assert.Equal(CameraTargetType.photo, pose.Get<CameraTarget>()!.type);
            Assert.True(Vector3.Dot(forward, towardsHead) > 0.95f, $"{type} {look} is not looked at");
            Assert.True(pose.LocalPosition.Z > head.Z && pose.LocalPosition.X < 0, $"{type} {look} is seen from behind");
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
