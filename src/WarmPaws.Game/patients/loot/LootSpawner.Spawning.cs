/*
 * Places loot boxes in the grounds by narrowing down what is possible and then drawing. Spawn
 * finds the types that have an allowed look, then the free points that accept them, draws a
 * content record by weight, and last picks a point that takes the record's type. Place and
 * CreateLoot turn that choice into a box and a saved record; loading a save goes through
 * CreateLoot too. The boxes and savedata.currentLoot are matched by index, so they must grow and
 * shrink together. The arrays and lists declared here are scratch space, refilled on each run.
 */
namespace WarmPaws.Rules.Patients;

// Where a box may turn up, what it holds, and its look.
public sealed partial class LootSpawner
{
    private const string prefabConditionID = "lootBoxPrefab";
    /// <summary>
    /// The point's index is appended, so each point's conditions are checked under an id of their
    /// own, such as "spawnPoint 3".
    /// </summary>
    private const string pointConditionID = "spawnPoint ";

    private readonly bool[] allowedTypes = new bool[(int)LootBoxType.COUNT];
    /// <summary>
    /// Types that are allowed and that at least one free point accepts; the draw is limited to
    /// these.
    /// </summary>
    private readonly bool[] possibleTypes = new bool[(int)LootBoxType.COUNT];
    private readonly List<int> candidates = [];
    private readonly List<LootBoxPrefabInfo> looks = [];

    /// <summary>Tries to place one box. With the override it may go over the season's maximum.</summary>
    public bool Spawn(bool _overrideMaximum)
    {
        // With a maximum of 2 and two boxes waiting, nothing is placed. Without any maxima the
        // limit is 0, so only the override can place a box.
        if (!_overrideMaximum && savedata.currentLoot.Count >= GetMaxSimultaniousBoxes())
        {
            return false;
        }

        // The order matters: FindCandidates reads allowedTypes, and Draw reads the possibleTypes
        // that FindCandidates fills.
        FindAllowedTypes();
        FindCandidates();
        if (Draw() is not { } chosen)
        {
            return false;
        }

        var info = lootBoxInfos[chosen];
        KeepCandidatesFor(info.type);
        if (candidates.Count == 0)
        {
            Log.Info("LootSpawner.Spawn: no allowed position left!");
            return false;
        }

        var point = candidates[Chance.Range(0, candidates.Count)];
        Node.Get<AudioSource>().PlayEffect(soundSpawn);
        // From 1 and 4 the count is 1, 2 or 3. When numMax is not above numMin, numMin is taken as
        // a fixed amount.
        var count = info.numMax > info.numMin ? Chance.Range(info.numMin, info.numMax) : info.numMin;
        Place(point, chosen, count);
        return true;
    }

    /// <summary>Makes and records a box of that content at that point, which must be free.</summary>
    public LootBox? Place(int _indexPoint, int _indexLootBoxInfo, int _count)
    {
        var info = lootBoxInfos[_indexLootBoxInfo];
        var box = CreateLoot(_indexPoint, _indexLootBoxInfo, info.contentType, info.item, _count, false);
        // Added even when null: CreateLoot has already recorded the loot, and a missing entry
        // would shift the later boxes onto the wrong records.
        boxObjects.Add(box);
        return box;
    }

    public LootBox? CreateLoot(
        int _indexPoint,
        int _indexLootBoxInfo,
        FlyingObjectType _type,
        ItemVariation _item,
        int _rewardCount,
        bool _fromSavegame)
    {
        var pointIndex = IndexWithin(_indexPoint, spawnPoints.Length);
        var infoIndex = IndexWithin(_indexLootBoxInfo, lootBoxInfos.Length);
        var point = spawnPoints[pointIndex];
        var info = lootBoxInfos[infoIndex];
        var box = CreateLootBox(info.type, point.position);
        // A loaded box already has its record. Adding one here would double it, and would also
        // change the list that Apply is looping over, which throws.
        if (!_fromSavegame)
        {
            savedata.currentLoot.Add(new LootData
            {
                spawnPointIndex = pointIndex,
                lootBoxIndex = infoIndex,
                contentType = _type,
                item = _item,
                count = _rewardCount,
            });
        }

        Log.Info($"Loot of type {info.type} spawned at {point.position?.Name}");
        return box;
    }

