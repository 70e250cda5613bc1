using System.Runtime.InteropServices;

namespace WarmPaws.Engine.Animation;

/// <summary>
/// The motions that show in one layer: the current state's, and under it those that still fade out. They all keep
/// moving, so a fade that is cut short by another makes no jump.
/// </summary>
internal sealed class CrossFade(Parameters parameters)
{
    private readonly List<Playing> stack = [];
    private readonly List<(Clip Clip, float Weight)> clips = [];

    public MachineState State => stack[^1].State;

    /// <summary>The normalised time of the current state.</summary>
    public double Time => stack[^1].Time;

    public bool IsFading => stack.Count > 1;

    /// <summary>The clip that weighs most in the current state.</summary>
    public Clip MainClip
    {
        get
        {
            Collect(State, 1);
            var main = clips[0];
            foreach (var candidate in clips)
            {
                main = candidate.Weight > main.Weight ? candidate : main;
            }

            return main.Clip;
        }
    }

    public void Start(MachineState state, double time, float fade)
    {
        if (fade <= 0)
        {
            stack.Clear();
        }

        stack.Add(new Playing { State = state, Time = time, Fade = fade });
    }

    public void Advance(float seconds)
    {
        var covered = 0;
        var all = CollectionsMarshal.AsSpan(stack);
        for (var i = 0; i < all.Length; i++)
        {
            ref var playing = ref all[i];
            var length = LengthOf(playing.State);
            playing.Age += seconds;
            playing.Time = length > 0 ? playing.Time + (seconds * playing.State.Speed / length) : 1;
            covered = playing.Age >= playing.Fade ? i : covered;
        }

        stack.RemoveRange(0, covered);
    }

    /// <summary>Whether the pose stays as it is for as long as the parameters do.</summary>
    public bool IsStill()
    {
        Collect(State, 1);
        return !IsFading && clips.TrueForAll(static playing => !playing.Clip.Loops) && Time >= 1;
    }

    public void MixInto(PoseMixer mixer, float weight, bool additive)
    {
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            var playing = stack[i];
            var share = i == 0 ? 1 : Scalar.SmoothStep(0, playing.Fade, playing.Age);
            Collect(playing.State, weight * share);
            foreach (var (clip, clipWeight) in clips)
            {
                mixer.Add(clip, clip.Length > 0 ? clip.MomentAt(playing.Time) : 1, clipWeight, additive);
            }

            weight *= 1 - share;
        }

        mixer.EndLayer();
    }

    private float LengthOf(MachineState state)
    {
        Collect(state, 1);
        var length = 0f;
        foreach (var (clip, weight) in clips)
        {
            length += clip.Length * weight;
        }

        return length;
    }

    private void Collect(MachineState state, float weight)
    {
        clips.Clear();
        state.Motion.Collect(parameters, weight, clips);
    }

    private struct Playing
    {
        public MachineState State;
        public double Time;
        public float Fade;
        public float Age;
    }
}
