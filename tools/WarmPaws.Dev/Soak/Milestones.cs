using Store;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Soak;

/// <summary>
/// Notes each new thing that the player gets, once over the whole run, as a line "new MINUTE KIND WHAT" on stderr: a
/// level, a room bought or raised, a slot opened, a species seen, a purchase, a quest's reward, a present, a helper,
/// a lexicon entry. What a restored game brings back is not new.
/// </summary>
internal sealed class Milestones(SoakClock clock)
{
    private const string RoomKind = "room";

    private readonly HashSet<string> seen = [];
    private readonly List<(double Minute, string Kind, string What)> timeline = [];
    private bool hasBaseline;

    public IReadOnlyList<(double Minute, string Kind, string What)> Timeline => timeline;

    /// <summary>The minute at which the first room was bought, if one was.</summary>
    public double? FirstRoom { get; private set; }

    /// <summary>The longest stretch without anything new, from the start of play to the given minute.</summary>
    public double LargestGap(double endMinute)
    {
        var largest = 0.0;
        var last = 0.0;
        foreach (var (minute, _, _) in timeline)
        {
            largest = Math.Max(largest, minute - last);
            last = minute;
        }

        return Math.Max(largest, endMinute - last);
    }

    /// <summary>After each boot: purchases and helpers are told as they happen.</summary>
    public void Watch()
    {
        IngameStore.OnPurchase.Subscribe(null, (id, _, currency, price) => Note("bought", $"{id} {currency} {price}"));
        Helpers.OnStatusChange.Subscribe(null, (type, active) =>
        {
            if (active)
            {
                Note("helper", $"{type}");
            }
        });
    }

    /// <summary>Looks for what is new since the last look. The run's first look sets what the game has.</summary>
    public void Look()
    {
        var quiet = !hasBaseline;
        hasBaseline = true;
        Mark(quiet, "level", $"{PlayerData.playerLevel + 1}");
        LookAtRooms(quiet);
        LookAtAnimals(quiet);
        LookAtQuests(quiet);
        LookAtLexicon(quiet);
        Mark(quiet, "present", $"{DailyReward.numCollected}");
    }

    private void LookAtRooms(bool quiet)
    {
        foreach (var container in Facility.GetAllDecoContainer())
        {
            if (!container.locked)
            {
                Mark(quiet, "opened", $"{container.id} {container.unlockID}".TrimEnd());
            }

            if (container is Room room && room.level > 0)
            {
                Mark(quiet, room.level == 1 ? RoomKind : "raised", $"{room.roomName} level {room.level}");
            }
        }
    }

    private void LookAtAnimals(bool quiet)
    {
        foreach (var animal in Facility.GetAllAnimals(false))
        {
            Mark(quiet, "species", $"{animal.type}");
        }
    }

    private void LookAtQuests(bool quiet)
    {
        foreach (var category in QuestSystem.instance.questCategories)
        {
            foreach (var quest in category.quests)
            {
                if (quest.numCompleted > 0)
                {
                    Mark(quiet, "quest", $"{quest.id} {quest.numCompleted}");
                }
            }
        }
    }

    private void LookAtLexicon(bool quiet)
    {
        foreach (var category in Lexicon.instance?.categories ?? [])
        {
            foreach (var entry in category.entries)
            {
                if (entry.unlocked)
                {
                    Mark(quiet, "lexicon", $"{category.id} {entry.id}");
                }
            }
        }
    }

    private void Mark(bool quiet, string kind, string what)
    {
        if (!seen.Add($"{kind} {what}") || quiet)
        {
            return;
        }

        Note(kind, what);
    }

    private void Note(string kind, string what)
    {
        if (kind == RoomKind)
        {
            FirstRoom ??= clock.PlayedMinutes;
        }

        timeline.Add((clock.PlayedMinutes, kind, what));
        Console.Error.WriteLine($"new {clock.PlayedMinutes:F1} {kind} {what}");
    }
}
