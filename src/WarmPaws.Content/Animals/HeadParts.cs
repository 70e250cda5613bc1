using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Parts of a head that unrelated animals have in common, as steps of a sculpt.</summary>
internal static class HeadParts
{
    extension(Sculpt sculpt)
    {
        /// <summary>One round muzzle without a cleft, and a small chin below it.</summary>
        public Sculpt Snout(Vector3 center, Vector3 radii, Color color)
        {
            var chin = center + (new Vector3(0, -0.55f, -0.12f) * radii);
            return sculpt
                .Add(Bone.Jaw, Form.Ellipsoid(chin, new Vector3(0.75f, 0.75f, 0.9f) * radii), color, 0.04f)
                .Add(Bone.Head, Form.Ellipsoid(center, radii), color, 0.04f);
        }

        /// <summary>Two thick discs that face forward, each with a hollow.</summary>
        public Sculpt RoundEars(Knot ear, Color rim, Color hollow)
        {
            var disc = Form.Ellipsoid(ear.At, new Vector3(1, 1, 0.62f) * ear.Radius);
            var dent = ear.At + (new Vector3(0.05f, 0.05f, 0.72f) * ear.Radius);
            return sculpt.Pair(side => side
                .Add(Bone.RightEarTip, disc, rim, 0.025f)
                .Carve(Form.Ellipsoid(dent, new Vector3(0.55f, 0.55f, 0.36f) * ear.Radius), 0.03f)
                .Paint(Form.Ball(dent, 0.62f * ear.Radius), hollow, 0.04f));
        }
    }
}
