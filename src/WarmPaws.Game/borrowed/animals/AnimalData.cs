/*
 * Holds an animal's kind, its mover, its sound and the room it is in, all replaceable at any time.
 * Its two notifications change nothing.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalData : Component
{
    public AnimalType type { get; set; }

    public AnimalClass family { get; set; }

    public AnimalMover? mover { get; set; }

    public AnimalSoundPlayer? sound { get; set; }

    public Room? currentRoom { get; set; }

    public void OnAnimation(AnimalState _state, bool _value)
    {
    }

    public void OnReadyForInteraction()
    {
    }
}
