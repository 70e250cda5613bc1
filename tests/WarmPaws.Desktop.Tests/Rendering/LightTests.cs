/*
 * Checks the sun's shadows, contact shadows and spot lights by the colours they leave on a grey
 * floor. The constructor lays the floor and tilts the camera and the sun, and each test adds
 * casters or lamps where simple geometry tells which points are shaded or lit. Shade is recognised
 * by its tint as well as its darkness, since on grey a surplus of blue comes from shadow.
 */
using SkiaSharp;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Rendering;

public sealed class LightTests : PictureTests
{
    private static readonly Color Grey = new(0.8f, 0.8f, 0.8f);

    public LightTests()
    {
        Eye.Node.At(0, 6, -7).Facing(Vector3.Zero);
        // The sun stands at 45 degrees towards -x, so a caster at height h throws its shadow h
        // metres towards +x.
        Eye.Lighting = Lighting.Daylight with { ToSun = new Vector3(-1, 1, 0) };
        // Turned about x, the upright square becomes the floor at height 0.
        Show(Square(Grey, edge: 20), Material.Standard).Turned(90, 0, 0);
    }

    [Fact]
    public void TheSunCastsALavenderShadowAndLeavesTheCasterClean()
    {
        var ball = Show(Shape.Ball(1, Grey).ToMesh("ball"), Material.Standard).At(0, 2, 0);
        // The same level without a shadow map gives a picture that differs in the sun's shadows
        // alone.
        Quality.Current = Quality.High with { ShadowMapSize = 0 };
        var plain = Draw();
        Quality.Current = Quality.High;
        var shadowed = Draw();

        AssertLavenderShade(SeenAt(shadowed, 2, 0), SeenAt(plain, 2, 0));
        Assert.Equal(SeenAt(plain, -2, 0), SeenAt(shadowed, -2, 0));
        // Walks across the ball's middle at height 2. A caster that wrongly shaded itself would be
        // darker here by more than 2.
        for (var x = -0.9f; x < 0.9f; x += 0.05f)
        {
            Assert.InRange(SeenAt(plain, x, 2).Red - SeenAt(shadowed, x, 2).Red, -1, 2);
        }

        ball.Require<MeshRenderer>().CastsShadow = false;
        Assert.Equal(SeenAt(plain, 2, 0), SeenAt(Draw(), 2, 0));
    }

    [Fact]
    public void AShadowFallsIntoTheViewFromOutsideIt()
    {
        Quality.Current = Quality.High;
        // From 15 metres up and 15 to the side, the shadow lands on the origin while the ball
        // stays out of view.
        Show(Shape.Ball(1, Grey).ToMesh("ball"), Material.Standard).At(-15, 15, 0);

        var picture = Draw();

        AssertLavenderShade(SeenAt(picture, 0, 0), SeenAt(picture, 3, 0));
    }

    [Fact]
    public void ShadowsOfStillAndMovingCastersFollowThemFromFrameToFrame()
    {
        Quality.Current = Quality.High;
        var still = Show(Shape.Ball(1, Grey).ToMesh("still"), Material.Standard, isStatic: true).At(0, 2, 0);
        var moving = Show(Shape.Ball(0.8f, Grey).ToMesh("moving"), Material.Standard).At(0, 2, 2);
        bool IsShaded(SKImage picture, float x, float z) =>
            picture is var seen && SeenAt(seen, x, 0, z).Blue > SeenAt(seen, x, 0, z).Green + 10;

        Draw();
        var first = Draw();
        // The shadow should go from z 2 to z -2 while the still ball's stays at x 2.
        moving.At(0, 2, -2);
        var moved = Draw();
        // Moving the still ball puts its shadow at x -4 + 2 = -2, so anything remembered of still
        // casters must be made again.
        still.At(-4, 2, 0);
        var broken = Draw();
        // A level without shadows lets the maps go, and they come back whole.
        Quality.Current = Quality.Low;
        Draw();
        Quality.Current = Quality.High;
        var back = Draw();

        Assert.True(IsShaded(first, 2, 0) && IsShaded(first, 2, 2) && !IsShaded(first, 2, -2));
        Assert.True(IsShaded(moved, 2, 0) && !IsShaded(moved, 2, 2) && IsShaded(moved, 2, -2));
        Assert.True(!IsShaded(broken, 2, 0) && IsShaded(broken, -2, 0) && IsShaded(broken, 2, -2));
        Assert.Equal(SKBitmap.FromImage(broken).Pixels, SKBitmap.FromImage(back).Pixels);
    }

    [Fact]
    public void ContactShadowsLieOnTheFloorInOneDraw()
    {
        Quality.Current = Quality.Low;
        // The turn lays the long side along x: a metre away in x is shaded, while a metre away in
        // z is bare.
        Scenes.Add(new Node("standing").At(-2, 0, 0).Turned(0, 90, 0).With(new ContactShadow(0.5f, 4)));
        Scenes.Add(new Node("jumping").At(2, 3, 0).With(new ContactShadow(1) { FloorHeight = 0 }));

        var picture = Draw();

        var bare = SeenAt(picture, -2, 0, 1);
        AssertLavenderShade(SeenAt(picture, -3, 0), bare);
        AssertLavenderShade(SeenAt(picture, 2, 0), bare);
        // One draw for the floor and one for both shadows.
        Assert.Equal(2, Graphics.Statistics.Draws);
    }

    [Fact]
    public void ASpotLightsWhatIsWithinItsConeAndRange()
    {
        // The lamp hangs 1 metre above the floor, and half of 90 degrees reaches 1 metre to each
        // side, x 1 to 3. So 2.8 is lit and 3.2 is not.
        var spot = new SpotProjector { Color = Green, Cone = 90, Range = 3 };
        Scenes.Add(new Node("lamp").At(2, 1, 1).With(spot));
        bool IsGreen(float x) => SeenAt(Draw(), x, 0, 1) is var seen && seen.Green > seen.Red + 100;

        Assert.True(IsGreen(2));
        Assert.True(IsGreen(2.8f));
        Assert.False(IsGreen(3.2f));

        // Less than the metre down to the floor, so even the point straight below goes dark.
        spot.Range = 0.9f;
        Assert.False(IsGreen(2));
    }

    /// <summary>
    /// Shade must take at least 20 from red yet leave half of it, and must lean to blue.
    /// </summary>
    private static void AssertLavenderShade(SKColor shade, SKColor sunny)
    {
        Assert.InRange(shade.Red, sunny.Red / 2, sunny.Red - 20);
        Assert.True(shade.Blue > shade.Green + 10, $"{shade} is grey.");
    }
}
