using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Locks of long fur that overlap like petals. Unlike sculpted ones, they keep clean points.</summary>
/// <param name="Width">Half the width of one.</param>
/// <param name="Length">Half its length.</param>
/// <param name="Taper">From 0, a round puff, to about 0.7, sharply pointed.</param>
internal sealed record Locks(float Width, float Length, float Taper)
{
    private const float Flatness = 0.62f;

    // A ruff sits around the neck, which leans forward, and its points stand off the body.
    private const float NeckLean = 24;
    private const float Flare = 10;

    private static readonly Color RootShade = new(0.96f, 0.91f, 0.9f);

    /// <summary>One that hangs down around the origin, with its flat side to +z.</summary>
    public Shape One(Color color) => Shape.Ball(1, color)
        .Warped(point => point * new Vector3(1 + (Taper * point.Y), 1, 1 + (Taper * point.Y)))
        .FadingUpTo(color * RootShade)
        .Finer(0.3f)
        .Scaled(Width, Length, Width * Flatness)
        .OnlyFrom(MeshDetail.Coarse);

    /// <summary>A row around the neck, with a lock at each heading on both sides.</summary>
    /// <param name="drop">How far down the chest it lies, in degrees from the neck.</param>
    public Shape Ruff(Proportions body, float drop, Color color, params float[] headings)
    {
        var inFront = One(color).Turned(-Flare, 0, 0).At(0, 0, 1.1f * body.Chest.Radius).Turned(drop - 90, 0, 0);
        return Shape.Group(headings.Select(heading => Paired(inFront, heading)))
            .Turned(NeckLean, 0, 0)
            .At(body.Chest.At)
            .OnBone((int)Bone.Chest);
    }

    /// <summary>A fan on the head, with a lock at each roll: 90 points to the right, and 180 straight up.</summary>
    public Shape Fan(Vector3 root, Color color, params float[] rolls) =>
        Shape.Group(rolls.Select(roll => One(color).At(0, -Length, 0).Turned(0, 0, roll)))
            .At(root)
            .OnBone((int)Bone.Head);

    private static Shape Paired(Shape inFront, float heading) =>
        heading is 0 or 180 ? inFront.Turned(0, heading, 0) : inFront.Turned(0, heading, 0).BothSides();
}
