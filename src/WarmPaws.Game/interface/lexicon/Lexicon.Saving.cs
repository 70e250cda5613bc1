/*
 * Converts between the open and unseen flags on the categories and entries and a record of id
 * lists, stored as XML. Loading resets the flags, reads the record and lets Apply set them; saving
 * goes the other way through Collect. The flags are the truth during play, and the record is
 * rebuilt from them at each save.
 */
namespace WarmPaws.Rules.Interface;

// The lexicon's slot of the save game. Loading only opens entries; a new game closes them all again.
public sealed partial class Lexicon
{
    public override void SetSaveData(string _data, int _version)
    {
        // Must come first: Apply only ever sets unlocked to true, so flags from an earlier game
        // would otherwise survive the load.
        InitSaveGame();
        SafeXml.Prepare<LexiconSaveData>();
        if (_data.Length == 0)
        {
            return;
        }

        try
        {
            savedata.Add(SafeXml.Read<LexiconSaveData>(_data));
        }
        catch (Exception exception)
        {
            // An unreadable record does not stop the load. The raw text is put aside under this
            // slot's id, and Apply goes on with whatever the record holds.
            Log.Warning($"(Lexicon.SetSaveData(): exception: {exception}");
            SaveStorage.KeepAside(id.ToString(), _data);
        }

        Apply(savedata);
        UpdateUnseen();
    }

    public override string GetSaveData()
    {
        try
        {
            savedata = Collect();
            return SafeXml.Write(savedata);
        }
        catch (Exception exception)
        {
            // A failed save yields the empty string, which SetSaveData takes as a new game.
            Log.Error($"Lexicon.GetSaveData(): exception: {exception}");
            return string.Empty;
        }
    }

    /// <summary>An empty record, and every entry locked, as a new game meets them.</summary>
    public override void InitSaveGame()
    {
        savedata = new LexiconSaveData();
        foreach (var category in categories)
        {
            category.unlocked = false;
            foreach (var entry in category.entries)
            {
                entry.unlocked = false;
                entry.unseen = false;
            }
        }
    }

    // Each stored id opens one entry, so two entries with one id open only as often as it was stored.
    private void Apply(LexiconSaveData _record)
    {
        foreach (var category in categories)
        {
            if (_record.unlockedCategories.Remove(category.id))
            {
                // Set directly instead of through UnlockID, so OnUnlock is not raised; the flag
                // also keeps UnlockID from granting the category's reward again.
                category.unlocked = true;
            }

            foreach (var entry in category.entries)
            {
                // Remove uses up the id, so the record shrinks while it is applied. UnlockID opens
                // the first locked entry of an id, and this walk has the same order, so of two
                // entries sharing an id stored once, the first opens again.
                if (_record.unlockedEntries.Remove(entry.id))
                {
                    entry.unlocked = true;
                    entry.unseen = _record.unseenEntries.Contains(entry.id);
                }
            }
        }
    }

    private LexiconSaveData Collect()
    {
        var record = new LexiconSaveData();
        foreach (var category in categories)
        {
            if (category.unlocked)
            {
                record.unlockedCategories.Add(category.id);
            }

            foreach (var entry in category.entries)
            {
                AddWhen(record.unlockedEntries, entry.unlocked, entry.id);
                AddWhen(record.unseenEntries, entry.unseen, entry.id);
            }
        }

        return record;
    }

    private static void AddWhen(List<string> _ids, bool _condition, string _id)
    {
        if (_condition)
        {
            _ids.Add(_id);
        }
    }
}
