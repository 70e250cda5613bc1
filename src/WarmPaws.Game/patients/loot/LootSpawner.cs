namespace WarmPaws.Rules.Patients;

/// <summary>
/// Decides when and where a loot box turns up in the grounds and what it holds, keeps the boxes that wait to be
/// collected, and saves them. A box that is never tapped waits, across restarts too.
/// </summary>
public sealed partial class LootSpawner : IGlobal
{
    private readonly List<LootBox?> boxObjects = [];

    public static LootSpawner instance { get; private set; } = null!;

    public LootSpawnPoint[] spawnPoints { get; init; } = [];

    public LootBoxInfo[] lootBoxInfos { get; init; } = [];

    public LootBoxPrefabInfo[] prefabs { get; init; } = [];

    public float spawnTimeMin { get; init; } = 60;

    public float spawnTimeMax { get; init; } = 120;

    public Sound? soundSpawn { get; init; }

    public Sound? soundOpen { get; init; }

    public SeasonDependentMaximum[] maxSimultaneousBoxes { get; init; } = [];

    public LootSpawnerSavedata savedata { get; private set; } = new();

    /// <summary>In the order of the saved loot. An entry is empty where no look could be made.</summary>
    public IReadOnlyList<LootBox?> boxes => boxObjects;

    public override void Init()
    {
    }

    public override void InitSaveGame() => savedata = new LootSpawnerSavedata();

    public override void SetSaveData(string _data, int _version)
    {
        RemoveAllBoxes();
        ReadRecord<LootSpawnerSavedata>(_data, Apply);
    }

    public override string GetSaveData() => WriteRecord(() => savedata);

    public bool IsLootAt(int _index)
    {
        foreach (var loot in savedata.currentLoot)
        {
            if (loot.spawnPointIndex == _index)
            {
                return true;
            }
        }

        return false;
    }

    public int GetMaxSimultaniousBoxes()
    {
        if (maxSimultaneousBoxes.Length == 0)
        {
            return 0;
        }

        var season = SeasonManager.GetActiveSeason();
        foreach (var entry in maxSimultaneousBoxes)
        {
            if (entry.season == season)
            {
                return entry.maximum;
            }
        }

        Log.Error($"LootSpawner.GetMaxSimultaniousBoxes: no maximum defined for season {season}");
        return maxSimultaneousBoxes[0].maximum;
    }

    public static bool OnLootClicked(LootBox _box)
    {
        instance.PlayOpenSound();
        _box.Node.Get<Animator>()?.SetBool(LootBox.openParameter, true);
        return true;
    }

    /// <summary>
    /// Pays the box's content from where it stands and forgets its record. False for a box not waiting.
    /// </summary>
    public static bool OnLootOpened(LootBox _box)
    {
        var index = instance.boxObjects.IndexOf(_box);
        if (index < 0)
        {
            return false;
        }

        var loot = instance.savedata.currentLoot[index];
        var from = ScreenPoint(_box.Node);
        if (loot.contentType == FlyingObjectType.item)
        {
            UIRewards.AddItem(loot.item, loot.count, from);
        }
        else
        {
            UIRewards.Add(loot.contentType, loot.count, from);
        }

        instance.boxObjects.RemoveAt(index);
        instance.savedata.currentLoot.RemoveAt(index);

        QuestSystem.OnAction(ActionType.collect_loot, _box.lootBoxType);
        Game.Save(false);
        return true;
    }

    protected override void OnCreate()
    {
        instance = this;
        savedata.counter = NextWait();
    }

    protected override void OnFrame()
    {
        if (Core.Timer.timeStopped || Game.instance is not { playing: true })
        {
            return;
        }

        savedata.counter -= Time.Delta;
        if (savedata.counter > 0)
        {
            return;
        }

        Spawn(false);
        savedata.counter = NextWait();
    }

    private static Vector2 ScreenPoint(Node _node) =>
        CamControl.GetCamera().WorldToScreen(_node.Position).AsVector2();

    private float NextWait() => Chance.Range(spawnTimeMin, spawnTimeMax);

    private void PlayOpenSound()
    {
        // Twice at once, for a fuller pop.
        Node.Get<AudioSource>().PlayEffect(soundOpen);
        Node.Get<AudioSource>().PlayEffect(soundOpen);
    }

    private void RemoveAllBoxes()
    {
        foreach (var box in boxObjects)
        {
            box?.Node.Destroy();
        }

        boxObjects.Clear();
    }

    private void Apply(LootSpawnerSavedata _record)
    {
        savedata = _record;
        foreach (var loot in _record.currentLoot)
        {
            // A point or a record that is no longer there becomes the first, and the record says so, so that the
            // point counts as taken.
            loot.spawnPointIndex = IndexWithin(loot.spawnPointIndex, spawnPoints.Length);
            loot.lootBoxIndex = IndexWithin(loot.lootBoxIndex, lootBoxInfos.Length);
            boxObjects.Add(CreateLoot(
                loot.spawnPointIndex, loot.lootBoxIndex, loot.contentType, loot.item, loot.count, true));
        }
    }
}
