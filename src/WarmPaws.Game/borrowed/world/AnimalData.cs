/*
 * Joins a patient in the world to its save record and tracks where it is. The id and freshness are
 * read through saveData, so replacing the record changes them at once.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalData : Component
{
    public AnimalType type { get; set; }

    public AnimalClass family { get; set; }

    public AnimalSaveData saveData { get; set; } = new();

    public bool discharged { get; set; }

    public AnimalBox? box { get; set; }

    public Room? currentRoom { get; set; }

    public TherapyID nextTherapy { get; set; }

    public int id => saveData.id;

    public bool fresh => saveData.fresh;

    /// <summary>
    /// Hands out the record itself, not a copy, so a caller's changes reach this animal.
    /// </summary>
    public AnimalSaveData GetSaveData() => saveData;

    public void SetRoom(Room _room, AnimalTarget? _target)
    {
        currentRoom = _room;
        // Only a box replaces box; after a move to another kind of room, the animal still knows
        // its own.
        if (_room is AnimalBox ownBox)
        {
            box = ownBox;
        }
    }

    public void SetToTarget(AnimalTarget? _target)
    {
    }

    public virtual bool OnItem(Item _item, Vector3 _position, bool _fromHelper) => false;

    public void OnPayerPresensChanged(bool _present)
    {
    }

    public void BackToBox()
    {
    }

    public bool IsReady() => true;

    public bool IsOutsideBox() => false;

    public void OnTherapyButton()
    {
    }
}
