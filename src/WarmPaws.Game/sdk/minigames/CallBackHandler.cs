namespace Plimo;

/// <summary>Waits under a number for one answer from the script side of a mini-game channel.</summary>
public abstract class CallBackHandler
{
    private static readonly Dictionary<int, CallBackHandler> Pending = [];
    private static int _lastId;

    protected CallBackHandler()
    {
        Id = ++_lastId;
        Pending[Id] = this;
    }

    public int Id { get; }

    /// <summary>An answer that nobody waits for is dropped.</summary>
    public static void Run(int id, object data)
    {
        if (Pending.Remove(id, out var handler))
        {
            handler.Handle(data);
        }
    }

    protected abstract void Handle(object data);
}

public sealed class GetCacheSizeResultHandler : CallBackHandler
{
    public Action<long>? Complete { get; set; }

    protected override void Handle(object data)
    {
        Complete?.Invoke(((ResultData)data).Size);
        Complete = null;
    }

    public sealed record ResultData(long Size);
}
