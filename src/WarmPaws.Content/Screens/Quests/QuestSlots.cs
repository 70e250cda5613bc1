/*
 * Builds the two kinds of quest card as templates, which the quest page hands to its QuestSystem.
 * Slot lays out both kinds: it makes the widgets, gives them to a QuestSlot component, and puts
 * that on the card beside an Animator. The animator runs the one state machine that the cards
 * share, in which the flags show and new bring a card in and take it out.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Quests;

/// <summary>
/// A quest's card on the quest page: its picture, its words, a bar that fills, what it pays, and a big green button
/// once it is done. A new card pops in; a collected one shrinks away.
/// </summary>
public static class QuestSlots
{
    public const float Width = 940;
    public const float Height = 112;

    private const float IconSide = 96;
    private const float TextLeft = 128;
    private const float CollectWidth = 200;
    private const float RewardSide = 52;
    private const float BarWidth = 290;

    /// <summary>
    /// Scale 0 keeps the card out of sight while its node still exists, both before it enters and
    /// after it has left.
    /// </summary>
    private static readonly Clip Away = Clip.Still("away").ScaleTo(Clip.Self, _ => 0);

    /// <summary>
    /// The card starts at a fifth of its size and 160 units to the right, then grows a little past
    /// full size before it settles.
    /// </summary>
    private static readonly Clip Entering = Clip.Once("entering", 0.35f)
        .Scale(Clip.Self, Keys.From(0.2f).To(1, Ease.Overshoot))
        .Move(Clip.Self, Keys.From(new Vector3(160, 0, 0)).To(Vector3.Zero, Ease.Out));

    private static readonly Clip Leaving = Clip.Once("leaving", 0.3f)
        .Scale(Clip.Self, Keys.From(1).To(0, Ease.In));

    /// <summary>
    /// From waiting, show and new together play the entrance, while show alone puts the card in
    /// place at once, so the stricter step is listed first. When show goes off, the card shrinks
    /// and reports hidden from gone. No step leads out of gone, so this machine doesn't bring a
    /// card back. The field must stay below the clips it uses.
    /// </summary>
    private static readonly StateMachine Machine = new StateMachine()
        .State("waiting", Away)
        .To("entering", When.On("show"), When.On("new")).To("visible", When.On("show"))
        .State("entering", Entering).Then("visible")
        .State("visible", Clip.Still("visible").ScaleTo(Clip.Self, _ => 1)).To("leaving", When.Off("show"))
        .State("leaving", Leaving).Then("gone")
        .State("gone", Away).With(PanelMachines.Reports(UIAnimEventType.hidden));

    private static readonly (RewardType Type, Sprite Icon)[] RewardKinds =
    [
        (RewardType.xp, Icons.Star),
        (RewardType.coins, Icons.Coin),
        (RewardType.diamonds, Icons.Diamond),
        (RewardType.unlock, Icons.Gift),
        (RewardType.storeItem, Icons.Gift),
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so this one must stay below RewardKinds, which
    /// would otherwise still be null here. The order of the kinds is the order of the labels on a
    /// card.
    /// </summary>
    private static readonly Template[] RewardLabels = [.. RewardKinds.Select(kind => Label(kind.Type, kind.Icon))];

    public static Template Quest { get; } = new("QuestSlot", () => Slot("QuestSlot", Skins.Card, counted: true));

    /// <summary>
    /// The daily surprise, on a sunny card of its own. Nothing counts towards it, so it shows no progress.
    /// </summary>
    public static Template Video { get; } =
        new("VideoSlot", () => Slot("VideoSlot", Skins.Tile(Theme.Sunflower), counted: false));

    private static Node Slot(string name, Sprite skin, bool counted)
    {
        // The button's callback needs the slot and the slot needs the button, so the variable
        // comes first and is set further down. The callback reads it only when clicked.
        QuestSlot slot = null!;
        var labels = Ui.Row("Rewards", 6).Docked(Anchor.TopRight, -CollectWidth - 28, -8);
        // The row has to be filled before the slot is made, because the slot collects its labels
        // from the row's children.
        foreach (var template in RewardLabels)
        {
            template.Build().SetParent(labels);
        }

        var collect = Ui.PillButton(
            "Collect", Icons.Check, Ui.ButtonText().Saying("Quests.COLLECT"), Theme.Mint, () => slot.OnCollect(),
            CollectWidth, 88).Docked(Anchor.Right, -14, 0);
        var timer = Ui.Plate("Timer", 200, 44).Docked(Anchor.BottomRight, -CollectWidth - 28, 10).Holding(
            Ui.Icon(Icons.Clock, 40).Docked(Anchor.Left, 6, 0),
            Ui.Counter("", 24).Filling(new Edges(50, 4, 10, 4)).Exposing(out Label timerText));
        var progress = Ui.ProgressBar("Progress", BarWidth, 30, Theme.Sunflower)
            .Docked(Anchor.BottomLeft, TextLeft, 16);
        // The text starts 10 units right of the bar, at 128 + 290 + 10 = 428.
        var progressText = Ui.Counter("", 24).Sized(90, 30).Docked(Anchor.BottomLeft, TextLeft + BarWidth + 10, 16)
            .Require<Label>();
        var spawn = new UiNode("RewardSpawn").Sized(10, 10).Pinned(Anchor.Right, -CollectWidth / 2, 0);
        // On an uncounted card the slider and the progress text are null, so code in QuestSlot
        // that uses them has to allow for that.
        slot = new QuestSlot
        {
            txtDescription = Ui.Body("", 28).Docked(Anchor.TopLeft, TextLeft, -12).Sized(350, 48)
                .Aligned(Anchor.Left).Exposing(out Label description).Require<Label>(),
            icon = Ui.Picture("Icon", null, IconSide, IconSide).Exposing(out Image picture).Require<Image>(),
            labels = [.. labels.Children.Select(child => child.Require<RewardLabel>())],
            progressSlider = counted ? progress.Require<Slider>() : null,
            txtProgress = counted ? progressText : null,
            objTimer = timer,
            txtTimer = timerText,
            objCollect = collect,
            rewardSpawnPoint = spawn,
        };
        var card = Ui.Surface(name, skin, Width, Height).With(slot, new Animator(Machine)).Holding(
            UiNode.Of(picture).Docked(Anchor.Left, 14, 0),
            UiNode.Of(description),
            labels,
            timer,
            collect,
            spawn);
        // The bar and its text join only a counted card, in step with the fields set above.
        return counted ? card.Holding(progress, UiNode.Of(progressText)) : card;
    }

    /// <summary>
    /// The type is part of the name, which tells the unlock and storeItem labels apart although
    /// both show the gift.
    /// </summary>
    private static Template Label(RewardType type, Sprite icon) => new($"Reward {type}", () =>
    {
        var picture = Ui.Icon(icon, RewardSide).Exposing(out Image image);
        var amount = Ui.Counter("", 26).Sized(56, 40).Exposing(out Label text);
        return Ui.Row($"{type}", 2).Holding(picture, amount)
            .With(new RewardLabel { type = type, icon = image, txt = text });
    });
}
