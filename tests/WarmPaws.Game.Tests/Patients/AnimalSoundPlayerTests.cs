/*
 * Checks that an animal's voice follows its animation. The AnimalSoundPlayer on the patient picks
 * the sound named like the clip that the animator on the child node is playing, and hands it to
 * the AudioSource. The tests change clips through the trigger and the flag, and each time step two
 * frames before looking at the source.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Tests.Patients;

public sealed class AnimalSoundPlayerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Animator animator;
    private readonly AudioSource audio;

    /// <summary>
    /// The voices are spelled idle and HOP but the clips Idle and hop, so the match must ignore
    /// case. The rest clip has no voice on purpose.
    /// </summary>
    public AnimalSoundPlayerTests()
    {
        var patient = Scenes.Root.AddChild(new Node("patient"));
        audio = patient.Add(new AudioSource());
        patient.Add(new AnimalSoundPlayer { clips = [Voice("idle"), Voice("HOP")] });
        animator = patient.AddChild(new Node("body")).Add(new Animator(new StateMachine()
            .State("idle", Clip.Loop("Idle", 0.5f))
            .State("hop", Clip.Once("hop", 0.3f)).Then("idle")
            .FromAny("hop", When.Trigger("OnTap"))
            .State("rest", Clip.Loop("rest", 1))
            .FromAny("rest", When.On("tired"))));
    }

    public void Dispose()
    {
        // The sound option is shared by the whole process, so it is put back on for the tests that
        // follow.
        Options.SetSound(true);
        app.Dispose();
    }

    [Fact]
    public void It_plays_the_voice_named_like_the_clip_and_stops_where_there_is_none()
    {
        Options.SetSound(true);
        app.Step(2);
        Assert.Equal("idle", audio.Sound?.Name);
        Assert.True(audio.Loop);

        animator.SetTrigger("OnTap");
        app.Step(2);
        Assert.Equal("HOP", audio.Sound?.Name);

        animator.SetBool("tired", true);
        app.Step(2);
        Assert.False(audio.IsPlaying);
    }

    [Fact]
    public void With_sounds_off_nothing_plays_until_the_next_clip_after_they_are_on_again()
    {
        Options.SetSound(false);
        app.Step(2);
        Assert.Null(audio.Sound);

        Options.SetSound(true);
        // Stays within the half second of the idle clip. Turning sound on does not start a voice
        // in the middle of a clip, only the change to hop does.
        app.Run(0.2f);
        Assert.Null(audio.Sound);
        animator.SetTrigger("OnTap");
        app.Step(2);
        Assert.Equal("HOP", audio.Sound?.Name);
    }

    /// <summary>
    /// The samples are all zero, as only the name is compared.
    /// </summary>
    private static Sound Voice(string name) => new(name, 0.5f, () => new SoundData(new float[16000]));
}
