/*
 * Assembles the node that runs the loot, with a spawner for the boxes on the lawn, a timer for the
 * timed box and an audio source. Build looks up the spots and the timed box in the grounds,
 * creates the box's sign on the canvas and hands them on to Spawner and Timer. Those two copy the
 * settings from LootShelves into the rule components and add the scene nodes and templates.
 */
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Content.Screens.Loot;
using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Loot;

/// <summary>The spawner of the loot boxes and the timed box's clock, wired to their spots, looks and sign.</summary>
public static class LootSystems
{
    /// <summary>
    /// The grounds must already hold the node of loot spots with a TimerBox somewhere below it,
    /// since both are looked up here and First throws when there is none.
    /// </summary>
    public static Node Build(LootShelves shelves, Node grounds, Node canvas)
    {
        var spots = grounds.Find(LootSpots.Name)!;
        var tag = TimedBoxTag.In(canvas);
        // Inactive nodes are searched as well, so the box is found even if it is switched off at
        // this moment.
        var box = spots.GetAllBelow<TimerBox>(includeInactive: true).First().Node;
        tag.Tag.followed = box;
        return new Node("Loot").With(Spawner(shelves, spots), Timer(shelves.TimedBox, box, tag), new AudioSource());
    }

    /// <summary>
    /// The lists are filled at once, so the lookups happen during Build. Each spot's node is found
    /// by its name below the spots, so the two names must agree. A look whose type is not in
    /// LootBoxTemplates.All throws here.
    /// </summary>
    private static LootSpawner Spawner(LootShelves shelves, Node spots) => new()
    {
        id = GlobalID.loot,
        spawnTimeMin = shelves.SpawnTimeMin,
        spawnTimeMax = shelves.SpawnTimeMax,
        maxSimultaneousBoxes = shelves.Maxima,
        lootBoxInfos = shelves.LootBoxes,
        spawnPoints = [.. LootSpots.Spots.Select(spot => new LootSpawnPoint
        {
            editorHint = spot.Name,
            lootTypes = spot.Types,
            position = spots.Find(spot.Name),
        })],
        prefabs = [.. shelves.Looks.Select(look => new LootBoxPrefabInfo
        {
            editorID = look.Type.ToString(),
            type = look.Type,
            conditions = look.Conditions,
            prefabs = [LootBoxTemplates.All[look.Type]],
        })],
        soundSpawn = LootSounds.Spawn,
        soundOpen = LootSounds.Open,
    };

    /// <summary>
    /// The Animator must be on the box's own node, where TimedBoxTemplate puts it. Its state
    /// machine listens to the ready parameter and the open trigger that BoxTimer defines.
    /// </summary>
    private static BoxTimer Timer(TimedBoxShelf shelf, Node box, TimedBoxTag.Parts tag) => new()
    {
        id = GlobalID.timerBox,
        secondsToOpen = shelf.SecondsToOpen,
        contents = shelf.Contents,
        animatorBox = box.Get<Animator>(),
        textTimerBox = tag.Countdown,
        objReady = tag.Ready,
        objCounter = tag.Counter,
        objSkippable = tag.Skippable,
        objUnskippable = tag.Unskippable,
    };
}
