namespace WarmPaws.Engine.Audio;

/// <summary>
/// A recipe for samples. Its length is declared, so a run without audio output can time it and never make it.
/// </summary>
public sealed class Sound
{
    /// <summary>Frames a second, in every sound and in the mix. Soft sounds have nothing that needs more.</summary>
    public const int SampleRate = 32000;

    /// <param name="make">Runs once, on any thread, and answers samples of the declared length.</param>
    public Sound(string name, float seconds, Func<SoundData> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Seconds = seconds;
        Data = new Deferred<SoundData>(() => MakeAndReport(make));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Its end runs into its start, so it is meant to be played in a loop.</summary>
    public bool IsSeamless { get; init; }

    public Deferred<SoundData> Data { get; }

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Starts making the samples, if this run can be heard, and adds the worker to the list.</summary>
    public void Prefetch(List<Task> workers)
    {
        if (App.Setup.Audio is not null)
        {
            workers.Add(Data.Prefetch());
        }
    }

    public override string ToString() => Name;

    /// <summary>The mixer never waits for a worker, so a failure would otherwise go unnoticed.</summary>
    private SoundData MakeAndReport(Func<SoundData> make)
    {
        try
        {
            return make();
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {Name} could not be made: {exception}");
            throw;
        }
    }
}
