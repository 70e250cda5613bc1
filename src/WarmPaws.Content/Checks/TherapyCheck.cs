/*
 * Checks the therapy catalogue by itself and against the diseases. Run collects the therapies that
 * the diseases name, and FaultsOf tests each entry for its rooms, its waiting time, its use and
 * its type. The tests are independent, so one entry can be reported several times.
 */
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every step exists once, runs somewhere, waits a sensible time, and every treatment serves some disease.
/// </summary>
internal static class TherapyCheck
{
    // A wait is long enough to be noticed, and short enough for a small child.
    private const float ShortestWait = 15;
    /// <summary>
    /// In seconds, as the message in FaultsOf prints it. Both limits are allowed: 15 and 180 pass,
    /// 14 and 181 do not.
    /// </summary>
    private const float LongestWait = 180;

    private static string File => Catalogues.Therapies.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var therapies = content.Load(Catalogues.Therapies);
        var diseases = content.Load(Catalogues.Diseases);
        var used = diseases.SelectMany(disease => disease.therapies).ToHashSet();
        return
        [
            .. Coverage.EachOnce(File, therapies.Select(therapy => therapy.id), "entry"),
            .. therapies.SelectMany(therapy =>
                FaultsOf(therapy, used).Select(fault => new Problem(File, $"{therapy.id}", fault))),
        ];
    }

    private static IEnumerable<string> FaultsOf(Therapy therapy, HashSet<TherapyID> used)
    {
        if (therapy.rooms.Length == 0)
        {
            yield return "has no rooms, so it can run nowhere";
        }

        if (therapy.type == TherapyType.wait && therapy.duration is < ShortestWait or > LongestWait)
        {
            yield return $"waits {therapy.duration} s, outside {ShortestWait} to {LongestWait}";
        }

        // The box must be the only room. A wait with no rooms fails here too, and so gets two
        // faults.
        if (therapy.type == TherapyType.wait && !therapy.rooms.SequenceEqual([RoomType.box]))
        {
            yield return "is a wait outside the box";
        }

        // Care and discharge steps may stand without a disease that lists them; other types, undef
        // included, must be listed by at least one.
        if (therapy.type is not (TherapyType.care or TherapyType.discharge) && !used.Contains(therapy.id))
        {
            yield return "is used by no disease";
        }

        if (therapy.type == TherapyType.undef)
        {
            yield return "has no type";
        }
    }
}
