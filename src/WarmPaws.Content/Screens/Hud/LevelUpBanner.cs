/*
 * Builds a veil and a banner that both start switched off, and one clip that shows them, plays the
 * whole celebration and switches them off again at its end. The clip finds its nodes by name, so
 * the names in Build, Spark and FlyingOut have to agree with it. LevelUp holds the number's label
 * and takes the star as the origin of the rewards.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Content.Screens.Hud;

/// <summary>A big star with the new level on it, in a burst of small ones. The pointer passes through it.</summary>
public static class LevelUpBanner
{
    private const int SparkCount = 12;
    private const float VeilAlpha = 0.42f;

    /// <summary>
    /// Key times are shares of the 2.8 seconds: the banner is full size at 0.14, after about 0.4
    /// seconds. FlyingOut then adds two tracks for each spark to this base.
    /// </summary>
    private static readonly Clip Celebration = Enumerable.Range(0, SparkCount).Aggregate(
        Clip.Once("celebration", 2.8f)
            .Show("Banner", t => t < 1)
            .Show("Veil", t => t < 1)
            .Drive("Veil", (Image veil) => veil.Alpha, Keys.From(0).To(VeilAlpha, at: 0.1f).HoldUntil(0.5f).To(0))
            .Show("NewLevel", t => t < 1)
            .Scale("Banner", Keys.From(0).To(1, at: 0.14f, Ease.Overshoot).HoldUntil(0.9f).To(0, Ease.WindUp))
            .Turn("BigStar", Keys.From(0, 0, 70).To(Vector3.Zero, at: 0.35f, Ease.Elastic)),
        FlyingOut);

    public static UiNode Build()
    {
        var number = Ui.Title(size: 92).Named("NewLevel").Sized(150, 130).Moved(0, -8);
        var star = Ui.Picture("BigStar", Icons.Star, 260, 260).Moved(0, 40).Holding(number);
        var banner = new UiNode("Banner").Moved(0, -20).Inactive()
            .Holding(Pictures.Sunburst(640, Theme.Sunflower.Light).Moved(0, 30))
            .Holding(Enumerable.Range(0, SparkCount).Select(Spark))
            .Holding(star, Ui.Ribbon(Ui.Title(size: 48).Saying("LEVEL_UP"), 340).Moved(0, -122));

        // The hospital is as bright as the star, and has to step back for it.
        var veil = Ui.Layer("Veil").With(new Image { Color = Theme.Dimming }).Inactive();
        // The veil comes first so that it lies behind the banner.
        return Ui.Layer("LevelUp").Holding(veil, banner).With(
            new CanvasGroup { BlocksHits = false },
            new ClipPlayer(Celebration),
            new AudioSource { Sound = RewardSounds.LevelUp },
            new LevelUp { txtLevel = number.Require<Label>(), rewardOrigin = star });
    }

    /// <summary>
    /// Indices 0, 3, 6 and 9 become hearts, the other eight stars.
    /// </summary>
    private static UiNode Spark(int index) =>
        Ui.Picture($"Spark{index}", index % 3 == 0 ? Icons.Heart : Icons.Star, 52, 52).Moved(0, 30).Tilted(index * 47);

    private static Clip FlyingOut(Clip clip, int index)
    {
        // Twelve sparks stand 30 degrees apart, and the added half step starts them at 15, so none
        // flies straight up or sideways.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index + 0.5f) / SparkCount);
        // An oval, wider than high, with long and short flights in turn: spark 0 lands near (314,
        // 65), from a reach of 250.
        var landing = new Vector3(cos * 1.3f, sin, 0) * (index % 2 == 0 ? 250 : 200);
        return clip
            .Move($"Spark{index}", Keys.From(Vector3.Zero).To(landing, at: 0.4f, Ease.Out))
            .Scale($"Spark{index}", Keys.From(1).HoldUntil(0.5f).To(0, at: 0.75f));
    }
}
