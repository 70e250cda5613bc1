/*
 * Checks key curves, clips and the ClipPlayer that applies them to nodes. Spawn hangs paw under a
 * new node that carries the player, and clips find it by the path "Paw" from there. Paw rests at a
 * height of 10 and Lift adds its normalized time, so the height tells how far the clip has got.
 * TestApp moves time on, and some tests write to the node between frames as game rules would.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Particles;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.Animation;

public sealed class ClipTests : IDisposable
{
    private static readonly Clip Lift = Clip.Once("lift", 1).Move("Paw", t => new Vector3(0, t, 0));

    private readonly TestApp app = new();
    private readonly Node paw = new Node("Paw").At(0, 10, 0);

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryEaseRunsFromStartToGoalWithoutJumps()
    {
        const int Samples = 1000;
        // Step is left out because it is a jump by nature.
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            var keys = Keys.From(2).HoldUntil(0.2f).To(3, at: 0.9f, ease);
            var values = Enumerable.Range(0, Samples + 1).Select(i => keys.At(i / (float)Samples)).ToArray();

            Assert.Equal((2, 2, 3), (values[0], values[Samples / 5], values[^1]));
            // The rise of 1 is spread over 700 of the 1000 samples, about 0.0014 a sample on
            // average. The limit of 0.02 leaves room for steep eases, and the negative side for
            // those that swing back.
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.02f, 0.02f));
        }
    }

    [Fact]
    public void AClipIsHeldScrubbedEndedAndReversed()
    {
        var player = Spawn(new ClipPlayer(Lift));
        // A held clip stands still even at its end and still counts as playing. Time can then be
        // set by hand, and the next step applies it without moving on.
        player.Hold(1);
        app.Run(2);
        Assert.True(player.IsPlaying);

        player.Current.Time = 0.25f;
        app.Step();
        Assert.Equal(10.25f, paw.LocalPosition.Y);

        // From 0.25, 0.4 s at double speed reach 1.05, which ends the clip at exactly 1 and a
        // height of 11.
        player["lift"].Speed = 2;
        app.Run(0.4f);
        Assert.Equal((false, 11), (player.IsPlaying, paw.LocalPosition.Y));

        player.Current.Speed = -1;
        // With a negative speed, Play starts from the end and the clip is over when it gets back
        // to 0.
        player.Play();
        app.Run(0.5f);
        Assert.Equal(10.5f, paw.LocalPosition.Y, 0.001f);
        app.Run(0.6f);
        Assert.Equal((false, 10), (player.IsPlaying, paw.LocalPosition.Y));
    }

    [Fact]
    public void WhatTheRulesWriteBecomesTheRestAndWhatAClipLeavesAloneReturnsToIt()
    {
        var player = Spawn(new ClipPlayer(Lift, Clip.Still("grown").Scale("Paw", _ => 2)));
        player.Play();
        app.Run(0.5f);
        // Written in mid-clip, 20 becomes the new rest, so the lift ends at 21. "grown" doesn't
        // move the paw, so its height then falls back to 20.
        paw.LocalPosition = new Vector3(0, 20, 0);
        app.Run(0.6f);
        Assert.Equal(21, paw.LocalPosition.Y);

        player.Play("grown");
        app.Step();
        Assert.Equal((20, 2, false), (paw.LocalPosition.Y, paw.LocalScale.X, player.IsPlaying));
    }

    [Fact]
    public void APanelEndsAtItsAnchorThoughItsParentGrewWhileItSlid()
    {
        var slide = Clip.Once("slide", 1).Move(Clip.Self, Keys.From(300, 0, 0).To(Vector3.Zero));
        var window = Scenes.Root.AddChild(new UiNode("Window") { Size = new Vector2(1000) });
        var panel = window.AddChild(new UiNode("Panel") { AnchorMin = Vector2.One, AnchorMax = Vector2.One });
        panel.Add(new ClipPlayer(slide)).Play();
        app.Run(0.5f);

        // The anchor in the corner moves from 500 to 1000 with the window, so the rest has to be
        // taken anew while the clip plays.
        window.Size = new Vector2(2000);
        app.Run(0.6f);

        Assert.Equal(new Vector3(1000, 1000, 0), panel.LocalPosition);
    }

    [Fact]
    public void TracksDriveComponentsAndSwitchesAndSkipWhatIsMissing()
    {
        var sparks = paw.Add(new ParticleSystem(new ParticleEffect()));
        var clip = Clip.Once("glow", 1)
            .Drive("Paw", (Renderer r) => r.OwnMaterial.Color, Keys.From(Color.Black).To(Color.Red))
            .Drive("Paw", (ParticleSystem system) => system.Rate, t => 8 * t)
            .Show("Paw", t => t < 0.5f)
            .Turn("Paw/Claw", _ => Vector3.One);
        var player = Spawn(new ClipPlayer(clip));

        // Applies the clip at once, without a step: the colour is half way, the rate is 8 * 0.5 =
        // 4, and 0.5 < 0.5 is false, so the paw is switched off. The missing claw is skipped and
        // reported by MissingTargets.
        player.Hold(0.5f);

        Assert.Equal((new Color(0.5f, 0, 0), 4, false), (sparks.Material.Color, sparks.Rate, paw.Active));
        Assert.Equal(["Paw/Claw"], clip.MissingTargets(player.Node));
        Assert.Throws<ArgumentException>(() => clip.Drive("Paw", (Node node) => node.LocalScale.X, t => t));
    }

    [Theory]
    [InlineData(false, 1, "abc")]
    [InlineData(false, -1, "cba")]
    [InlineData(false, 0, "")]
    [InlineData(true, 1, "abcabcab")]
    public void EventsFireOnceEachTimeTheyArePassed(bool loops, float speed, string expected)
    {
        var heard = "";
        // The events are added out of order, but fire in the order of their times. At speed 0 not
        // even the one at time 0 fires. In the loop, 2.6 s make two full rounds and then "a" and
        // "b", as the third "c" would come at 2.8.
        var clip = (loops ? Clip.Loop("tick", 1) : Clip.Once("tick", 1))
            .Event(0, _ => heard += "a")
            .Event(loops ? 0.8f : 1, _ => heard += "c")
            .Event(0.5f, _ => heard += "b");
        var player = new ClipPlayer(clip) { PlaysByItself = true };
        player[clip].Speed = speed;
        Spawn(player);

        app.Run(2.6f);

        Assert.Equal(expected, heard);
    }

    private ClipPlayer Spawn(ClipPlayer player)
    {
        Scenes.Root.AddChild(new Node("Puppy").Holding(paw).With(player));
        return player;
    }
}
