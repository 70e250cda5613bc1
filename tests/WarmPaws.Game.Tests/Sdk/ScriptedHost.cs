using WarmPaws.Engine;
using WarmPaws.Engine.Platform;

namespace WarmPaws.Tests.Sdk;

/// <summary>A host activity that notes what it is told and answers only when the test says so.</summary>
internal sealed class ScriptedHost : IHostActivity
{
    /// <summary>Each message as "code text", and each call as "method text".</summary>
    public List<string> Heard { get; } = [];

    /// <summary>The getters that answer true.</summary>
    public HashSet<string> Flags { get; } = [];

    public int ChannelValue { get; set; } = 1000;

    public bool IsBroken { get; set; }

    public static void Say(string json) => Messages.Send("VelnReceive", "recieveMessageFromAndroid", json);

    public static void Answer(int type, string msg = "") =>
        Say(System.Text.Json.JsonSerializer.Serialize(new { type, msg }));

    public void Send(int code, string text) => Call($"{code}", text);

    public void Call(string method, string text)
    {
        FailIfBroken();
        Heard.Add($"{method} {text}".TrimEnd());
    }

    public bool GetFlag(string getter) => Flags.Contains(getter);

    public long GetNumber(string getter) => getter == "requestChannelValue" ? ChannelValue : 0;

    public IReadOnlyList<string> ListAssets(string folder)
    {
        FailIfBroken();
        return folder == "aa/Android" ? ["a.bundle", "notes.txt", "a.bundle", "b.bundle"] : [];
    }

    private void FailIfBroken()
    {
        if (IsBroken)
        {
            throw new InvalidOperationException("broken");
        }
    }
}
