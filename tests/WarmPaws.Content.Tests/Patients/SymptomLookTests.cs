using WarmPaws.Content.Patients;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Patients;

public sealed class SymptomLookTests
{
    private const int MostTriangles = 2_000;

    // Close enough to the skin to sit on it, rather than float beside the body.
    private const float Touching = 0.012f;

    public static TheoryData<AnimalType> Types => [.. PatientSizes.Types];

    [Theory]
    [MemberData(nameof(Types))]
    public void Every_visible_symptom_is_small_sits_on_the_skin_and_moves_with_it(AnimalType type)
    {
        var species = PatientSizes.SpeciesOf(type);
        var skin = BodySites.Of(species).Sculpt;
        foreach (var symptom in SymptomLooks.Visible)
        {
            var mesh = SymptomLooks.Of(species, symptom)![MeshDetail.Fine].Value;

            Assert.True(mesh.TriangleCount is > 0 and <= MostTriangles, $"The {symptom} of {type} has {mesh.TriangleCount}.");
            var nearest = mesh.Vertices.Min(vertex => MathF.Abs(skin.Distance(vertex.Position)));
            Assert.True(nearest < Touching, $"The {symptom} of {type} floats {nearest:0.000} from the skin.");
            Assert.All(mesh.Weights!, bones => Assert.Equal(1, Vector4.Sum(bones.Weights), 0.001f));
        }

        Assert.Null(SymptomLooks.Of(species, Symptom.animation_cough));
    }
}
