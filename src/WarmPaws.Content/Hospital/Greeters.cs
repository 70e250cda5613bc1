using WarmPaws.Content.Animals;
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Hospital;

/// <summary>The animals on the forecourt in the start menu. They idle out of step, and take turns to hop.</summary>
public sealed class Greeters : Component
{
    // Uneven, so that the hops never fall into a beat.
    private static readonly float[] Pauses = [1.2f, 2.6f, 1.7f, 3.1f];

    private readonly Animator[] animals;

    private Greeters(Animator[] animals)
    {
        this.animals = animals;
    }

    public static Node Build()
    {
        Node[] animals =
        [
            Greeter(Puppy.Species, look: 0, x: 0, z: -1.3f),
            Greeter(Felines.Cat, look: 0, x: -1.5f, z: -0.8f),
            Greeter(Panda.Species, look: 0, x: 1.55f, z: -0.8f),
            Greeter(PolarBear.Species, look: 0, x: -2.95f, z: -0.2f),
            Greeter(Felines.Cat, look: 1, x: 2.95f, z: -0.2f),
        ];
        return new Node("Greeters")
            .At(Paths.Forecourt.X, 0, Paths.Forecourt.Y)
            .Holding(animals)
            .With(new Greeters([.. animals.Select(animal => animal.Require<Animator>())]));
    }

    protected override void OnEnable() => Run(Play());

    // Each turns a little further inward than the camera, which shows its flank and tail.
    private static Node Greeter(Species species, int look, float x, float z) =>
        AnimalModel.Build(species, look).At(x, 0, z).Turned(0, 180 + (12 * x), 0);

    private IEnumerable<Wait> Play()
    {
        for (var i = 0; i < animals.Length; i++)
        {
            animals[i].Play("idle", normalizedTime: (float)i / animals.Length);
        }

        for (var turn = 0; ; turn++)
        {
            yield return Wait.Seconds(Pauses[turn % Pauses.Length]);
            animals[turn % animals.Length].SetTrigger(AnimalMachine.OnTap);
        }
    }
}
