namespace WarmPaws.Engine;

/// <summary>A costly value that is made once: when first needed, or ahead of need on a worker thread.</summary>
public sealed class Deferred<T>(Func<T> make)
{
    private readonly Lazy<T> value = new(make);
    private readonly bool given;
    private Task? prefetch;

    /// <summary>A value that is already at hand, such as a photo just taken: asking for it makes nothing.</summary>
    public Deferred(T ready)
        : this(() => ready)
    {
        given = true;
        _ = value.Value;
    }

    /// <summary>Makes the value now, or waits for the worker that is making it.</summary>
    public T Value
    {
        get
        {
            if (!given)
            {
                AssetDemand.Note();
            }

            return value.Value;
        }
    }

    public bool IsReady => value.IsValueCreated;

    /// <summary>Starts making the value on a worker. A failure is thrown at whoever then asks for the value.</summary>
    public Task Prefetch()
    {
        AssetDemand.Note();
        return IsReady ? Task.CompletedTask : prefetch ??= StartWorker();
    }

    private Task StartWorker() => Workers.Start(() => _ = value.Value);
}
