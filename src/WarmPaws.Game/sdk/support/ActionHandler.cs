namespace Plimo;

/// <summary>Holds a handler that can be made to run at most once.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete { get; private set; } = complete;

    /// <summary>The handler is forgotten before it runs, so nothing that it sets off can reach it again.</summary>
    public void Invoke(bool clear)
    {
        var handler = Complete;
        Complete = clear ? null : handler;
        handler?.Invoke();
    }

    public void Clear() => Complete = null;
}

/// <inheritdoc cref="ActionHandler"/>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete { get; private set; } = complete;

    /// <inheritdoc cref="ActionHandler.Invoke"/>
    public void Invoke(T value, bool clear)
    {
        var handler = Complete;
        Complete = clear ? null : handler;
        handler?.Invoke(value);
    }

    public void Clear() => Complete = null;
}
