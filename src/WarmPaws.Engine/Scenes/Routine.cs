/*
 * Drives an iterator one step at a time. Begin takes the first step at once, and Routines then
 * calls Resume, which moves on when the yielded wait is over. The iterator's end, an exception or
 * Stop sets IsDone, after which the iterator is disposed.
 */
namespace WarmPaws.Engine;

/// <summary>Work that a component spreads over frames. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private bool isInStep;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends it, and runs its <c>finally</c> blocks. A routine may stop itself.</summary>
    public void Stop()
    {
        IsDone = true;
        // An iterator must not be disposed during its own step, so a stop from within leaves that
        // to the end of Advance.
        if (!isInStep)
        {
            RunFinallyBlocks();
        }
    }

    internal void Begin() => Advance(checkWait: false);

    internal void Resume(bool atEndOfFrame)
    {
        // In the ordinary pass, a routine that stepped in frame 7 steps again in frame 8 at the
        // earliest.
        if (!IsDone && steps.Current.IsForEndOfFrame == atEndOfFrame && (atEndOfFrame || lastFrame < Time.Frame))
        {
            Advance(checkWait: true);
        }
    }

    private void Advance(bool checkWait)
    {
        isInStep = true;
        lastFrame = Time.Frame;
        try
        {
            if ((!checkWait || steps.Current.IsOver) && !steps.MoveNext())
            {
                IsDone = true;
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Fault(Owner, exception);
        }

        isInStep = false;
        if (IsDone)
        {
            RunFinallyBlocks();
        }
    }

    private void RunFinallyBlocks() => Owner.Guarded(static steps => steps.Dispose(), steps);
}
