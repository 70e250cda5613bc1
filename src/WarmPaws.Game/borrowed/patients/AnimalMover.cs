/*
 * Takes orders about an animal's room, target, symptoms and speed without keeping any of them, so
 * its mode is inside whatever was asked before.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalMover : Component
{
    public AnimalMode mode => AnimalMode.inside;

    public void SetRoom(RoomType _room, AnimalTarget? _target)
    {
    }

    public void SetToTarget(AnimalTarget? _target)
    {
    }

    public void SetSymptoms(IReadOnlyList<Symptom> _symptoms)
    {
    }

    public void OnTrigger(MoverTigger _trigger, bool _set)
    {
    }

    public void SetMinigame(int _value)
    {
    }

    public void SetStroke(bool _stroke)
    {
    }

    public void SetSpeed(float _speedValue, float _speedAnimator)
    {
    }

    public void OnPayerPresensChanged(Room? _room, bool _present)
    {
    }

    /// <summary>
    /// True from the start, so a caller that waits for it goes on at once.
    /// </summary>
    public bool IsReady() => true;
}
