/*
 * Checks the meshes that show symptoms on a patient's body, for each type of patient. The meshes
 * are measured directly, without an app or an instantiated patient: the sculpt of the species
 * tells how far a vertex is from the skin, and its body sites tell which place a mark belongs to.
 */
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

            Assert.True(
                mesh.TriangleCount is > 0 and <= MostTriangles,
                $"The {symptom} of {type} has {mesh.TriangleCount}.");
            // The distance is taken without its sign, so a vertex just under the skin counts as
            // well as one just above. One near vertex is enough.
            var nearest = mesh.Vertices.Min(vertex => MathF.Abs(skin.Distance(vertex.Position)));
            Assert.True(nearest < Touching, $"The {symptom} of {type} floats {nearest:0.000} from the skin.");
            // Bone weights that do not add up to 1 would pull a vertex away from the skin as the
            // body moves.
            Assert.All(mesh.Weights!, bones => Assert.Equal(1, Vector4.Sum(bones.Weights), 0.001f));
        }

        // A cough is shown by movement alone and so has no mesh.
        Assert.Null(SymptomLooks.Of(species, Symptom.animation_cough));
    }

    // A bruise of the hind leg must show where the examination and the ointment go, not on the fore leg.
    [Theory]
    [MemberData(nameof(Types))]
    public void A_mark_that_may_show_on_several_places_lies_on_the_place_it_is_made_for(AnimalType type)
    {
        var species = PatientSizes.SpeciesOf(type);
        var sites = BodySites.Of(species);
        foreach (var symptom in SymptomLooks.Visible.Where(symptom => SymptomLooks.PlacesOf(symptom).Count > 1))
        {
            var places = SymptomLooks.PlacesOf(symptom);
            foreach (var place in places)
            {
                var vertices = SymptomLooks.Of(species, symptom, place)![MeshDetail.Fine].Value.Vertices;
                var middle = vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / vertices.Length;
                // The mark's average vertex is measured against each place the symptom may take,
                // and the nearest must be the one asked for.
                var nearest = places.MinBy(other =>
                    Vector3.Distance(middle, BodyAnchors.SiteOf(sites, species, other).Position));
                Assert.True(
                    nearest == place,
                    $"The {symptom} of {type} made for the {place} lies nearer the {nearest}.");
            }
        }
    }
}
