using WarmPaws.Engine.Animation;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames.Tools;

/// <summary>
/// The state machines of the tools that tell their minigame when they are done: the swab after its last dab, the
/// needle after each stitch. Each event is sent as its state is left.
/// </summary>
public static class ToolAnimators
{
    private const float StitchSeconds = 0.45f;

    /// <summary>
    /// Hovers, dabs while the finger is down ("dab"), and leaves once every spot is clean ("finish").
    /// </summary>
    public static StateMachine Swab(ToolRig rig) => new StateMachine()
        .Parameter("dab", 0)
        .Parameter("finish", 0)
        .State("place", rig.Clips[0]).Then("idle")
        .State("idle").To("away", When.On("finish")).To("dab", When.On("dab"))
        .State("dab", rig.Clips[1]).To("away", When.On("finish")).To("idle", When.Off("dab")).Then("dab")
        .State("away", rig.Clips[2]).With(() => Sends(MinigameAnimatorEventType.done)).Then("gone")
        .State("gone");

    /// <summary>
    /// Sews one stitch each time "stitch" counts up, goes back to the start when it falls to 0, and leaves after the
    /// third.
    /// </summary>
    public static StateMachine Needle(ToolRig rig) => new StateMachine()
        .Parameter("stitch", 0)
        .Parameter("leftFirst", 0)
        .State("place", rig.Clips[0]).Then("wait")
        .State("wait").To("stitch1", When.Above("stitch", 0.5f))
        .State("stitch1", rig.Segment("stitch1", StitchSeconds, 0, 1 / 3f))
            .With(() => Sends(MinigameAnimatorEventType.stitch1)).Then("sewn1")
        .State("sewn1").To("undo", When.Is("stitch", 0)).To("stitch2", When.Above("stitch", 1.5f))
        .State("stitch2", rig.Segment("stitch2", StitchSeconds, 1 / 3f, 2 / 3f))
            .With(() => Sends(MinigameAnimatorEventType.stitch2)).Then("sewn2")
        .State("sewn2").To("undo", When.Is("stitch", 0)).To("stitch3", When.Above("stitch", 2.5f))
        .State("stitch3", rig.Segment("stitch3", StitchSeconds, 2 / 3f, 1))
            .With(() => Sends(MinigameAnimatorEventType.stitch3)).Then("away")
        .State("away", rig.Clips[2]).With(() => Sends(MinigameAnimatorEventType.done)).Then("gone")
        .State("undo", rig.Segment("undo", StitchSeconds, 0, 0)).Then("wait")
        .State("gone");

    private static StateBehaviour Sends(MinigameAnimatorEventType type) => new MinigameAnimatorEvents(type);
}
