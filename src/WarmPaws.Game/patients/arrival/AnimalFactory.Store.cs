/*
 * Connects the species table to the store: each request finds its species by store ID in the
 * static typeTable that OnCreate fills. A purchase only sets the species' available flag. Collect
 * later writes the store IDs of available species into the save record, and UpdateAvailability
 * sets the flags again from that record.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>The store sells the species that are not free; a bought one arrives like the others.</summary>
public sealed partial class AnimalFactory
{
    public bool GetItemData(string _id, out int _current, out int _max)
    {
        if (FindByStoreID(_id) is not { } info)
        {
            _current = 0;
            _max = 0;
            return false;
        }

        // A species is owned once or not at all, so the store sees 0 of 1 or 1 of 1.
        _current = info.available ? 1 : 0;
        _max = 1;
        return true;
    }

    public bool OnPurchase(string _id, int _count, bool _restore)
    {
        // Rejects an unknown ID and a species that is already available, so a repeated purchase
        // returns false and reports no quest action.
        if (FindByStoreID(_id) is not { available: false } info)
        {
            return false;
        }

        info.available = true;

        // What the store hands back at load was bought before.
        if (!IngameStore.replaying)
        {
            QuestSystem.OnAction(ActionType.buy_animal, info.type, DiseaseID.undef, TherapyType.undef);
        }

        return true;
    }

    public Sprite? GetPurchaseIcon(string _id) => FindByStoreID(_id)?.icon;

    public UnlockType OnUnlock(string _id) => UnlockType.none;

    public void OnStoreClose()
    {
    }

    public List<string> GetStoreIDs()
    {
        var ids = new List<string>();
        foreach (var info in typeTable)
        {
            if (info is not null && info.storeID.Length > 0)
            {
                ids.Add(info.storeID);
            }
        }

        return ids;
    }

    private static AnimalTypeInfo? FindByStoreID(string _id)
    {
        // Species that are not sold have an empty storeID, so an empty search would otherwise
        // match the first of them.
        if (string.IsNullOrEmpty(_id))
        {
            return null;
        }

        foreach (var info in typeTable)
        {
            if (info is not null && info.storeID == _id)
            {
                return info;
            }
        }

        return null;
    }
}
