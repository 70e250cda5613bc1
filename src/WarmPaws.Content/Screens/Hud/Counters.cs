/*
 * Builds the three plates in its constructor and keeps hold of the nodes and components inside
 * them that have to change later. HudScreen.Build passes these to IngameUI: the nodes as targets,
 * the label, the fill image and the animated values as things to write to. Presses on the two
 * currency plates go to the one IngameUIDisplay that sits on the root.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Content.Screens.Hud;

/// <summary>The level with its experience bar, the coins and the diamonds, in a row along the top.</summary>
public sealed class Counters
{
    private const float PlateWidth = 216;
    private const float PlateHeight = 60;
    /// <summary>
    /// Plates are 216 wide and 272 apart, which leaves a gap of 56 between neighbours.
    /// </summary>
    private const float Step = 272;
    private const float IconSide = 78;

    public Counters()
    {
        // Made before the plates, since they take its methods as their press handlers.
        var presses = new IngameUIDisplay();
        Star = Symbol(Icons.Star, 96).Holding(LevelNumber().Exposing(out Label level));
        Coin = Symbol(Icons.Coin, IconSide);
        Diamond = Symbol(Icons.Diamond, IconSide);
        Level = level;
        // Starts from NewAnchor, as the HUD's own anchor does, so a new offset made there moves
        // both alike.
        Root = NewAnchor().Named("Counters").With(presses).Holding(
            ExperienceBar(out var experience).Moved(-Step, 0).Holding(Star),
            Currency("Coins", Coin, presses.OnCoins, out var coins),
            Currency("Diamonds", Diamond, presses.OnDiamonds, out var diamonds).Moved(Step, 0));
        Experience = experience;
        Coins = coins;
        Diamonds = diamonds;
    }

    public UiNode Root { get; }

    public UiNode Star { get; }

    public UiNode Coin { get; }

    public UiNode Diamond { get; }

    public Label Level { get; }

    public Image Experience { get; }

    public AnimatedValue Coins { get; }

    public AnimatedValue Diamonds { get; }

    /// <summary>An empty node at the counters' place.</summary>
    public static UiNode NewAnchor() => new UiNode("CountersAnchor").Pinned(Anchor.Top, 16, -58);

    private static UiNode Symbol(Sprite icon, float side) => Ui.Icon(icon, side).Pinned(Anchor.Left, 8, 2);

    private static UiNode LevelNumber() => Ui.Counter(size: 32).Named("Level").Sized(52, 46).Moved(0, -3);

    private static UiNode ExperienceBar(out Image fill)
    {
        fill = new Image(Skins.Filling(Theme.Sunflower));
        // The fill lies inside the track, so these insets hold for both.
        var track = Ui.Layer("Track").Filling(new Edges(20, 13, 14, 15)).With(new Image(Skins.Track));
        return Ui.Plate("Experience", PlateWidth, PlateHeight).Holding(track.Holding(Ui.Layer("Fill").With(fill)));
    }

    private static UiNode Currency(string name, UiNode symbol, Action onPress, out AnimatedValue value)
    {
        var number = Ui.Counter("0", 32).Filling(new Edges(50, 4, 44, 6));
        value = new AnimatedValue { txtValue = number.Require<Label>(), factorEncrease = 1.5f };
        // Only a picture: the press belongs to the whole plate.
        var plus = Ui.Picture("More", Skins.Round(Theme.Mint), 52, 52).Pinned(Anchor.Right, -20, 0)
            .Holding(Ui.Icon(Icons.Plus, 32).Moved(0, 2));
        return Ui.Pressable(name, Skins.Plate, PlateWidth, PlateHeight, onPress)
            .With(value, new AudioSource { Sound = InterfaceSounds.CounterPop })
            .Holding(number, symbol, plus);
    }
}
