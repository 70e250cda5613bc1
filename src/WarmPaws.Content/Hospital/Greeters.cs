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
        var company = new Node("Company").Holding(
            Greeter(Puppy.Species, look: 0, x: 0, z: -1.05f),
            Greeter(Alpaca.Species, look: 1, x: -3.1f, z: -0.1f),
            Greeter(Panda.Species, look: 0, x: 1.5f, z: -0.7f),
            Greeter(Cat.Species, look: 0, x: -1.45f, z: -0.8f),
            Greeter(Foxes.Red, look: 0, x: 2.9f, z: -0.3f));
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

    // Each turns a little further inward than the camera, which shows its flank and tail.
    private static Node Greeter(Species species, int look, float x, float z) =>
        AnimalModel.Build(species, look).At(x, 0, z).Turned(0, 180 + (12 * x), 0);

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
}
