/*
 * Adds locks of fur and tails to a sculpt, and paints bands, tips, socks and bibs on it. Each
 * extension method returns the sculpt to carry on with. FlowingTail, TailRings and TailTip each
 * work out the same TailCurve from body.Tail, so the markings fit the tail only if all are given
 * the same Proportions. Along finds a place on that curve by its share of the length, and Band
 * boxes in one stretch of it.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Tufts, tails and markings, as steps of a sculpt.</summary>
public static class Fur
{
    private const float TuftTip = 0.02f;
    private const float TuftFullness = 1.1f;
    private const float TuftBlend = 0.025f;
    private const float TailBlend = 0.05f;
    /// <summary>
    /// For pieces that meet in a shared knot of equal radius, where there is no step to smooth
    /// over.
    /// </summary>
    private const float Seamless = 0.001f;
    private const int TailSmoothings = 2;

    extension(Sculpt sculpt)
    {
        /// <summary>A lock of fur that tapers to a soft point.</summary>
        public Sculpt Tuft(Bone bone, Knot root, Vector3 tip, Color color)
        {
            var end = new Knot(tip.X, tip.Y, tip.Z, TuftTip);
            var belly = Mix(root, end, 0.55f);
            // Fuller than a straight taper, so the lock bulges. A root radius of 0.1 gives 0.056
            // at this point, and 1.1 times that is about 0.062.
            belly = belly with { Radius = belly.Radius * TuftFullness };
            return sculpt
                .Add(bone, Taper(root, belly), color, TuftBlend)
                .Add(bone, Taper(belly, end), color, Seamless);
        }

        /// <summary>A tail in one smooth curve, drawn towards its knots. It may have more knots than joints.</summary>
        public Sculpt FlowingTail(Proportions body, Color color)
        {
            var curve = TailCurve(body);
            var tailed = sculpt;
            for (var i = 0; i < curve.Length - 1; i++)
            {
                // Integer division spreads the pieces over the tail bones. Six knots give 17
                // pieces: number 3 gets 3 * 5 / 17 = 0 and number 16 gets 4. The cap keeps a tail
                // with many knots from running past Bone.TailTip.
                var joint = Math.Min(i * (body.Tail.Length - 1) / (curve.Length - 1), Bone.TailTip - Bone.Tail);
                var piece = Taper(curve[i], curve[i + 1]);
                tailed = tailed.Add(Bone.Tail + joint, piece, color, i == 0 ? TailBlend : Seamless);
            }

            return tailed;
        }

        /// <summary>Bands around a flowing tail, from a share of its length on. The last covers its end.</summary>
        public Sculpt TailRings(Proportions body, int count, float from, Color color)
        {
            var curve = TailCurve(body);
            // Bands and gaps are equally wide and no gap follows the last band, hence 2 * count -
            // 1. Three bands from 0.4 are 0.6 / 5 = 0.12 wide and start at 0.4, 0.64 and 0.88.
            var width = (1 - from) / ((2 * count) - 1);
            var ringed = sculpt;
            for (var ring = 0; ring < count; ring++)
            {
                var start = from + (2 * ring * width);
                var band = Band(Along(curve, start), Along(curve, start + width), isLast: ring == count - 1);
                ringed = ringed.Paint(band, color, Sculpt.CrispEdge / 2);
            }

            return ringed;
        }

        /// <summary>Dips the end of a flowing tail in a colour, which runs down it in three tongues.</summary>
        public Sculpt TailTip(Proportions body, Color color)
        {
            const int Tongues = 3;
            var curve = TailCurve(body);
            var (start, end) = (Along(curve, 0.72f), curve[^1]);
            var facing = Angles.Facing(end.At - start.At);
            var dipped = sculpt;
            for (var i = 0; i < Tongues; i++)
            {
                var (sin, cos) = float.SinCosPi(2f * i / Tongues);
                // A tongue begins one radius out from the tail's middle line and 0.95 radii back
                // towards the root, since Facing turns the z axis towards the end. From there it
                // widens to 1.55 radii, so that the three merge over the tip.
                var point = start.At + (Vector3.Transform(new Vector3(sin, cos, -0.95f), facing) * start.Radius);
                dipped = dipped.Paint(Form.Taper(point, 0.02f, end.At, 1.55f * start.Radius), color, Sculpt.CrispEdge);
            }

            return dipped;
        }

        /// <summary>Colours all four legs up to that height.</summary>
        public Sculpt Socks(float height, Color color, float edge = Sculpt.CrispEdge) =>
            sculpt.Paint(Form.Box(Vector3.Zero, new Vector3(2, 2 * height, 1), 0), color, edge);

        /// <summary>A pale chest and tummy.</summary>
        public Sculpt Bib(Proportions body, Color color) => sculpt
            .Paint(Form.Ellipsoid(body.Chest.At + new Vector3(0, 0.09f, 0.25f), new(0.18f, 0.28f, 0.2f)), color, 0.06f)
            .Paint(Form.Ellipsoid(body.Belly.At - new Vector3(0, 0.26f, 0), new(0.1f, 0.1f, 0.25f)), color, 0.08f);
    }

    private static Form Taper(Knot from, Knot to) => Form.Taper(from.At, from.Radius, to.At, to.Radius);

    // Cutting every corner off, again and again, leaves a curve.
    private static Knot[] TailCurve(Proportions body)
    {
        var curve = body.Tail;
        for (var i = 0; i < TailSmoothings; i++)
        {
            // The outermost two cuts are dropped for the end knots, so n knots become 2 * (n - 1):
            // 6, then 10, then 18. Inner knots are only approached: the fox's radius of 0.26 comes
            // out at about 0.23.
            var cut = curve.Zip(curve.Skip(1), (from, to) => new[] { Mix(from, to, 0.25f), Mix(from, to, 0.75f) });
            curve = [curve[0], .. cut.SelectMany(pair => pair).Skip(1).SkipLast(1), curve[^1]];
        }

        return curve;
    }

    private static Knot Along(Knot[] curve, float share)
    {
        var lengths = curve.Zip(curve.Skip(1), (from, to) => Vector3.Distance(from.At, to.At)).ToArray();
        // Walks the pieces until the distance left fits into one. With lengths 0.2 and 0.3, a
        // share of 0.6 leaves 0.3, then 0.1, which is a third of the second piece.
        var left = share * lengths.Sum();
        for (var i = 0; i < lengths.Length; i++)
        {
            if (left <= lengths[i])
            {
                return Mix(curve[i], curve[i + 1], left / lengths[i]);
            }

            left -= lengths[i];
        }

        // Reached when rounding leaves a little over at a share of 1.
        return curve[^1];
    }

    private static Form Band(Knot from, Knot to, bool isLast)
    {
        var span = to.At - from.At;
        var along = Vector3.Normalize(span);
        // The last band runs on by two radii, as the tail's round end reaches beyond its final
        // knot.
        var length = span.Length() + (isLast ? 2 * to.Radius : 0);
        // More than the thickest diameter, so the straight box still takes in the sides of a tail
        // that curves within it.
        var breadth = 2.7f * Math.Max(from.Radius, to.Radius);
        return Form.Box(from.At + (along * length / 2), new Vector3(breadth, breadth, length), 0)
            .Turned(Angles.Facing(along));
    }

    private static Knot Mix(Knot from, Knot to, float share)
    {
        var at = Vector3.Lerp(from.At, to.At, share);
        return new Knot(at.X, at.Y, at.Z, float.Lerp(from.Radius, to.Radius, share));
    }
}
