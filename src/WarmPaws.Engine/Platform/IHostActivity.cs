namespace WarmPaws.Engine.Platform;

/// <summary>
/// The application that the game runs inside, where the publisher's services live. It is called on the main thread,
/// any call may throw, and what it has to say later it says through <see cref="Messages"/>.
/// </summary>
public interface IHostActivity
{
    void Send(int code, string text);

    /// <summary>Calls a getter by its name. Cheap enough to ask every frame.</summary>
    bool GetFlag(string getter);

    long GetNumber(string getter);

    /// <summary>Calls a method by its name.</summary>
    void Call(string method, string text);

    /// <summary>The names of the entries in a folder of the assets packed with the application.</summary>
    IReadOnlyList<string> ListAssets(string folder);
}
