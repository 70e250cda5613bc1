/*
 * Plays a snow globe through its opening snowfall, its fade and a shake by the space key, checking
 * the emission rate against played time at each stage.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

public sealed class SnowglobeTests : PlayTest
{
    private const float Strongest = 30;

    [Fact]
    public void AGlobeSnowsWhenItAppearsThenFadesAndSnowsAgainWhileShaken()
    {
        Player.ToOverview();
        var snow = new ParticleSystem(new ParticleEffect { Loops = true });
        var globe = Scenes.Add(new Node("Globe").With(snow, new Snowglobe
        {
            minEmissionRate = 2,
            maxEmissionRate = Strongest,
        })).Require<Snowglobe>();

        // Five seconds at the start rate, then ten seconds in which it falls to none.
        Player.Wait(4);
        Assert.Equal(20, globe.rate, 0.01f);
        Player.Wait(6);
        // Ten seconds in, the fade is half over: 20 × (1 − 5/10) = 10, give or take one.
        Assert.InRange(globe.rate, 9, 11);
        Player.Wait(6);
        Assert.Equal(0, globe.rate);
        Assert.False(snow.EmissionEnabled);

        Input.Post(InputEvent.KeyDown(Key.Space));
        Player.Wait(0.5f);
        Assert.Equal(Strongest, globe.rate);
        Input.Post(InputEvent.KeyUp(Key.Space));
        Player.Wait(1);
        // A second after release the rate must have dropped by at least 5 from 30, yet not run
        // out.
        Assert.InRange(globe.rate, 1, Strongest - 5);
        Player.Wait(3);
        Assert.False(snow.EmissionEnabled);
    }
}
