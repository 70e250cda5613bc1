/*
 * Projects the front-view positions of a layout onto a sculpt and builds the features at the
 * points found. The anchors are computed once, at construction, and Features drapes or places
 * shapes on them. The layout gives the right side, and the left is derived from it by mirroring.
 * Blushing returns a painted sculpt, but this object keeps using the one it was given.
 */
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The features that all animals share, fitted to one sculpt.</summary>
public sealed class Face(Sculpt sculpt, FaceLayout layout, Look look)
{
    // Features are turned this far from the skin's own direction to straight ahead, to look at the player.
    private const float Frontality = 0.3f;

    /// <summary>The middle of the right eye.</summary>
    public SurfacePoint Eye { get; } = Ahead(sculpt, layout.Eye);

    /// <summary>The middle of the right brow.</summary>
    public SurfacePoint Brow { get; } = Ahead(sculpt, layout.Eye + (layout.Brow * layout.EyeRadius));

    public SurfacePoint Nose { get; } = Ahead(sculpt, new Vector2(0, layout.NoseHeight));

    /// <summary>
    /// The normal is set straight ahead in full, in place of the partial turn that Ahead gives.
    /// </summary>
    public SurfacePoint Mouth { get; } =
        Ahead(sculpt, new Vector2(0, layout.MouthHeight)) with { Normal = Vector3.UnitZ };

    /// <summary>The sculpt with rosy cheeks.</summary>
    public Sculpt Blushing()
    {
        var size = layout.EyeRadius;
        // Offsets are in eye radii. An eye at (0.215, 1.12) with radius 0.092 and the default
        // cheek puts the blush at about (0.316, 1.005).
        var cheek = Ahead(sculpt, layout.Eye + (layout.Cheek * size));
        var blush = Form.Ellipsoid(cheek.Position, new Vector3(0.65f, 0.5f, 0.65f) * size);
        return sculpt.Pair(side => side.Paint(blush, look.Blush, 0.7f * size));
    }

    /// <summary>
    /// The eyes are built once per side, since mirroring one would also flip its highlights. Lids
    /// and brows have none and can be mirrored.
    /// </summary>
    public Shape Features() => Shape.Group(
        Eyes.Open(layout, look, side: 1).DrapedOn(sculpt, Eye).OnBone((int)Bone.RightEye),
        Eyes.Open(layout, look, side: -1).DrapedOn(sculpt, Twin(Eye)).OnBone((int)Bone.LeftEye),
        OnBothSides(LidShape(), Bone.RightLid),
        OnBothSides(BrowShape(), Bone.RightBrow),
        NoseShape().OnBone((int)Bone.Head),
        Smile.Lips(layout.Mouth, layout.MouthRadius, layout.NoseHeight - layout.MouthHeight)
            .DrapedOn(sculpt, Mouth)
            .Following(sculpt),
        TongueShape(),
        WhiskersShape());

    private static SurfacePoint Ahead(Sculpt sculpt, Vector2 seen)
    {
        var skin = sculpt.Outermost(seen.AsVector3(), Vector3.UnitZ);
        // Blending 30% towards straight ahead shortens the vector, hence the normalising. A normal
        // of (0.6, 0, 0.8), 37 degrees off, ends up 26 degrees off.
        return skin with { Normal = Vector3.Normalize(Vector3.Lerp(skin.Normal, Vector3.UnitZ, Frontality)) };
    }

    private static SurfacePoint Twin(SurfacePoint right) =>
        new(right.Position with { X = -right.Position.X }, right.Normal with { X = -right.Normal.X });

    /// <summary>
    /// Pass a shape on the right side and a right-hand bone: the copy is mirrored in x and tied to
    /// that bone's twin.
    /// </summary>
    private static Shape OnBothSides(Shape right, Bone bone) =>
        Shape.Group(right.OnBone((int)bone), right.Scaled(-1, 1, 1).OnBone((int)bone.Twin));

    private Vector2 TongueRoot() => new(0, layout.MouthHeight - (0.55f * layout.MouthRadius));

    /// <summary>
    /// The lid is fitted to the skin first and then pushed back along z, so it rests hidden behind
    /// the open eye.
    /// </summary>
    private Shape LidShape() => Eyes.Shut(layout.EyeRadius, look).DrapedOn(sculpt, Eye).At(0, 0, -Eyes.HidingDepth);

    private Shape BrowShape() => Shape.Ellipsoid(new Vector3(0.52f, 0.23f, 0.16f) * layout.EyeRadius, look.Brows)
        .Turned(0, 0, -10)
        .DrapedOn(sculpt, Brow);

    /// <summary>
    /// The nose is sunk by 15% of its radius so that no gap shows between it and the curved skin.
    /// </summary>
    private Shape NoseShape() =>
        Noses.Of(layout.Nose, look.Nose).Scaled(layout.NoseRadius).On(Nose.Lifted(-0.15f * layout.NoseRadius));

    private Shape TongueShape() => layout.Mouth == MouthKind.Panting
        ? Smile.Tongue(layout.MouthRadius).At(Ahead(sculpt, TongueRoot()).Position).OnBone((int)Bone.Jaw)
        : Shape.Nothing;

    private Shape WhiskersShape()
    {
        // Whiskers start slightly outside the eye's middle and just below the mouth's height. A
        // length of 0 gives an empty shape.
        var root = new Vector2(layout.Eye.X + (0.2f * layout.EyeRadius), layout.MouthHeight - 0.01f);
        var length = layout.WhiskerLength;
        return length > 0 ? Whiskers.On(sculpt, root, length, look.Whiskers) : Shape.Nothing;
    }
}
