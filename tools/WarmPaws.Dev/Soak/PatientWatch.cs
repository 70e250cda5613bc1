using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Soak;

/// <summary>
/// Follows every patient in the hospital: counts those who go home healed or referred, finds those whose course has
/// come to a halt, and calls a patient stuck when nothing about it has changed for ten game minutes of play.
/// </summary>
internal sealed class PatientWatch(SoakClock clock)
{
    /// <summary>Longer than any wait in a box, and than a few courses of the patients ahead in the queue.</summary>
    public const double StuckSeconds = 600;

    /// <summary>A patient in its course that has stood this long waits for the player.</summary>
    private const double HaltedSeconds = 45;

    private readonly Dictionary<int, Followed> patients = [];

    public int Healed { get; private set; }

    public int Referred { get; private set; }

    public int Stuck { get; private set; }

    /// <summary>Forgets the objects of the game that was quit; a restored patient is the same patient.</summary>
    public void OnBoot()
    {
        foreach (var followed in patients.Values)
        {
            followed.Animal = null;
        }
    }

    public void Look()
    {
        foreach (var animal in Facility.GetAllAnimals(false))
        {
            Follow(animal);
        }

        List<int> gone = [];
        foreach (var (id, followed) in patients)
        {
            if (followed.Animal is { IsDestroyed: true } animal)
            {
                CountGoingHome(animal);
                gone.Add(id);
            }
        }

        foreach (var id in gone)
        {
            patients.Remove(id);
        }
    }

    /// <summary>A patient past its examination that has stood a while and waits for the player.</summary>
    public AnimalData? Halted()
    {
        foreach (var followed in patients.Values)
        {
            if (followed.Animal is { IsDestroyed: false, discharged: false } animal
                && animal.nextTherapy != TherapyID.examination
                && clock.PlayedSeconds - followed.Since >= HaltedSeconds)
            {
                return animal;
            }
        }

        return null;
    }

    private static int StateOf(AnimalData animal) => HashCode.Combine(
        animal.nextTherapy, animal.currentRoom?.id, animal.box?.id, animal.IsReady(), animal.mover?.mode,
        animal.discharged, animal.diseasePhase);

    private void Follow(AnimalData animal)
    {
        var state = StateOf(animal);
        if (!patients.TryGetValue(animal.id, out var followed))
        {
            patients[animal.id] = new Followed { Animal = animal, State = state, Since = clock.PlayedSeconds };
            return;
        }

        followed.Animal = animal;
        if (followed.State != state)
        {
            followed.State = state;
            followed.Since = clock.PlayedSeconds;
            followed.IsStuck = false;
            return;
        }

        if (!followed.IsStuck && clock.PlayedSeconds - followed.Since >= StuckSeconds)
        {
            followed.IsStuck = true;
            Stuck++;
            Console.Error.WriteLine($"stuck {clock.PlayedMinutes:F1} patient {animal.id} {animal.type} " +
                $"{animal.disease} waits for {animal.nextTherapy} in {animal.currentRoom?.roomName ?? "no room"}");
        }
    }

    private void CountGoingHome(AnimalData animal)
    {
        if (!animal.discharged)
        {
            Console.Error.WriteLine(
                $"gone {clock.PlayedMinutes:F1} patient {animal.id} {animal.type} left undischarged");
            return;
        }

        if (animal.healed)
        {
            Healed++;
        }
        else
        {
            Referred++;
        }
    }

    private sealed class Followed
    {
        public AnimalData? Animal { get; set; }

        public int State { get; set; }

        public double Since { get; set; }

        public bool IsStuck { get; set; }
    }
}