    public LootBox? CreateLootBox(LootBoxType _type, Node? _parent)
    {
        looks.Clear();
        foreach (var look in prefabs)
        {
            // A look without prefabs is left out, so the second pick below has something to choose
            // from.
            if (look.type == _type && look.prefabs.Length > 0 && ConditionChecker.Check(look.conditions, string.Empty))
            {
                looks.Add(look);
            }
        }

        if (looks.Count == 0)
        {
            Log.Error($"LootSpawner.CreateLootBox: no allowed prefab found for {_type}");
            return null;
        }

        // Draws a look first and then one of its prefabs, so a look gains no weight by having more
        // prefabs.
        var template = Chance.Pick(Chance.Pick(looks).prefabs);
        return Game.InstantiatePrefab<LootBox>(template, _parent, true);
    }

    private void FindAllowedTypes()
    {
        Array.Clear(allowedTypes);
        for (var i = 0; i < prefabs.Length; i++)
        {
            if (ConditionChecker.Check(prefabs[i].conditions, prefabConditionID + i))
            {
                // One look whose conditions hold is enough to allow its type.
                allowedTypes[(int)prefabs[i].type] = true;
            }
        }
    }

    private void FindCandidates()
    {
        Array.Clear(possibleTypes);
        candidates.Clear();
        for (var i = 0; i < spawnPoints.Length; i++)
        {
            if (IsLootAt(i) || !ConditionChecker.Check(spawnPoints[i].conditions, pointConditionID + i))
            {
                continue;
            }

            // Kept even if none of its types is allowed; KeepCandidatesFor later drops the points
            // that do not take the drawn type.
            candidates.Add(i);
            foreach (var type in spawnPoints[i].lootTypes)
            {
                possibleTypes[(int)type] |= allowedTypes[(int)type];
            }
        }
    }

    // Only records whose type is possible now take part: the intervals of the others are stale, and r may land on the
    // very top of the range, which belongs to the last record that takes part.
    private int? Draw()
    {
        var total = 0f;
        int? last = null;
        for (var i = 0; i < lootBoxInfos.Length; i++)
        {
            var info = lootBoxInfos[i];
            if (!possibleTypes[(int)info.type] || info.randFactor <= 0)
            {
                continue;
            }

            // Lays the weights end to end. Weights 3, 1 and 2, with the second not possible, give
            // 0 to 3 and 3 to 5; a draw of 3.5 then picks the third record.
            info.randMin = total;
            info.randMax = total + info.randFactor;
            total = info.randMax;
            last = i;
        }

        if (last is null)
        {
            return null;
        }

        var r = Chance.Range(0, total);
        for (var i = 0; i < lootBoxInfos.Length; i++)
        {
            var info = lootBoxInfos[i];
            if (possibleTypes[(int)info.type] && info.randFactor > 0 && info.randMin <= r && r < info.randMax)
            {
                return i;
            }
        }

        return last;
    }

    private void KeepCandidatesFor(LootBoxType _type)
    {
        // Runs backwards so that removing an entry does not shift those still to be checked.
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            if (Array.IndexOf(spawnPoints[candidates[i]].lootTypes, _type) < 0)
            {
                candidates.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// An index out of range becomes 0 and not the nearest one: for a length of 4, both -1 and 4
    /// give 0. A length of 0 gives 0 too, so callers need arrays with at least one entry.
    /// </summary>
    private static int IndexWithin(int _index, int _length) => _index >= 0 && _index < _length ? _index : 0;
}
