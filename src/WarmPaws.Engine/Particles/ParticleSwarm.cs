/*
 * Keeps the particles of one system packed at the front of a fixed array, where Count marks the
 * end of the living. Emit appends newborns, Advance moves the living and closes the gaps left by
 * the dead, and ToQuads turns the rest into billboards. With FollowsNode, particles are stored in
 * the node's space and placed in the world only by ToQuads; otherwise Bear puts them in world
 * space at birth.
 */
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Particles;

/// <summary>The living particles of one system, oldest first.</summary>
internal sealed class ParticleSwarm(ParticleEffect effect)
{
    // Both are made at full size when first needed, so that a swelling effect allocates nothing.
    private Particle[]? particles;
    private BillboardQuad[]? quads;
    private Dice? dice;

    public int Count { get; private set; }

    private Span<Particle> Living => particles.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Emit(Node node, int count)
    {
        particles ??= new Particle[effect.Capacity];
        // Seeded once, from where the node is at the first emission; Clear does not restart the
        // sequence.
        dice ??= new Dice(SeedFor(node));
        // Whatever exceeds the capacity is dropped, not owed.
        for (var i = 0; i < count && Count < particles.Length; i++)
        {
            particles[Count++] = Bear(node, dice);
        }
    }

    public void Advance(Node node, float seconds)
    {
        // Followers move in the node's space, so the world's down is turned into it.
        var down = effect.FollowsNode
            ? Vector3.Transform(-Vector3.UnitY, Quaternion.Inverse(node.Rotation))
            : -Vector3.UnitY;
        var pull = down * effect.Gravity * seconds;
        // Exponential decay does not depend on the frame rate: with a drag of 1, two half seconds
        // keep 0.61 each, together the 0.37 of a whole one.
        var speedKept = MathF.Exp(-effect.Drag * seconds);
        // Must be taken before Count is reset, since its length comes from Count.
        var living = Living;
        Count = 0;
        foreach (ref var particle in living)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (pull * particle.Scale)) * speedKept;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Lifetime)
            {
                // The write index never passes the read index, so survivors slide down unharmed
                // and stay oldest first.
                living[Count++] = particle;
            }
        }
    }

    /// <summary>
    /// The span views a reused buffer, which the next call overwrites.
    /// </summary>
    public ReadOnlySpan<BillboardQuad> ToQuads(Node node)
    {
        quads ??= new BillboardQuad[effect.Capacity];
        var toWorld = effect.FollowsNode ? node.WorldMatrix : Matrix4x4.Identity;
        var scale = effect.FollowsNode ? ScaleOf(node) : 1;
        var made = 0;
        foreach (ref readonly var particle in Living)
        {
            var life = Scalar.Share(0, particle.Lifetime, particle.Age);
            quads[made++] = new BillboardQuad(
                Vector3.Transform(particle.Position, toWorld),
                particle.Size * particle.Scale * scale * effect.SizeOverLife(life),
                particle.Roll + (particle.Spin * particle.Age),
                particle.Color * effect.ColorOverLife(life));
        }

        return quads.AsSpan(0, made);
    }

    /// <summary>
    /// The mean size of the three axes, so (1, 2, -3) gives 2.
    /// </summary>
    private static float ScaleOf(Node node) => Vector3.Sum(Vector3.Abs(node.WorldScale)) / 3;

    // Differs between neighbours, yet depends on nothing that differs between two runs, as a string's hash would.
    private static int SeedFor(Node node)
    {
        const int Multiplier = 31;
        // Invariant formatting keeps the seed the same under every culture.
        var place = FormattableString.Invariant($"{node.Path} {node.Position}");
        return place.Aggregate(0, (seed, letter) => (seed * Multiplier) + letter);
    }

    private Particle Bear(Node node, Dice rolls)
    {
        var fromNode = effect.FollowsNode ? Matrix4x4.Identity : node.WorldMatrix;
        var (origin, direction) = effect.Shape.Roll(rolls);
        // The rolls share one seeded sequence, so reordering them changes how every effect looks.
        return new Particle
        {
            Position = Vector3.Transform(origin, fromNode),
            Velocity = Vector3.TransformNormal(direction * effect.Speed.Roll(rolls), fromNode),
            Scale = effect.FollowsNode ? 1 : ScaleOf(node),
            Lifetime = effect.Lifetime.Roll(rolls),
            Size = effect.Size.Roll(rolls),
            Roll = effect.Roll.Roll(rolls),
            Spin = effect.Spin.Roll(rolls),
            Color = rolls.Pick(effect.Palette),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        /// <summary>
        /// The node's scale at birth, or 1 for followers, which ToQuads scales by the node's
        /// current one.
        /// </summary>
        public float Scale;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Roll;
        public float Spin;
        public Color Color;
    }
}
