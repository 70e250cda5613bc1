/*
 * Builds the timed box as a clickable node and animates it through a cycle of four states. Build
 * puts the collider, the TimerBox, the animator, the shadow and the sparkles on the node, then
 * lets LootBoxTemplates.Bones add the Body and Lid nodes that the clips move. BoxTimer's ready
 * parameter and open trigger steer the machine from waiting or ready into opening. Reloading
 * follows by itself and leads back to waiting.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Loot;

/// <summary>
/// The timed box in the scene. It rests while it waits, bounces and glows while it is ready, throws its lid open and
/// sparkles when tapped, and closes again with a little pop before the next wait starts.
/// </summary>
public static class TimedBoxTemplate
{
    public const string Name = "TimedBox";

    /// <summary>
    /// Clips reach the nodes by these names, so they have to match the ones in LootBoxModels that
    /// Bones uses.
    /// </summary>
    private const string Body = "Body";
    private const string LidPath = "Body/Lid";
    private const float OpenSeconds = 0.9f;
    private const float ReloadSeconds = 0.8f;

    private static readonly When Ready = When.On(BoxTimer.readyParameter);
    private static readonly When NotReady = When.Off(BoxTimer.readyParameter);
    private static readonly When Open = When.Trigger(BoxTimer.openTrigger);

    /// <summary>
    /// Built once and shared by the nodes that Build makes. Body vertices follow bone 0 and lid
    /// vertices bone 1, the order in which Bones binds them.
    /// </summary>
    private static readonly Mesh Mesh =
        LootBoxTemplates.Hinged(Name, TimedBoxModel.Chest, TimedBoxModel.Lid, TimedBoxModel.Hinge);

    public static float Height => TimedBoxModel.Size.Y;

    public static Node Build()
    {
        // With the model's size of 1.3 by 1.25 by 0.9, the collider is 1.56 wide, 2.5 high and
        // 1.17 deep, so a tap close beside or above the box still counts. The sparkles start at
        // height 1 and hang from the box itself, not from Body, so its squash does not distort
        // them.
        var box = new Node(Name)
        .OnLayer(SceneInput.layerClickable)
        .With(
            new BoxCollider(TimedBoxModel.Size.X * 1.2f, TimedBoxModel.Size.Y * 2, TimedBoxModel.Size.Z * 1.3f),
            new TimerBox { type = ClickableType.lootBox },
            new Animator(Machine()),
            new ContactShadow(TimedBoxModel.Size.X * 1.5f, TimedBoxModel.Size.Z * 1.6f) { Strength = 0.7f })
        .Holding(LootBoxTemplates.SparkBurst(Height * 2).At(0, Height * 0.8f, 0));
        // The hinge has to be the one the mesh was built with, or the lid would turn about the
        // wrong point.
        LootBoxTemplates.Bones(box, Mesh, TimedBoxModel.Hinge);
        return box;
    }

    /// <summary>
    /// Waiting also accepts the open trigger, so the box can open without having been ready.
    /// Opening and reloading ignore the ready parameter, which counts again once the machine is
    /// back in waiting.
    /// </summary>
    private static StateMachine Machine() => new StateMachine()
        .State("waiting").To("ready", Ready).To("opening", Open)
        .State("ready", Bouncing()).To("opening", Open).To("waiting", NotReady)
        .State("opening", Opening()).With(() => new LootEvents(LootEventType.timerBoxOpened)).Then("reloading")
        .State("reloading", Reloading()).With(() => new LootEvents(LootEventType.timerBoxReload)).Then("waiting");

    /// <summary>
    /// Key times are fractions of the clip. The hop peaks at 0.3 and lands at 0.55, or 0.36 and
    /// 0.66 seconds, and the lid tips and shuts on the same beats. The squash waits for the
    /// landing. The tracks end where they began, so the loop has no jump.
    /// </summary>
    private static Clip Bouncing() => Clip.Loop("ready", 1.2f)
        .Move(Body, Keys.From(Vector3.Zero).To(new(0, 0.18f, 0), 0.3f, Ease.Out).To(Vector3.Zero, 0.55f, Ease.In)
            .HoldUntil(1))
        .Stretch(Body, Keys.From(Vector3.One).HoldUntil(0.55f).To(new(1.08f, 0.9f, 1.08f), 0.65f)
            .To(Vector3.One, 0.8f, Ease.Overshoot).HoldUntil(1))
        .Turn(LidPath, Keys.From(Vector3.Zero).To(new(-12, 0, 0), 0.3f).To(Vector3.Zero, 0.55f).HoldUntil(1));

    /// <summary>
    /// The body ducks first and the lid starts at 0.2 of the clip, after 0.18 seconds. The sparkles
    /// go off while it is on its way up. It is held at -110 degrees because Reloading takes over
    /// from there.
    /// </summary>
    private static Clip Opening() => Clip.Once("opening", OpenSeconds)
        .Stretch(Body, Keys.From(Vector3.One).To(new(1.1f, 0.86f, 1.1f), 0.2f, Ease.Out)
            .To(Vector3.One, 0.45f, Ease.Overshoot).HoldUntil(1))
        .Turn(LidPath, Keys.From(Vector3.Zero).HoldUntil(0.2f).To(new(-110, 0, 0), 0.55f, Ease.Overshoot).HoldUntil(1))
        .Event(0.3f, LootBoxTemplates.Burst);

    /// <summary>
    /// The first key must equal the angle at which Opening ends, or the lid would jump. The lid is
    /// shut at 0.6, and only then does the body squash and spring back. It ends closed and at rest,
    /// which suits waiting, a state without a clip.
    /// </summary>
    private static Clip Reloading() => Clip.Once("reloading", ReloadSeconds)
        .Turn(LidPath, Keys.From(new Vector3(-110, 0, 0)).To(Vector3.Zero, 0.6f, Ease.In).HoldUntil(1))
        .Stretch(Body, Keys.From(Vector3.One).HoldUntil(0.6f).To(new(1.06f, 0.92f, 1.06f), 0.75f)
            .To(Vector3.One, 1, Ease.Overshoot));
}
