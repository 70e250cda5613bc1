/*
 * Checks that the driver presses only what a player could see and reach, and that it reports
 * faults in the game. Most tests boot a small obstacle course in place of the game's scenes, where
 * each node is named after what stands in its way. Its buttons write their paths to a shared list
 * when pressed, so a test can tell both that a tap was refused and that nothing was pressed by it.
 */
using SkiaSharp;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.Driving;

/// <summary>Every test that plays the game relies on the driver refusing what a player could not do.</summary>
public sealed class GameDriverTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so the list starts empty each time.
    /// </summary>
    private readonly List<string> pressed = [];

    [Theory]
    [InlineData("Absent", "nothing is named")]
    [InlineData("Inactive", "is hidden")]
    [InlineData("Faded", "is hidden")]
    [InlineData("Outside", "is off screen")]
    [InlineData("Beneath", "is covered by Canvas/Lid")]
    [InlineData("Locked", "is locked")]
    [InlineData("Caption", "is locked")]
    [InlineData("Card", "is covered by Canvas/Card/Buy")]
    [InlineData("Ghost", "lets the pointer through")]
    [InlineData("Twin", "could mean")]
    [InlineData("BehindBall", "is covered by Ball")]
    [InlineData("BehindCamera", "is off screen")]
    public void ATargetThatNoPlayerCouldPressFails(string target, string reason)
    {
        using var game = BootObstacleCourse();

        Assert.Contains(reason, Assert.Throws<DriverException>(() => game.Tap(target)).Message);
        // The refusal must come before the press, not after it.
        Assert.Empty(pressed);
    }

    [Fact]
    public void AnAncestorTellsTwinsApartAndAThingInTheSceneIsAimedAtThroughTheCamera()
    {
        using var game = BootObstacleCourse();

        game.Tap("Left/Twin");

        Assert.Equal(["Canvas/Left/Twin"], pressed);
        // The ball lies straight ahead of the camera, so it is aimed at in the middle of the
        // screen.
        Assert.Equal(Screen.Size / 2, game.Reach("Ball"));
    }

    [Fact]
    public void AButtonIsPressedBesideAnotherThatLiesOnIt()
    {
        using var game = BootObstacleCourse();

        // The sweet covers only the middle 20 of the tray's 80 units, so the driver must find a
        // free point beside it. The card has no such point, as its Buy button is as large as
        // itself.
        game.Tap("Tray");

        Assert.Equal(["Canvas/Tray"], pressed);
    }

    [Fact]
    public void AnExceptionInTheGameFailsTheRun()
    {
        using var game = BootObstacleCourse();

        var failure = Assert.Throws<DriverException>(() => game.Tap("Broken"));

        // The driver wraps the game's own exception, which must stay readable as the inner one.
        Assert.IsType<InvalidOperationException>(failure.InnerException);
    }

    [Fact]
    public void ADriverThatHasQuitCannotPlayTheNextGameWhoseFaultsItWouldMiss()
    {
        using var old = BootObstacleCourse();
        // Restarting ends the old driver, though its variable still refers to it.
        using var next = old.Restart();

        Assert.Throws<ObjectDisposedException>(() => old.Step());
    }

    [Fact]
    public void AFlatPictureIsBlank()
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(0.1f, 0.1f, numOctaves: 2, seed: 1);
        using var paint = new SKPaint { Shader = noise };
        var noisy = Texture.Painted("noise", 64, 64, canvas => canvas.DrawPaint(paint));

        Assert.True(GameDriver.IsBlank(Texture.Filled(64, 64, Color.Red).Pixels.Value));
        Assert.False(GameDriver.IsBlank(noisy.Pixels.Value));
    }

    private static Node Ball(string name, float z) => new Node(name).At(0, 0, z).With(new SphereCollider(0.5f));

    private GameDriver BootObstacleCourse() => GameDriver.Boot(new DriverOptions
    {
        Adjust = setup => setup with { Scenes = [new Scene("course", BuildObstacleCourse)] },
    });

    /// <summary>
    /// Order and position make the obstacles. Lid comes after Beneath at the same spot and so lies
    /// on top; BehindBall stands at 9 on the line through the ball at 5. Caption has no group of
    /// its own and is locked by its parent's.
    /// </summary>
    private void BuildObstacleCourse(Node root) => root.Holding(
        new Node("Camera").With(new Camera()),
        Ball("Ball", 5),
        Ball("BehindBall", 9),
        Ball("BehindCamera", -5),
        Canvas.Create("Canvas").Holding(
            Button("Inactive", -500).Inactive(),
            Button("Faded", -400).With(new CanvasGroup { Alpha = 0 }),
            Button("Outside", 900),
            Button("Beneath", -300),
            Button("Lid", -300),
            Button("Locked", -200).With(new CanvasGroup { Interactable = false })
                .Holding(new UiNode("Caption").Sized(40)),
            Button("Card", 400).Holding(Button("Buy", 0).Moved(0, 0)),
            Button("Tray", 500).Holding(Button("Sweet", 0).Sized(20).Moved(0, 0)),
            Button("Ghost", -100).With(new CanvasGroup { BlocksHits = false }),
            new UiNode("Left").Holding(Button("Twin", 100)),
            new UiNode("Right").Holding(Button("Twin", 200)),
            new UiNode("Broken").Sized(80).Moved(300, 200)
                .With(new Button(() => throw new InvalidOperationException()))));

    private UiNode Button(string name, float x)
    {
        var node = new UiNode(name).Sized(80).Moved(x, 200);
        // The path is read at the press and not here, because the node has no parent yet.
        return node.With(new Button(() => pressed.Add(node.Path)));
    }
}
