using WarmPaws.Content.Kit;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Treatment;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Minigames.Tools;

/// <summary>
/// The round white cartoon hand that shows the child what to do when it waits. Its fingertip is at the origin and it
/// points up, so that the help screen can turn it towards its target. Each gesture is a clip that moves the hand in
/// canvas units about the place where it stands.
/// </summary>
public static class HelpHand
{
    private const float Reach = 60;

    public static Mesh Mesh { get; } = Glove().ToMesh("help hand");

    /// <summary>Seen from the palm's back, leaning a little, as a sticker.</summary>
    public static Sprite Picture { get; } = ModelIcon.Of(Mesh, new IconView(-12, 8) { IsSticker = true });

    /// <summary>Strokes to and fro.</summary>
    public static Clip Rub { get; } = Clip.Loop("help rub", 1.4f)
        .Move(Clip.Self, t => new(Reach * Wave.Sine(t, 2), 0.3f * Reach * Wave.Sine(t, 4), 0));

    /// <summary>Circles clockwise, three times in a loop.</summary>
    public static Clip Circle { get; } = Clip.Loop("help circle", 1.8f)
        .Move(Clip.Self, t => new(Reach * Wave.Sine(t), Reach * Wave.Sine(t, lag: 0.25f), 0));

    /// <summary>Circles the other way round, for the other hand.</summary>
    public static Clip CircleBack { get; } = Clip.Loop("help circle back", 1.8f)
        .Move(Clip.Self, t => new(-Reach * Wave.Sine(t), Reach * Wave.Sine(t, lag: 0.25f), 0));

    /// <summary>Presses, slides up to the goal, and lets go.</summary>
    public static Clip Pull { get; } = Clip.Loop("help pull", 1.6f)
        .Move(Clip.Self, Keys.From(Vector3.Zero).HoldUntil(0.15f).To(new Vector3(0, 2 * Reach, 0), at: 0.7f)
            .HoldUntil(0.85f).To(Vector3.Zero))
        .Scale(Clip.Self, Keys.From(1).To(0.88f, at: 0.15f).HoldUntil(0.7f).To(1, at: 0.8f));

    /// <summary>Taps the spots one after the other.</summary>
    public static Clip Dab { get; } = Clip.Loop("help dab", 1.2f)
        .Move(Clip.Self, t => new(Reach * Wave.Sine(t, 0.5f), 0.25f * Reach * (1 - Wave.Bump(t * 3 % 1)), 0))
        .Scale(Clip.Self, t => 1 - (0.12f * Wave.Bump(t * 3 % 1)));

    /// <summary>Zigzags left and right across the wound while moving along it.</summary>
    public static Clip Zigzag { get; } = Clip.Loop("help zigzag", 1.6f)
        .Move(Clip.Self, t => new(0.8f * Reach * Wave.Sine(t, 3), Reach * Wave.Sine(t, 0.5f), 0));

    /// <summary>
    /// The gesture that the hand acts out on a minigame's screen; the alternate hand circles the other way.
    /// </summary>
    public static Clip? For(MinigameScreenID screen, bool alternate) => screen switch
    {
        MinigameScreenID.rub => Rub,
        MinigameScreenID.bandage => alternate ? CircleBack : Circle,
        MinigameScreenID.pick => Pull,
        MinigameScreenID.disinfection or MinigameScreenID.cardiogram => Dab,
        MinigameScreenID.suturation => Zigzag,
        _ => null,
    };

    // A puffy glove: palm, thumb and a pointing finger, the others curled, a cuff in the game's mint.
    private static Shape Glove() => Group(
        Capsule(new(0, -0.06f, 0), new(0, -0.38f, 0), 0.085f, White),
        Ellipsoid(new(0.24f, 0.22f, 0.14f), White).At(0.02f, -0.52f, 0),
        Capsule(new(0.2f, -0.5f, 0.02f), new(0.3f, -0.36f, 0.05f), 0.07f, White),
        Capsule(new(-0.1f, -0.42f, 0.09f), new(-0.12f, -0.5f, 0.14f), 0.065f, White).Repeated(3, new(0.07f, -0.01f, 0)),
        Ellipsoid(new(0.22f, 0.06f, 0.15f), Mint).At(0.02f, -0.74f, 0),
        Capsule(new(-0.13f, -0.74f, 0.02f), new(0.17f, -0.74f, 0.02f), 0.05f, Mint).Glossy(),
        Ellipsoid(new(0.04f, 0.05f, 0.02f), Pink).At(0, -0.06f, 0.07f))
        .At(0, -0.02f, 0).Finer(2);
}
