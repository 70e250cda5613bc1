using WarmPaws.Content.Animals;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Content.Hospital;

/// <summary>
/// The animals on the forecourt in the start menu. They idle out of step and take turns to hop. As the camera leaves
/// the menu they shrink away, so that no child takes them for patients.
/// </summary>
public sealed class Greeters : Component
{
    /// <summary>In metres between the camera and its place in the menu.</summary>
    private const float WholeWithin = 3;
    private const float GoneBeyond = 12;

    private static readonly Place[] Company =
    [
        new(Puppy.Species, Look: 0, X: 0, Z: -1.05f),
        new(Alpaca.Species, Look: 1, X: -3.1f, Z: -0.1f),
        new(Panda.Species, Look: 0, X: 1.5f, Z: -0.7f),
        new(Cat.Species, Look: 0, X: -1.45f, Z: -0.8f),
        new(Foxes.Red, Look: 0, X: 2.9f, Z: -0.3f),
    ];

    // Uneven, so that the hops never fall into a beat.
    private static readonly float[] Pauses = [1.2f, 2.6f, 1.7f, 3.1f];

    private readonly Node company;
    private readonly Animator[] animals;

    private Greeters(Node company)
    {
        this.company = company;
        animals = [.. company.Children.Select(animal => animal.Require<Animator>())];
    }

    public static Node Build()
    {
        var company = new Node("Company").Holding([.. Company.Select(Greeter)]);
        return new Node("Greeters")
            .At(Paths.Forecourt.X, 0, Paths.Forecourt.Y)
            .Holding(company)
            .With(new Greeters(company));
    }

    protected override void OnStart()
    {
        FallOutOfStep();
        Run(TakeTurnsToHop());
    }

    protected override void OnLateFrame()
    {
        var eye = Camera.Main?.Node.Position ?? Views.Menu.Position;
        var size = Scalar.SmoothStep(GoneBeyond, WholeWithin, Vector3.Distance(eye, Views.Menu.Position));
        var wereShown = company.Active;
        company.Active = size > 0;
        if (!company.Active)
        {
            return;
        }

        company.LocalScale = new Vector3(size);
        if (!wereShown)
        {
            FallOutOfStep();
        }
    }

    /// <summary>
    /// Starts making their meshes on workers. They are the dearest that the start menu waits for, and the loader's
    /// frames leave cores free.
    /// </summary>
    public static void PrepareAhead()
    {
        foreach (var place in Company)
        {
            AnimalModel.Of(place.Species, place.Look).Mesh.PrefetchDrawnLevels();
        }
    }

    // Each turns a little further inward than the camera, which shows its flank and tail.
    private static Node Greeter(Place place) =>
        AnimalModel.Build(place.Species, place.Look).At(place.X, 0, place.Z).Turned(0, 180 + (12 * place.X), 0);

    private void FallOutOfStep()
    {
        for (var i = 0; i < animals.Length; i++)
        {
            animals[i].Play("idle", normalizedTime: (i + 0.5f) / animals.Length);
        }
    }

    private IEnumerable<Wait> TakeTurnsToHop()
    {
        for (var turn = 0; ; turn++)
        {
            yield return Wait.Seconds(Pauses[turn % Pauses.Length]);
            if (company.Active)
            {
                animals[turn % animals.Length].SetTrigger(AnimalMachine.OnTap);
            }
        }
    }

    private sealed record Place(Species Species, int Look, float X, float Z);
}
