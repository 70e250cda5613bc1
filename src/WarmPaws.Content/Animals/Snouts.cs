using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The plain snout that unrelated animals have in common, as a step of a sculpt.</summary>
internal static class Snouts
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
    }
}
