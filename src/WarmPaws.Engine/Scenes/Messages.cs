using System.Collections.Concurrent;

namespace WarmPaws.Engine;

/// <summary>A component that takes text messages addressed to its node.</summary>
public interface IMessageReceiver
{
    /// <summary>Answers whether it knows a message of that name.</summary>
    bool Receive(string message, string text);
}

/// <summary>Text messages to nodes by name: the way in which a host speaks to the game.</summary>
public static class Messages
{
    private static readonly ConcurrentQueue<(string NodeName, string Message, string Text)> Posted = [];

    /// <summary>Delivers the message early in the next frame. May be called from any thread.</summary>
    public static void Post(string nodeName, string message, string text) => Posted.Enqueue((nodeName, message, text));

    /// <summary>Delivers the message now, to the first active node of that name. A lost one is logged.</summary>
    public static void Send(string nodeName, string message, string text)
    {
        var taken = false;
        foreach (var component in Scenes.Find(nodeName)?.Components.ToArray() ?? [])
        {
            if (component is IMessageReceiver receiver)
            {
                component.Guarded(_ => taken |= receiver.Receive(message, text));
            }
        }

        if (!taken)
        {
            Log.Warning($"Messages.Send: nothing on a node named {nodeName} took {message}");
        }
    }

    internal static void DeliverPosted()
    {
        // What a receiver posts in answer waits for the next frame.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var posted); left--)
        {
            Send(posted.NodeName, posted.Message, posted.Text);
        }
    }
}
