using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The parts that most animals share, as steps of a sculpt.</summary>
public static class Anatomy
{
    // Pieces of one limb already meet smoothly, and a fillet would only make a bulge.
    private const float Seamless = 0.004f;

    private const float Tummy = 0.03f;

    private static readonly Form Ground = Form.Box(-Vector3.UnitY, new Vector3(9, 2, 9), 0);

    extension(Sculpt sculpt)
    {
        public Sculpt Add(Bone bone, Form form, Color color, float blend = Sculpt.DefaultBlend) =>
            sculpt.Add(form, color, blend, (int)bone);

        /// <summary>Adds what is described for the right side, and its twin on the left side's bones.</summary>
        public Sculpt Pair(Func<Sculpt, Sculpt> rightSide) =>
            sculpt.BothSides(rightSide(new Sculpt()), bone => (int)((Bone)bone).Twin);

        /// <summary>
        /// Limbs from knot to knot, on that bone and the ones after it. The blend joins the first on.
        /// </summary>
        public Sculpt Chain(Bone first, Knot[] knots, Color color, float blend)
        {
            var chain = sculpt;
            for (var i = 0; i < knots.Length - 1; i++)
            {
                chain = chain.Add(first + i, Between(knots[i], knots[i + 1]), color, i == 0 ? blend : Seamless);
            }

            return chain;
        }

        /// <summary>From the hips to the nape.</summary>
        public Sculpt Trunk(Proportions body, Color color) => sculpt
            .Chain(Bone.Hips, [body.Hips, body.Belly, body.Chest], color, Seamless)
            .Add(Bone.Spine, Form.Ball(body.Belly.At - (Vector3.UnitY * Tummy), body.Belly.Radius), color)
            .Add(Bone.Chest, Form.Ball(body.Chest.At, body.Chest.Radius), color, Seamless)
            .Add(Bone.Neck, Between(body.Neck, body.Nape), color);

        public Sculpt Legs(Proportions body, Color color) => sculpt.Pair(side => side
            .Chain(Bone.RightShoulder, body.Foreleg, color, 0.06f)
            .Chain(Bone.RightThigh, body.HindLeg, color, 0.06f));

        /// <summary>Four round paws with three toes each, flat on the ground.</summary>
        public Sculpt Paws(Proportions body, Color color) => sculpt
            .Pair(side => side
                .Paw(Bone.RightForePaw, body.Foreleg[^1], color)
                .Paw(Bone.RightHindPaw, body.HindLeg[^1], color))
            .Carve(Ground, 0.025f);

        private Sculpt Paw(Bone bone, Knot ankle, Color color)
        {
            var size = ankle.Radius;
            Vector3 At(float x, float y, float z) => (ankle.At with { Y = 0 }) + (new Vector3(x, y, z) * size);

            return sculpt
                .Add(bone, Form.Ellipsoid(At(0, 0.72f, 0.18f), new Vector3(1.27f, 0.85f, 1.27f) * size), color, 0.03f)
                .Add(bone, Form.Ball(At(-0.7f, 0.53f, 1), 0.53f * size), color, 0.016f)
                .Add(bone, Form.Ball(At(0, 0.56f, 1.28f), 0.55f * size), color, 0.016f)
                .Add(bone, Form.Ball(At(0.7f, 0.53f, 1), 0.53f * size), color, 0.016f);
        }
    }

    public static Form Between(Knot from, Knot to) => Form.Limb(from.At, from.Radius, to.At, to.Radius);
}
