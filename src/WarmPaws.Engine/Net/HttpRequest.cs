using System.Text;

namespace WarmPaws.Engine.Net;

/// <summary>
/// A request that runs on a worker while the frames go on. Poll <see cref="IsDone"/>, or yield
/// <see cref="UntilDone"/> from a routine; the answer may be read only after that.
/// </summary>
public sealed class HttpRequest : IDisposable
{
    private readonly CancellationTokenSource cancellation = new();
    private readonly Task<HttpReply> exchange;

    internal HttpRequest(Func<CancellationToken, Task<HttpReply>> start)
    {
        exchange = start(cancellation.Token);
    }

    public bool IsDone => exchange.IsCompleted;

    public Wait UntilDone => Wait.Until(() => IsDone);

    public bool Succeeded => Error is null;

    /// <summary>Null when a whole answer came and its status is no error. It never holds a header's value.</summary>
    public string? Error => Reply.Error;

    /// <summary>The HTTP status, or 0 when no whole answer came.</summary>
    public int Status => Reply.Status;

    /// <summary>The answer's headers. Their names match in any case.</summary>
    public IReadOnlyDictionary<string, string> Headers => Reply.Headers;

    public byte[] Bytes => Reply.Bytes;

    /// <summary>The body as UTF-8, unless a byte-order mark says otherwise.</summary>
    public string Text
    {
        get
        {
            using var reader = new StreamReader(new MemoryStream(Bytes), Encoding.UTF8);
            return reader.ReadToEnd();
        }
    }

    private HttpReply Reply => IsDone ? exchange.Result : throw new InvalidOperationException("It is not done yet.");

    /// <summary>A request that still runs ends with an error soon after. One that is done keeps its answer.</summary>
    public void Cancel() => _ = cancellation.CancelAsync();

    public void Dispose() => Cancel();
}
