using WarmPaws.Content.Publisher;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;

namespace WarmPaws.Desktop.Channel;

/// <summary>
/// One showing of the rewarded video. It runs in real time while the game is paused, and takes the back key, which
/// closes it as its button does.
/// </summary>
internal sealed class VideoPlayback : Component
{
    private readonly VideoScreen screen;
    private readonly Action<bool> onOver;
    private float played;

    private VideoPlayback(Action<bool> onOver)
    {
        // It must have the back key before anything in the game looks for it.
        Order = int.MinValue;
        screen = new VideoScreen(Close, withSound: Options.playSounds);
        this.onOver = onOver;
    }

    public bool IsOver { get; private set; }

    /// <param name="onOver">Hears once whether the video was watched to its end.</param>
    public static VideoPlayback Begin(Action<bool> onOver)
    {
        var playback = new VideoPlayback(onOver);
        Scenes.Keep(playback.screen.Root.With(playback));
        return playback;
    }

    protected override void OnFrame()
    {
        played += Time.UnscaledDelta;
        screen.ShowProgress(played);
        if (Input.Take(Key.Back) || played >= PuppyFilm.Seconds)
        {
            Close();
        }
    }

    private void Close()
    {
        if (!IsOver)
        {
            IsOver = true;
            Node.Destroy();
            onOver(played >= PuppyFilm.Seconds);
        }
    }
}
