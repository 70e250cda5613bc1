using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace WarmPaws.Tests;

/// <summary>
/// A web server on this machine that sends whatever bytes a test gives it, sound or not. It never hangs up first, so
/// an answer that is shorter than it claims to be is a stalled one.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly Func<string, byte[]> answer;

    /// <param name="answer">From a request's path and query to the whole response.</param>
    public LoopbackServer(Func<string, byte[]> answer)
    {
        this.answer = answer;
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Each request as it came, head and body, as UTF-8.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static byte[] Response(string body, string status = "200 OK", params string[] headers) =>
        Response(Encoding.UTF8.GetBytes(body), status, headers);

    public static byte[] Response(byte[] body, string status = "200 OK", params string[] headers)
    {
        string[] head = [$"HTTP/1.1 {status}", .. headers, $"Content-Length: {body.Length}", "Connection: close"];
        return [.. Encoding.UTF8.GetBytes(string.Join("\r\n", head) + "\r\n\r\n"), .. body];
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
        {
            client.Dispose();
        }
    }

    private async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            clients.Add(client);
            _ = Serve(client.GetStream());
        }
    }

    private async Task Serve(NetworkStream stream)
    {
        const string LengthHeader = "Content-Length: ";

        // Latin-1 reads one character for each byte, and the length of the body is counted in bytes.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head.Add(line);
        }

        var body = new char[int.Parse(head.Find(line => line.StartsWith(LengthHeader))?[LengthHeader.Length..] ?? "0")];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        Requests.Enqueue($"{string.Join('\n', head)}\n\n{Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}");
        await stream.WriteAsync(answer(head[0].Split(' ')[1]));
    }
}
