using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Particles;

/// <summary>
/// Plays a <see cref="ParticleEffect"/>. It lives just as long whether or not anything draws it, and takes nothing
/// from <see cref="Chance"/>. <see cref="Play"/>, <see cref="Stop"/>, <see cref="Clear"/> and <see cref="IsAlive"/>
/// include the systems on the active nodes below. Deactivating the node stops and clears it.
/// </summary>
public sealed class ParticleSystem : BillboardRenderer
{
    private readonly ParticleSwarm swarm;
    private float timeInRound;
    private float particlesOwed;

    public ParticleSystem(ParticleEffect effect)
    {
        Effect = effect;
        Material = effect.Material;
        Rate = effect.Rate;
        swarm = new ParticleSwarm(effect);
    }

    public ParticleEffect Effect { get; }

    /// <summary>It plays whenever it begins to run.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>While this is off a playing system goes on, but bears no particles.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second. It starts as the effect's.</summary>
    public float Rate { get; set; }

    /// <summary>It is within a round of emitting.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>It plays, or some of its particles still live.</summary>
    public bool IsAlive => AnyWithin(Node, static system => system.IsPlaying || system.ParticleCount > 0);

    public int ParticleCount => swarm.Count;

    public override ReadOnlySpan<BillboardQuad> Quads => swarm.ToQuads(Node);

    /// <summary>Begins a round, unless it is a loop that plays already. Living particles stay.</summary>
    public void Play() => ForAll(static system => system.BeginRound());

    /// <summary>Emits no more, and lets the living particles end their lives.</summary>
    public void Stop() => ForAll(static system => system.IsPlaying = false);

    /// <summary>Removes the living particles.</summary>
    public void Clear() => ForAll(static system => system.swarm.Clear());

    /// <summary>Bears particles now, playing or not.</summary>
    public void Emit(int count) => swarm.Emit(Node, count);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlaysByItself)
        {
            BeginRound();
        }
    }

    // After animation, so that particles leave a moving paw where it is drawn.
    protected internal override void OnLateFrame()
    {
        if (swarm.Count > 0)
        {
            swarm.Advance(Node, Time.Delta);
        }

        for (var left = Time.Delta; left > 0 && IsPlaying;)
        {
            left -= PlayWithinRound(left);
        }
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        swarm.Clear();
    }

    private static bool AnyWithin(Node node, Func<ParticleSystem, bool> test)
    {
        var found = false;
        for (var i = 0; i < node.Components.Count && !found; i++)
        {
            found = node.Components[i] is ParticleSystem { Enabled: true } system && test(system);
        }

        for (var i = 0; i < node.Children.Count && !found; i++)
        {
            found = node.Children[i].Active && AnyWithin(node.Children[i], test);
        }

        return found;
    }

    private void ForAll(Action<ParticleSystem> action) => Node.GetAllBelow<ParticleSystem>().ForEach(action);

    private void BeginRound()
    {
        if (!(IsPlaying && Effect.Loops))
        {
            IsPlaying = true;
            timeInRound = 0;
        }
    }

    /// <summary>Answers how many of the seconds fitted into this round.</summary>
    private float PlayWithinRound(float seconds)
    {
        var from = timeInRound;
        var to = from + seconds;
        var endsRound = to >= Effect.Duration;
        var played = endsRound ? Effect.Duration - from : seconds;
        if (EmissionEnabled)
        {
            EmitSteadily(played);
            EmitBursts(from, endsRound ? float.PositiveInfinity : to);
        }

        timeInRound = endsRound ? 0 : to;
        IsPlaying = Effect.Loops || !endsRound;
        return played;
    }

    private void EmitSteadily(float seconds)
    {
        particlesOwed += Math.Max(0, Rate) * seconds;
        var whole = (int)particlesOwed;
        particlesOwed -= whole;
        Emit(whole);
    }

    private void EmitBursts(float from, float until)
    {
        for (var i = 0; i < Effect.Bursts.Count; i++)
        {
            if (Effect.Bursts[i].At >= from && Effect.Bursts[i].At < until)
            {
                Emit(Effect.Bursts[i].Count);
            }
        }
    }
}
