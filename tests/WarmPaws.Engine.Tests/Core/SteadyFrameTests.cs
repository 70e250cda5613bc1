/*
 * Measures that a scene with animation, sound, particles, physics, scrolling and coroutines
 * running together allocates no memory once it is steady. The test builds the scene around one
 * toy, posts a press that is not released, and lets TestApp count bytes over its frames.
 * BusyPlayer drives the rest from its callbacks and counts what happened. Those counts are checked
 * last, because a scene in which nothing ran would allocate nothing too.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Particles;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.Core;

public sealed class SteadyFrameTests
{
    /// <summary>
    /// Has no data to give: its loader throws when called.
    /// </summary>
    private static readonly Sound Hum = new("hum", 0.2f, () => throw new InvalidOperationException("Nobody listens."));
    private static readonly Clip Wag = Clip.Loop("wag", 0.3f).Turn(Clip.Self, Keys.From(0, 0, 0).To(Vector3.One));

    [Fact]
    public void AFrameWithEverythingRunningAllocatesNothing()
    {
        using var app = new TestApp();
        var toy = Scenes.Add(Toy());
        var player = new BusyPlayer(toy);
        Scenes.Root.Holding(
            new Node("Camera").At(0, 0, -5).With(new Camera()),
            new Node("Door").With(new BoxCollider(1, 1, 1) { IsTrigger = true }, player),
            Canvas.Create("Canvas").Holding(ScrollingList()));
        Input.Post(InputEvent.Down(Screen.Size / 2));

        Assert.Equal(0, app.BytesAllocatedBySteadyFrames());
        Assert.All([player.Hits, player.Entries, player.Ticks, player.Drags], count => Assert.True(count > 10));
    }

    /// <summary>
    /// The two animator states name each other as the next, so the machine goes on switching and
    /// has no last state to rest in.
    /// </summary>
    private static Node Toy() => new Node("Toy").With(
        new SphereCollider(0.5f),
        new Animator(new StateMachine().State("a", Wag).Then("b", fade: 0.1f).State("b", Wag).Then("a")),
        new AudioSource { Sound = Hum, Loop = true, PlaysByItself = true },
        new ParticleSystem(new ParticleEffect { Loops = true, Rate = 50 }) { PlaysByItself = true })
        .Holding(new Node("Lamp").With(new SpotProjector(), new ClipPlayer(Wag) { PlaysByItself = true }));

    /// <summary>
    /// Nine entries of height 60 make 540 in a list of 200, so there is something to scroll.
    /// </summary>
    private static UiNode ScrollingList()
    {
        var content = new UiNode("Content").With(new StackLayout(Axis.Vertical) { Fit = Fit.Both }).Holding(
            Enumerable.Range(0, 9).Select(_ => new UiNode("Entry").Sized(200, 60).With(new Button(), new Label("小狗"))));
        return new UiNode("List").Sized(200).With(new ScrollView(content, Axis.Vertical)).Holding(content);
    }

    /// <summary>Does in every frame what the rules do: it moves, switches, aims, asks, raises and waits.</summary>
    private sealed class BusyPlayer(Node toy) : Component, ITriggerListener
    {
        private const int FramesOfACycle = 20;

        private readonly Signal<int> ticked = new();
        /// <summary>
        /// Looked up during construction, so the toy must already hold its lamp. The list is made
        /// after the player and can only be found in OnStart.
        /// </summary>
        private readonly Node lamp = toy.Find("Lamp")!;
        private ScrollView list = null!;

        public int Hits { get; private set; }

        public int Entries { get; private set; }

        public int Ticks { get; private set; }

        public int Drags { get; private set; }

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnTriggerExit(Collider other) => toy.Require<AudioSource>().PlayOneShot(Hum);

        protected internal override void OnStart()
        {
            list = Scenes.Find("List")!.Require<ScrollView>();
            ticked.Subscribe(this, ticks => Ticks += ticks);
            Run(Tick());
        }

        protected internal override void OnFrame()
        {
            // Runs from 0 to 19. The toy goes from x = 0, at the door, to 3.8 and jumps back,
            // which gives one entry a cycle; more than ten entries therefore take over 200 frames.
            var phase = Time.Frame % FramesOfACycle;
            toy.Position = new Vector3(phase / 5f, 0, 0);
            lamp.Active = phase > 2;
            Input.Post(InputEvent.Move((Screen.Size / 2) + new Vector2(0, 2 * phase)));
        }

        protected internal override void OnLateFrame()
        {
            // Projecting the toy to the screen and back aims the ray at wherever OnFrame has just
            // put it.
            var camera = Camera.Main!;
            var ray = camera.ScreenToRay(camera.WorldToScreen(toy.Position).AsVector2());
            Hits += Physics.Raycast(ray, camera.Far, camera.LayerMask, out _) ? 1 : 0;
            Drags += list.IsDragging ? 1 : 0;
            // The results go into a value tuple and are dropped, so the calls are measured without
            // an allocation by the test itself.
            _ = (Device.IsOnline, Clock.Now, Chance.Value(), Prefs.GetInt("level"), Canvas.HitAt(Screen.Size / 2));
        }

        private IEnumerable<Wait> Tick()
        {
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.EndOfFrame;
                ticked.Raise(1);
            }
        }
    }
}
