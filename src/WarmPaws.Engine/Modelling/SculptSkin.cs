/*
 * Works out colour, crease shade and bone weights for one point from the sculpt's strokes and
 * distance field, keeping no state between calls. Coat and Weights measure the point against
 * single forms and turn each distance into a say through Falloff, while Occlusion probes the whole
 * field. Carve strokes give neither colour nor pull.
 */
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

/// <summary>What a sculpt's surface is like at a point: its colour, its shade and the bones that move it.</summary>
internal static class SculptSkin
{
    // A form's say in the colour and in the movement falls by e over these distances.
    private const float ColorFalloff = 0.011f;
    private const float WeightFalloff = 0.028f;

    // Keeps the exponential within what a float holds.
    private const float MaxFalloffs = 60;

    private const int OcclusionSamples = 4;
    private const float OcclusionStep = 0.035f;
    private const float OcclusionStrength = 0.8f;

    private static readonly Color WarmShade = new(0.80f, 0.58f, 0.52f);

    public static Color Coat(Sculpt sculpt, Vector3 point)
    {
        var color = Color.White;
        var say = 0f;
        foreach (var stroke in sculpt.Strokes)
        {
            var distance = stroke.Form.Distance(point);
            if (stroke.Kind == StrokeKind.Add)
            {
                var own = Falloff(distance, ColorFalloff);
                say += own;
                // A running weighted mean: the first form gets 1/1 and replaces the white, a
                // second one equally near gets 1/2. It also blends over paint laid earlier, so
                // stroke order matters.
                color = Color.Lerp(color, stroke.Color, own / say);
            }
            else if (stroke.Kind == StrokeKind.Paint)
            {
                var cover = 1 - Scalar.SmoothStep(-stroke.Softness / 2, stroke.Softness / 2, distance);
                color = Color.Lerp(color, stroke.Color.WithAlpha(1), cover * stroke.Color.A);
            }
        }

        return color;
    }

    /// <summary>White in the open, and a warm shade in creases.</summary>
    public static Color Occlusion(Sculpt sculpt, SurfacePoint at)
    {
        var hidden = 0f;
        for (var i = 1; i <= OcclusionSamples; i++)
        {
            var height = i * OcclusionStep;
            // In the open, distance grows as fast as height and hides nothing; a distance of 0.035
            // at height 0.07 adds 0.5.
            hidden += 1 - Scalar.Clamp01(sculpt.Distance(at.Lifted(height).Position) / height);
        }

        return Color.Lerp(Color.White, WarmShade, OcclusionStrength * hidden / OcclusionSamples);
    }

    public static BoneWeights Weights(Sculpt sculpt, Vector3 point)
    {
        Span<float> pulls = stackalloc float[SkinnedMeshRenderer.MaxBones];
        foreach (var stroke in sculpt.Strokes)
        {
            if (stroke.Kind == StrokeKind.Add)
            {
                // Takes the largest pull, not the sum, so that many forms on one bone don't
                // outweigh a nearer form on another.
                pulls[stroke.Bone] = Math.Max(pulls[stroke.Bone], Falloff(stroke.Form.Distance(point), WeightFalloff));
            }
        }

        Span<byte> bones = stackalloc byte[4];
        var weights = Vector4.Zero;
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = Strongest(pulls);
            weights[i] = pulls[bones[i]];
            // Cleared so that the next pass finds the runner-up. Once no pull is left, slots get
            // bone 0 with weight 0.
            pulls[bones[i]] = 0;
        }

        return new BoneWeights(bones[0], bones[1], bones[2], bones[3], weights / Vector4.Sum(weights));
    }

    /// <summary>
    /// Above 1 inside a form, where distance is negative. The clamp also keeps it above 0, so Coat
    /// can divide by the sum.
    /// </summary>
    private static float Falloff(float distance, float length) =>
        MathF.Exp(-Math.Clamp(distance / length, -MaxFalloffs, MaxFalloffs));

    private static byte Strongest(ReadOnlySpan<float> pulls)
    {
        byte strongest = 0;
        for (byte bone = 1; bone < pulls.Length; bone++)
        {
            if (pulls[bone] > pulls[strongest])
            {
                strongest = bone;
            }
        }

        return strongest;
    }
}
