/*
 * Drives the publisher facade against the desktop host, LocalChannelHost, and checks what its
 * video screen does to the game beneath. The constructor boots that host for each test; the tests
 * then start a video, move time on with Game.Run or Game.Step and post taps and keys through
 * Input. Outcomes gather as strings in the inherited Notes list, so the asserts check order and
 * number as well as content.
 */
using Plimo;
using WarmPaws.Content.Publisher;
using WarmPaws.Desktop.Channel;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Sdk;

public sealed class LocalHostTests : SdkTest
{
    public LocalHostTests()
    {
        Boot(host: new LocalChannelHost());
    }

    private static Node? Overlay => Scenes.Find(VideoScreen.OverlayName);

    private static string Countdown => Overlay!.Find("Countdown")!.GetBelow<Label>()!.Text;

    [Fact]
    public void AVideoWatchedToItsEndRewardsOnceWhileTheGameStandsStill()
    {
        NoteEventsOf(PlimoADListener.VideoHandler);
        ShowVideo();
        var puppy = Scenes.Find("Star")!;
        Game.Run(seconds: 0.1f);
        var start = puppy.Position;
        Assert.Equal("5", Countdown);

        // With 4.9 seconds run in all, the countdown reads 1, not 0, and no reward has been noted
        // yet.
        Game.Run(seconds: 4.8f);
        Assert.Equal("1", Countdown);
        Assert.Equal(["shown"], Notes);
        // Game time is held at zero while the star still moves, so the video's animation cannot
        // depend on scaled time.
        Assert.Equal(0, Time.Elapsed);
        Assert.NotEqual(start, puppy.Position);
        Assert.False(Sdk.GetVideoFlag());

        Game.Run(seconds: 6);
        Assert.Equal(["shown", "closed", "reward"], Notes);
        Assert.Equal(1, Time.Scale);
        Assert.True(puppy.IsDestroyed);
        Assert.True(Sdk.GetVideoFlag());
    }

    [Fact]
    public void ClosingEarlyRewardsNothingEvenWithADoubleTap()
    {
        ShowVideo();
        Game.Run(seconds: 4.5f);

        var button = Overlay!.Find(VideoScreen.CloseName)!.Position.AsVector2();
        // No frame runs between the two taps, so the second is posted before the overlay has had a
        // frame to go away. The six seconds after them would expose a countdown that outlived the
        // close.
        Tap(button);
        Tap(button);
        Game.Run(seconds: 6);

        Assert.Equal(["nothing"], Notes);
        Assert.Null(Overlay);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void NoTapWheelOrBackKeyReachesTheGameBeneath()
    {
        // The button fills a canvas with a high sort order, so the overlay has to lie above 1000
        // to keep taps from it.
        var beneath = new UiNode("Beneath").Filling().With(new Button(Note("tap")), new KeyAndWheelWatcher(Notes));
        Scenes.Add(Canvas.Create("Game", sortOrder: 1000).Holding(beneath));
        ShowVideo();

        foreach (var place in new[] { Vector2.One, Screen.Size / 2 })
        {
            Tap(place);
            Input.Post(InputEvent.Wheel(place, 1));
        }

        Game.Step();
        Input.Post(InputEvent.KeyDown(Key.Back));
        Game.Step(frames: 2);
        Assert.Equal(["nothing"], Notes);

        // With the overlay gone the same input must get through, which proves that the button and
        // the watcher work. Back is released first because it is still held, and only a new press
        // counts.
        Tap(Vector2.One);
        Input.Post(InputEvent.KeyUp(Key.Back));
        Input.Post(InputEvent.KeyDown(Key.Back));
        Game.Step();
        Assert.Equal(["nothing", "tap", "key or wheel"], Notes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVideoFollowsTheSoundSwitch(bool isOn)
    {
        Options.SetSound(isOn);

        ShowVideo();

        Assert.Equal(isOn, Overlay!.GetAbove<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void ItHasNoOtherAdvertsAndRefusesPaymentsAndGifts()
    {
        // Reading Sdk creates the facade. The separate channel object is then given a listener
        // that writes payment and gift results to Notes.
        _ = Sdk;
        new VelnSdk().OnCreate(NotingListener.For(Notes));
        NoteEventsOf(PlimoADListener.InterHandler);
        NoteEventsOf(PlimoADListener.BannerHandler);

        Sdk.ShowInters("unknown");
        Sdk.ShowBanner(BannerType.Bottom);
        Sdk.Pay(6, "p", "name", "description");
        Sdk.Gift("CODE");
        Game.Step();

        Assert.Equal(["show failed", "show failed", "pay False p", "gift False 0"], Notes);
    }

    private static void Tap(Vector2 place)
    {
        Input.Post(InputEvent.Down(place));
        Input.Post(InputEvent.Up(place));
    }

    private sealed class KeyAndWheelWatcher(List<string> notes) : Component
    {
        protected override void OnFrame()
        {
            if (Input.WasPressed(Key.Back) || Input.WheelNotches != 0)
            {
                notes.Add("key or wheel");
            }
        }
    }
}
