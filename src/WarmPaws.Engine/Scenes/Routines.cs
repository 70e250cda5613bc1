/*
 * Keeps the started routines in one list, which Resume and ResumeAtEndOfFrame walk for the two
 * kinds of wait. Start takes a routine's first step itself. Finished routines stay listed until
 * the end-of-frame pass is over, so indexes hold while a step starts or stops others.
 */
namespace WarmPaws.Engine;

/// <summary>Resumes the running routines, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (owner.IsDestroyed || !owner.Node.ActiveInScene)
        {
            Log.Warning($"Routines.Start: {owner} is not active");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a StopAll called within that step finds it.
        Running.Add(routine);
        routine.Begin();
        return routine;
    }

    public static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public static void StopAll(Component owner)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].Owner == owner && !Running[i].IsDone)
            {
                Running[i].Stop();
            }
        }
    }

    public static void Resume() => ResumeAll(atEndOfFrame: false);

    public static void ResumeAtEndOfFrame()
    {
        ResumeAll(atEndOfFrame: true);
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private static void ResumeAll(bool atEndOfFrame)
    {
        // Counted beforehand, since a routine started during the pass has already taken its first
        // step in Start.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            Running[i].Resume(atEndOfFrame);
        }
    }
}
