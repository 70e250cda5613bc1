/*
 * Checks when particle systems emit, how long they count as alive and where their particles go.
 * Each test spawns a system in the scene, starts it by Play or Emit and lets TestApp run simulated
 * seconds, after which counts and quads have exact expected values. The app is disposed after each
 * test.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Particles;

namespace WarmPaws.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnEffectLivesUntilTheLastParticleOfItsChildrenDies()
    {
        var puff = new ParticleEffect { Duration = 0.1f, Bursts = [new(5)], Lifetime = 0.5f };
        var system = Spawn(puff);
        system.Node.AddChild(new Node("Embers").With(new ParticleSystem(puff with { Lifetime = 2 })));
        Assert.False(system.IsAlive);

        system.Play();
        Assert.True(system.IsAlive);
        // The parent's particles died at 0.5 s, but those of the child, started by the same Play,
        // last until 2 s and keep the whole effect alive.
        app.Run(1.9f);
        Assert.Equal((0, true), (system.ParticleCount, system.IsAlive));
        app.Run(0.2f);
        Assert.False(system.IsAlive);
    }

    [Fact]
    public void ALoopEmitsItsBurstsAndRateWhileEmissionIsOnAndThereIsRoom()
    {
        var system = Spawn(new ParticleEffect
        {
            Loops = true,
            Rate = 10,
            Bursts = [new(100), new(1000, At: 0.5f)],
            Lifetime = 100,
            Capacity = 3000,
        });
        system.Play();
        app.Run(2.25f);
        // The loop begins at 0, 1 and 2 s, for 3 bursts of 100, and passes its half at 0.5 and 1.5
        // s, for 2 of 1000. The rate adds 22 whole particles in 2.25 s, and a lifetime of 100 lets
        // none die.
        Assert.Equal(2322, system.ParticleCount);

        system.EmissionEnabled = false;
        app.Run(1);
        Assert.Equal(2322, system.ParticleCount);

        system.EmissionEnabled = true;
        system.Rate = 5000;
        // The rate asks for 1000 more, but there is room for only 678.
        app.Run(0.2f);
        Assert.Equal(3000, system.ParticleCount);

        // Switching the node off drops its particles, and switching it on does not start the
        // effect again.
        system.Node.Active = false;
        system.Node.Active = true;
        Assert.False(system.IsAlive);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void ParticlesLeaveTheNodesWayFallTheWorldsWayAndTakeItsScale(bool followsNode, float expectedX)
    {
        var system = Spawn(new ParticleEffect
        {
            Shape = EmitterShape.Cone(0),
            FollowsNode = followsNode,
            Gravity = 1,
            Lifetime = 2,
            Size = 3,
            SizeOverLife = Keys.From(1).To(0),
        });
        system.Node.Turned(90, 0, 0).Scaled(2);
        system.Emit(1);
        // Moved only after emitting, so a particle that follows its node ends at x = 7 and a free
        // one stays at 0. The fall goes down the world's y axis although the node is turned.
        system.Node.At(7, 0, 0);

        app.Run(1);

        var quad = Assert.Single(system.Quads.ToArray());
        Assert.InRange(Vector3.Distance(new Vector3(expectedX, -1, 2), quad.Position), 0, 0.03f);
        // Size 3, doubled by the node's scale and halved at half of its life, is 3 again.
        Assert.Equal(3, quad.Size, 0.01f);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        // The spread of lifetimes keeps particles dying and being born while the bytes are
        // counted.
        Spawn(new ParticleEffect { Loops = true, Rate = 50, Bursts = [new(9)], Lifetime = (0.5f, 2) }).Play();

        Assert.Equal(0, app.BytesAllocatedBySteadyFrames());
    }

    private static ParticleSystem Spawn(ParticleEffect effect) =>
        Scenes.Root.AddChild(new Node("Sparks")).Add(new ParticleSystem(effect));
}
