/*
 * Checks how long effects live, how they report their end and what happens when one cannot be
 * made. Create places an FxManager whose only template calls Build, then asks it for the effect
 * with a callback that counts in the endings field. Build gives its parts different lengths, so an
 * effect that followed the wrong part would end at the wrong time.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Core;

public sealed class EffectTests : RulesTest
{
    /// <summary>
    /// Its sample source throws, so playing it in a test must not ask for the audio data.
    /// </summary>
    private static readonly Sound Chime = new("chime", seconds: 0.5f, () => throw new InvalidOperationException());

    private int endings;

    /// <summary>
    /// The lengths are 2 for the timer, 1.5 for the clip, 1 for the particles and 0.5 for the
    /// sound. A delay of 0.75 moves the sound's end to 1.25; with sounds off only the delay itself
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(FxDestructionType.elapsedTime, true, 0, 2)]
    [InlineData(FxDestructionType.animationDone, true, 0, 1.5f)]
    [InlineData(FxDestructionType.particlesDone, true, 0, 1)]
    [InlineData(FxDestructionType.soundDone, true, 0, 0.5f)]
    [InlineData(FxDestructionType.soundDone, true, 0.75f, 1.25f)]
    [InlineData(FxDestructionType.soundDone, false, 0.75f, 0.75f)]
    public void AnEffectEndsInItsOwnWayAndSaysSoOnce(FxDestructionType way, bool soundsOn, float delay, float seconds)
    {
        var started = new SoundRecorder();
        Options.SetSound(soundsOn);
        var effect = Create(way, delay);

        // Stops 0.1 before the expected end and then runs to 0.1 after it, so the end has to fall
        // within that window.
        World.Run(seconds - 0.1f);
        Assert.Equal(0, endings);
        World.Run(0.2f);

        Assert.True(effect.IsDestroyed);
        Assert.Equal(1, endings);
        Assert.Equal(soundsOn ? [Chime] : [], started.Heard);
    }

    [Fact]
    public void AnEndlessEffectWaitsForItsOwnerWhoCanWaiveTheCall()
    {
        var effect = Create(FxDestructionType.never, delay: 0);
        // Three seconds outlast every part of the effect, the longest being 2.
        World.Run(seconds: 3);
        Assert.Equal(("fx_discharge", Vector3.UnitY), (effect.Node.Name, effect.Node.Position));
        Assert.False(effect.IsDestroyed);

        effect.ResetCallback();
        effect.DestroyInstance();
        // The destruction is checked after a further step; the waived callback must stay silent.
        World.Step();

        Assert.True(effect.IsDestroyed);
        Assert.Equal(0, endings);
    }

    [Fact]
    public void AnEffectThatCannotBeMadeIsLoggedAndLeavesNothingBehind()
    {
        var plain = new Template("Plain", () => new Node("Plain"));
        Place(new FxManager { infos = [new(FxType.examination_right, null), new(FxType.examination_wrong, plain)] });

        // The first enum value is skipped. The others each fail in a different way: an entry
        // without a template, a template without an Fx component, and no entry at all.
        Assert.All(Enum.GetValues<FxType>()[1..], type => Assert.Null(FxManager.Create(type, null, default, null)));

        Assert.Single(Scenes.AllNodes());
        Assert.Equal(
            [
                "FxManager.Create - prefab not set: examination_right",
                "FxManager.Create - prefab has no Fx component: examination_wrong",
                "FxManager.Create - could not find: discharge",
            ],
            World.Logged(LogLevel.Error));
    }

    private static Node Build(FxDestructionType way, float delay)
    {
        var clip = new ClipPlayer(Clip.Once("pop", 1.5f));
        // A burst of 3 at the start with a fixed lifetime of 1 and no steady rate means that the
        // last particle dies after about 1 second.
        var sparks = new ParticleSystem(
            new ParticleEffect { Duration = 0.1f, Loops = false, Rate = 0, Bursts = [new(3)], Lifetime = (1, 1) });
        return new Node("Effect").With(clip, sparks, new AudioSource { Sound = Chime }, new Fx
        {
            destroyOn = way,
            animation = clip,
            particles = sparks,
            secondsToDestruction = 2,
            audioDelay = delay,
        });
    }

    private Fx Create(FxDestructionType way, float delay)
    {
        Place(new FxManager { infos = [new(FxType.discharge, new Template("Effect", () => Build(way, delay)))] });
        return FxManager.Create(FxType.discharge, null, Vector3.UnitY, _ => endings++)!;
    }
}
