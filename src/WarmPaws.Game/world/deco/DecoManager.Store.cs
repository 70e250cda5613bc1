/*
 * Answers the store's questions about an id and carries out purchases and unlocks. ConvertID is
 * tried first: an id that it accepts concerns the stock of a variation. Other ids are looked up in
 * the upgradeIds of decos, where the index of an id is the level that the upgrade starts from. A
 * purchase therefore ends in AddToStock or, through Upgrade, in SetDecoVariation on a container.
 * Init must have sorted the containers into decos first, since the counts and the search for a
 * target rely on it.
 */
namespace WarmPaws.Rules.World;

// The store sells variations under their store ids, and rooms with their upgrades under the catalogue's upgrade ids.
public sealed partial class DecoManager : IStoreConnectible
{
    /// <summary>A variation's store id: a type name, "_" and a number. Upgrade ids never have that form.</summary>
    public static bool ConvertID(string _id, out DecoType _type, out int _variation)
    {
        _type = DecoType.undef;
        _variation = -1;
        if (string.IsNullOrEmpty(_id))
        {
            return false;
        }

        // For bench_2 the parts are bench and 2. Both are checked before the out values are set,
        // so a refused id leaves undef and -1.
        var parts = _id.Split(Separator);
        if (parts.Length < 2 || !IsTypeName(parts[0]) || !int.TryParse(parts[1], out var number))
        {
            return false;
        }

        _type = Enum.Parse<DecoType>(parts[0]);
        _variation = number;
        return true;
    }

    public bool GetItemData(string _id, out int _current, out int _max)
    {
        _current = 0;
        _max = 0;
        if (ConvertID(_id, out var type, out var variation))
        {
            _current = GetStock(type, variation);
            _max = GetNumContainers(type);
            return true;
        }

        // Another type's upgrade counts as at the overview, so that a room owned already can't be paid for again
        // while decoration mode shows a different one.
        if (DecoMode.currentContainer is { } selected && SelectedUpgradeData(selected, _id, out _current, out _max))
        {
            return true;
        }

        if (_id.Length == 0)
        {
            return false;
        }

        foreach (var info in decos)
        {
            var level = info.upgradeIds.IndexOf(_id);
            if (level >= 0)
            {
                _max = info.container.Count;
                // Containers past the level count as having bought it: for index 1 and containers
                // at levels 0, 2 and 3, this gives 2 of 3.
                _current = CountAbove(info, level);
                return true;
            }
        }

        return false;
    }

    public bool OnPurchase(string _id, int _count, bool _restored)
    {
        // What the store announces again at a start is in the stock and on the rooms of the save game already.
        if (IngameStore.replaying)
        {
            return ConvertID(_id, out _, out _) || IsUpgradeID(_id);
        }

        if (ConvertID(_id, out var type, out var variation))
        {
            AddToStock(type, variation, _count);
            DecoMode.UpdateSelection(true);
            return true;
        }

        foreach (var info in decos)
        {
            // Goes through the levels instead of taking the first match, so that an id listed at
            // several levels moves on to the next one when Upgrade finds no container.
            for (var level = 0; level < info.upgradeIds.Count; level++)
            {
                if (info.upgradeIds[level] == _id && Upgrade(info, level, _restored))
                {
                    return true;
                }
            }
        }

        // Reached when no container took an upgrade. The answer then tells whether the catalogue
        // knows the id.
        return IsUpgradeID(_id);
    }

    public Sprite? GetPurchaseIcon(string _id) =>
        ConvertID(_id, out var type, out var variation) ? GetVariation(type, variation)?.icon : null;

    public UnlockType OnUnlock(string _id)
    {
        var answer = UnlockType.none;
        foreach (var info in decos)
        {
            foreach (var each in info.container)
            {
                // Unlock runs only on a matching id, and its false skips the container. The search
                // goes on after a success, so several containers can share one unlock id.
                if (each.unlockID != _id || !each.Unlock())
                {
                    continue;
                }

                // One piece for each container unlocked, so two containers under the same id add
                // two to the stock.
                if (info.variations is [var first, ..])
                {
                    AddToStock(info.type, first.variationID, 1);
                }

                answer = UnlockType.deco;
            }
        }

        return answer;
    }

    public void OnStoreClose()
    {
        if (DecoMode.currentContainer is not null)
        {
            DecoMode.UpdateSelection(false);
        }
    }

    public List<string> GetStoreIDs()
    {
        List<string> ids = [];
        foreach (var info in decos)
        {
            foreach (var variation in info.variations)
            {
                ids.Add(variation.storeID);
            }

            ids.AddRange(info.upgradeIds);
        }

        return ids;
    }

    /// <summary>
    /// TryParse also accepts the number of a type, and spaces round a name. Comparing the text
    /// again turns both down.
    /// </summary>
    private static bool IsTypeName(string _name) =>
        Enum.TryParse<DecoType>(_name, out var type) && type.ToString() == _name;

    private static int CountAbove(DecoInfo _info, int _level)
    {
        var above = 0;
        foreach (var each in _info.container)
        {
            if (each.level > _level)
            {
                above++;
            }
        }

        return above;
    }

    // An upgrade that the selected container has had already shows as owned, so that it can't be paid for twice.
    private bool SelectedUpgradeData(DecoContainer _selected, string _id, out int _current, out int _max)
    {
        _current = 0;
        _max = 1;
        if (FindInfo(_selected.decoType) is not { } info)
        {
            return false;
        }

        var level = info.upgradeIds.IndexOf(_id);
        if (level < 0)
        {
            return false;
        }

        // A container at level 2 has had the upgrades at index 0 and 1, which give 1, while index
        // 2 gives 0 and can still be bought.
        _current = level < _selected.level ? 1 : 0;
        return true;
    }

    private bool IsUpgradeID(string _id)
    {
        foreach (var info in decos)
        {
            if (info.upgradeIds.Contains(_id))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The selected container when that level is its next, else the first of the type at that level.</summary>
    private bool Upgrade(DecoInfo _info, int _level, bool _restored)
    {
        var selected = DecoMode.currentContainer is { } current && current.decoType == _info.type
            && current.level <= _level
                ? current
                : null;
        var target = selected ?? FirstAtLevel(_info, _level);
        if (target is null)
        {
            return false;
        }

        // An empty slot has a negative variation, which would show a placeholder, so the upgrade
        // uses variation 0 instead.
        var variation = Math.Max(target.variation, 0);
        if (GetInUse(_info.type, variation) + 1 < GetStock(_info.type, variation))
        {
            AddToStock(_info.type, variation, 1);
        }

        // Restored purchases don't count towards quests. Index 0 is the purchase of the room
        // itself.
        if (!_restored && target is Room room)
        {
            QuestSystem.OnAction(_level == 0 ? ActionType.buy_room : ActionType.room_upgrade, room.roomType);
        }

        // The index is the level before the upgrade, so buying index 0 brings the container to
        // level 1.
        target.SetDecoVariation(variation, _level + 1, _fromSavegame: false, _purchased: true);
        if (selected is not null)
        {
            DecoMode.UpdateSelection(true);
            IngameStoreUI.Close();
        }

        return true;
    }

    /// <summary>
    /// Needs an exact match. Null makes Upgrade return false, and OnPurchase goes on searching.
    /// </summary>
    private static DecoContainer? FirstAtLevel(DecoInfo _info, int _level)
    {
        foreach (var each in _info.container)
        {
            if (each.level == _level)
            {
                return each;
            }
        }

        return null;
    }
}
