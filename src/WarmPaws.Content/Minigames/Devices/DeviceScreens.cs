using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The devices' screens: a help hand that presses and holds where the finger should go, on the probe's spot or on the
/// machine's button. The alternate hand taps, for the scan button.
/// </summary>
public static class DeviceScreens
{
    private static readonly Clip Holding = Clip.Loop("hold", 1.8f)
        .Move(Clip.Self, Keys.From(new Vector3(0, 40, 0)).To(Vector3.Zero, at: 0.25f).To(Vector3.Zero, at: 0.8f)
            .To(new Vector3(0, 40, 0), at: 1))
        .ScaleTo(Clip.Self, Keys.From(1).To(0.86f, at: 0.25f).To(0.86f, at: 0.8f).To(1, at: 0.95f));

    private static readonly Clip Tapping = Clip.Loop("tap", 0.9f)
        .Move(Clip.Self, Keys.From(new Vector3(0, 30, 0)).To(Vector3.Zero, at: 0.4f).To(new Vector3(0, 30, 0), at: 1))
        .ScaleTo(Clip.Self, Keys.From(1).To(0.86f, at: 0.4f).To(1, at: 0.7f));

    public static UiNode Of(MinigameScreenID _id) => HelpScreens.Of(_id, Holding, Tapping);
}
