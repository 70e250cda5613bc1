/*
 * Assembles the main scene from the tables in Catalogues and the builders of the other namespaces.
 * Build makes the screens and the grounds first, since the loot, the hospital, the store and the
 * Game need objects out of them, and then hangs everything under the root. Ahead starts the slow
 * work early, so that the Load calls in Build find their tables read. The small methods below
 * Build each turn loaded tables into one component.
 */
using Store;
using WarmPaws.Content.Arrivals;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Loot;
using WarmPaws.Content.Screens;
using WarmPaws.Content.Sounds;
using WarmPaws.Content.Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.CrossPromotion;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;
using Timer = WarmPaws.Rules.Core.Timer;

namespace WarmPaws.Content.Stages;

/// <summary>The scene in which the whole game is played: its systems, its world and its screens.</summary>
public static class GameScene
{
    public static Scene Scene { get; } = new("main", Build, Ahead);

    private static void Build(Node root)
    {
        // Comes first because the store needs the purchase popup, the Game needs the promotion,
        // and the loot needs the finished screens.
        var screens = GameScreens.Build(out var purchasePopup, out var promotion);
        var grounds = Grounds.Build();
        var loot = LootSystems.Build(Catalogues.Loot.Load(), grounds, screens);
        // The facility and the decorations join the same node as the other systems. They are added
        // here because the facility looks for its houses in the grounds.
        var systems = Systems().With(Hospital(grounds), Decorations()).Holding(loot);
        // Starts inactive; the Game gets the node as ingameStoreObject.
        var store = new Node("Shop").With(Store(Catalogues.Store.Load(), purchasePopup)).Inactive();
        var game = new Game
        {
            Order = Orders.Game,
            globalObject = systems,
            ingameStoreObject = store,
            crossPromoObject = promotion,
            crossPromoWrapper = PromotionSetup(),
            sounds = SoundTables.Interface,
        };
        // The promotion wrapper made for the Game's field is also added to the Game's node, so
        // field and scene share one object. Music has a node and an AudioSource of its own, apart
        // from the Game's.
        root.Holding(
            Texts.Language(),
            new Node("Game").With(game, game.crossPromoWrapper, new AudioSource()),
            systems,
            store,
            new Node("Music").With(new AudioSource(), new MusicPlayer { sounds = SoundTables.Tracks }),
            new Node("Network").With(new OnlineTester()),
            grounds,
            Greeters.Build(),
            PhotoStudioScene.Build(),
            StoreStudioScene.Build(),
            CameraRig.Build(),
            screens);
    }

    // The start menu's animals take longest. One worker reads the tables, in the order that the build loads them.
    private static void Ahead()
    {
        // Neither the caller nor the greeters wait for the tables: they are read on a thread of
        // the pool while Ahead returns.
        Greeters.PrepareAhead();
        Task.Run(ReadTablesAhead);
    }

    /// <summary>
    /// The copies allow for tables that are loaded more than once. Seasons, for one, is loaded by
    /// Systems and again by SeasonalIds, and gets two. Whoever adds or removes a Load call should
    /// look at the count here. Tables with several copies are read before the single ones.
    /// </summary>
    private static void ReadTablesAhead()
    {
        Catalogues.Animals.ReadAhead(copies: 3);
        Catalogues.Decorations.ReadAhead(copies: 3);
        Catalogues.Diseases.ReadAhead(copies: 2);
        Catalogues.Items.ReadAhead(copies: 2);
        Catalogues.Seasons.ReadAhead(copies: 2);
        Catalogues.Therapies.ReadAhead(copies: 2);
        Catalogues.DailyRewards.ReadAhead();
        Catalogues.Loot.ReadAhead();
        Catalogues.Quests.ReadAhead();
        Catalogues.Rewards.ReadAhead();
        Catalogues.Store.ReadAhead();
        Catalogues.Tuning.ReadAhead();
    }

    /// <summary>
    /// Puts the rules' systems on one node, as components side by side. The minigames get a child
    /// node, with an AudioSource of their own.
    /// </summary>
    private static Node Systems() => new Node("Systems").With(
        new Timer(),
        new Date(),
        new Balancing(Catalogues.Tuning.Load()),
        new RewardData(Catalogues.Rewards.Load()),
        Seasons(Catalogues.Seasons.Load()),
        new FxManager(),
        new NewsRemover(),
        new PlayerData { id = GlobalID.playerData, iconMissedLevelUpReward = Icons.Star },
        new Diseases { therapyList = Catalogues.Therapies.Load(), diseaseList = Catalogues.Diseases.Load() },
        new DiseaseMaterialManager(),
        new AnimalStatusChecker(),
        Arrivals(Catalogues.Animals.Load()))
        .Holding(new Node("Minigames").With(new MinigameManager { id = GlobalID.minigames }, new AudioSource()));

    private static AnimalFactory Arrivals(AnimalCatalogue animals) =>
        new() { animalTypeInfos = animals.types, firstAnimals = animals.openingPatients };

    /// <summary>
    /// Searches the grounds once and keeps the results as arrays, so the grounds must be complete
    /// by now: a house added later would not be listed. Inactive nodes are included, so a house or
    /// sign that starts hidden is found too.
    /// </summary>
    private static Facility Hospital(Node grounds) => new()
    {
        id = GlobalID.facility,
        houses = [.. grounds.GetAllBelow<House>(includeInactive: true)],

        // The signs over the rooms are for the overview only.
        objectsToHide = [.. grounds.GetAllBelow<Indicator>(includeInactive: true).Select(sign => sign.Node)],
    };

    /// <summary>
    /// Joins the shelves with the items, animals and decorations that can stand on them. The
    /// animals and decorations are loaded here a second time, besides the loads in Arrivals and
    /// Decorations.
    /// </summary>
    private static IngameStore Store(StoreShelves shelves, IngameStorePopup popup) => new()
    {
        popup = popup,
        categories = StoreStock.Build(
            shelves,
            Catalogues.Items.Load(),
            Catalogues.Animals.Load().types,
            Catalogues.Decorations.Load(),
            SeasonalIds()),
        categoryCoins = shelves.CategoryCoins,
        categoryDiamonds = shelves.CategoryDiamonds,
    };

    private static DecoManager Decorations() => new()
    {
        decos = DecoCatalogue.Build(Catalogues.Decorations.Load()),
        placeHolderPrefabs = DecoPlaceholders.All,
    };

    /// <summary>
    /// Only the ids, without their seasons. An id that is bound more than once appears once in the
    /// set.
    /// </summary>
    private static HashSet<string> SeasonalIds() =>
        [.. Catalogues.Seasons.Load().SeasonDependentIds.Select(bound => bound.id)];

    private static CrossPromoWrapper PromotionSetup() =>
        new() { configs = [new(CrossPromo.PlatformID.google, appID: "warmpaws", parental: true)] };

    private static SeasonManager Seasons(SeasonCalendar calendar) =>
        new() { seasons = calendar.Seasons, seasonDependentIds = calendar.SeasonDependentIds };
}
