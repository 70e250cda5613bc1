/*
 * Gives the publisher tests an engine to boot, a simulated device, in-memory files and the Notes
 * list in which handlers record what they heard. A test prepares Machine, Files or Host, calls
 * Boot and then works through Sdk and Game. Boot may be called again to act out a restart, and
 * Dispose ends the last app.
 */
using Microsoft.Extensions.Time.Testing;
using Plimo;
using WarmPaws.Content.Publisher;
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Sdk;

/// <summary>The publisher layer on a bare engine, online and with a scripted host.</summary>
public abstract class SdkTest : IDisposable
{
    /// <summary>
    /// The fake clock starts here, and the tests of time-stamped addresses repeat the number.
    /// </summary>
    private const long UnixNow = 1_800_000_000;

    private TestApp? app;

    /// <summary>
    /// The first read creates the facade and binds its channel, so a test may read it for that
    /// effect alone.
    /// </summary>
    private protected static PlimoSdk Sdk => PlimoSdk.Instance;

    /// <summary>
    /// Not to be read before Boot, as app is null until then.
    /// </summary>
    private protected TestApp Game => app!;

    private protected ScriptedHost Host { get; } = new();

    private protected SimulatedDevice Machine { get; } = new() { IsOnline = true };

    private protected FileStore Files { get; } = FileStore.InMemory();

    /// <summary>What the handlers made by <see cref="Note(string)"/> have heard, in order.</summary>
    private protected List<string> Notes { get; } = [];

    public void Dispose() => app?.Dispose();

    /// <summary>A second boot is a restart on the same files. Without a channel, it is the shipped one.</summary>
    private protected void Boot(AppChannel? channel = null, IHostActivity? host = null, SystemKind system = default)
    {
        var resources = PublisherContent.AddTo(new ResourceLibrary());
        if (channel is not null)
        {
            // Starts from an empty build configuration and changes only the channel. Without a
            // channel this is skipped and the added content stays as it is.
            resources.Add(AppConfigAsset.ResourceName, () => PublisherContent.ReadBuild("{}") with
            {
                CHANNEL = channel.Value,
            });
        }

        // The old app ends before the new one is made, as Scenes, Time and the facade are reached
        // through statics that both would share.
        app?.Dispose();
        app = new TestApp(new AppSetup
        {
            Resources = resources,
            GameAssemblies = [typeof(PlimoSdk).Assembly],
            Activity = host ?? Host,
            System = system,
            Device = Machine,
            Files = Files,
            Clock = new FakeTimeProvider(DateTimeOffset.FromUnixTimeSeconds(UnixNow)),
        });
    }

    /// <summary>Leaves the facade without a channel, as a failed binding does.</summary>
    private protected void BootUnbound(AppChannel channel)
    {
        Boot(channel);
        // The read inside the assert is what triggers the binding, so the failure is over before
        // the test goes on.
        Assert.Throws<InvalidOperationException>(() => Sdk);
    }

    /// <summary>
    /// The file is empty, so its presence alone is the switch. Files is kept across boots, so this
    /// can be called before Boot.
    /// </summary>
    private protected void SwitchOnDebugLines() => Files.Write("plimosdk_debug.bin", []);

    private protected Action Note(string what) => () => Notes.Add(what);

    /// <summary>
    /// The description is made when the value arrives, so it can capture state at that moment. A
    /// null becomes empty text.
    /// </summary>
    private protected Action<T> Note<T>(Func<T, object?> describe) => value => Notes.Add($"{describe(value)}");

    private protected void NoteError(string error) => Notes.Add($"error: {error}");

    private protected void NoteEventsOf(ADResultHandler hub)
    {
        hub.OnShowSuccess.Subscribe(null, Note("shown"));
        hub.OnShowFail.Subscribe(null, Note("show failed"));
        hub.OnAdClicked.Subscribe(null, Note("clicked"));
        hub.OnAdClosed.Subscribe(null, Note("closed"));
    }

    private protected void ShowVideo() => Sdk.ShowVideo(string.Empty, Note("reward"), Note("nothing"));

    private protected bool HasLogged(string text) => Game.Lines.Any(line => line.Text.Contains(text));
}
