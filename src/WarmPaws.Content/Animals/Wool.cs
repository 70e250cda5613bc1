using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>Wool and fluff, as steps of a sculpt: round puffs that melt together but keep their creases.</summary>
internal static class Wool
{
    private const float Crease = 0.022f;

    // Each puff is turned this far from the last, which spreads any number of them evenly and without rows.
    private const float GoldenAngle = 2.39996f;

    extension(Sculpt sculpt)
    {
        /// <summary>An ellipsoid covered in puffs of that radius, whose middles lie on its surface.</summary>
        public Sculpt Cloud(Bone bone, Vector3 center, Vector3 radii, int puffs, float radius, Color color)
        {
            var cloud = sculpt.Add(bone, Form.Ellipsoid(center, radii), color, Crease);
            for (var i = 0; i < puffs; i++)
            {
                var height = 1 - (((2f * i) + 1) / puffs);
                var (sine, cosine) = MathF.SinCos(i * GoldenAngle);
                var girth = MathF.Sqrt(1 - (height * height));
                var outward = new Vector3(sine * girth, height, cosine * girth);
                cloud = cloud.Puff(bone, center + (outward * radii), radius, color);
            }

            return cloud;
        }

        /// <summary>A level ring of puffs around a knot.</summary>
        public Sculpt Ruff(Bone bone, Knot around, int puffs, float radius, Color color)
        {
            var ruff = sculpt;
            for (var i = 0; i < puffs; i++)
            {
                var outward = Vector3.Transform(Vector3.UnitZ, Angles.ToRotation(0, 360f * i / puffs, 0));
                ruff = ruff.Puff(bone, around.At + (outward * around.Radius), radius, color);
            }

            return ruff;
        }

        public Sculpt Puff(Bone bone, Vector3 center, float radius, Color color) =>
            sculpt.Add(bone, Form.Ball(center, radius), color, Crease);
    }
}
