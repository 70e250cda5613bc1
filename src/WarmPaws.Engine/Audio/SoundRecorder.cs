namespace WarmPaws.Engine.Audio;

/// <summary>Notes every sound that starts between its making and the end of the run.</summary>
public sealed class SoundRecorder
{
    private readonly List<Sound> heard = [];

    public SoundRecorder()
    {
        Speakers.Started.Subscribe(null, (_, sound) => heard.Add(sound));
    }

    public IReadOnlyList<Sound> Heard => heard;

    public void Clear() => heard.Clear();
}
