namespace Plimo;

/// <summary>A numbered call to a mini-game channel, its answer, and who is to hear it.</summary>
public sealed class SessionCallBackResult<T>(int session, Action<T?>? handler)
{
    public int Session => session;

    public T? Rsp { get; private set; }

    /// <inheritdoc cref="QJson.FromJson"/>
    public void Parser(string json) => Rsp = QJson.FromJson<T>(json);

    public void Execute() => handler?.Invoke(Rsp);
}
