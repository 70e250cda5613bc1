namespace WarmPaws.Engine;

/// <summary>
/// Starts the making of assets on worker threads. What nobody waits for yet goes to fewer workers, so that the frames
/// drawn meanwhile, such as the first ones of a scene just loaded, keep cores of their own.
/// </summary>
internal static class Workers
{
    private const int CoresPerUnhurriedWorker = 3;

    private static readonly TaskScheduler Unhurried = new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / CoresPerUnhurriedWorker)).ConcurrentScheduler;

    [ThreadStatic]
    private static bool isUnhurried;

    public static Task Start(Action work)
    {
        var scheduler = isUnhurried ? Unhurried : TaskScheduler.Default;
        return Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, scheduler);
    }

    /// <summary>Within the scope, on this thread, work is started on the fewer workers.</summary>
    public static Scope WithoutHurry()
    {
        var was = isUnhurried;
        isUnhurried = true;
        return new Scope(was);
    }

    public readonly struct Scope(bool was) : IDisposable
    {
        public void Dispose() => isUnhurried = was;
    }
}
