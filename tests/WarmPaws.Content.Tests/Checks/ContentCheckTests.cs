/*
 * Runs ContentCheck over the game's content and over content with planted mistakes, and compares
 * the problems it reports. CheckedContent takes a setup and a function that reads a data file by
 * path, so a test can swap the scenes or alter a file's text in memory while the files on disk
 * stay as they are. The first test shows that the real content yields no problems, which is what
 * lets the others put a reported problem down to the mistake they planted.
 */
using WarmPaws.Content;
using WarmPaws.Content.Checks;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Checks;

/// <summary>
/// The test framework makes a new instance for each test, so each one boots its own app and Dispose
/// ends it before the next test starts another.
/// </summary>
public sealed class ContentCheckTests : IDisposable
{
    private const string Texts = "texts/loca_zh.xml";
    private const string Diseases = "diseases.yaml";
    private const string Quests = "quests.yaml";
    /// <summary>
    /// Starts with the line break and indent before the entry, so that replacing it with nothing
    /// removes the whole line and leaves the list around it well formed.
    /// </summary>
    private const string FlatulenceScan = "\n    - { symptom: ultrasonic_gastritis_bad, phaseFirst: 0, phaseLast: 1 }";

    // Scenes find their decoration pieces among the running game's resources.
    private readonly TestApp app = new(GameContent.Setup() with { Scenes = [] });

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheGamesContentHasNoProblems()
    {
        var problems = ContentCheck.Run(new CheckedContent(GameContent.Setup(), DataFiles.ReadText));

        // Compares the count rather than asserting an empty list, so that a failure prints each
        // problem on its own line.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    /// <summary>
    /// Each row names a file, the text to replace, its replacement and a part of the message
    /// expected. A replacement may reach past the value it changes: "CareCount: [] # " empties the
    /// list and turns the rest of that line into a YAML comment, while "CareCount: [99, " puts 99
    /// before the smaller thresholds, so they no longer ascend.
    /// </summary>
    [Theory]
    [InlineData("items.yaml", "variation: cast_std", "variation: patch_std", "cast_std has no entry")]
    [InlineData("items.yaml", "type: cast,", "type: patch,", "patch has more than one standard item")]
    [InlineData("items.yaml", "item_fish", "item_meat", "item_meat is listed more than once")]
    [InlineData("items.yaml", "item_fish", "item|fish", "food_fish has ';' or '|' in its store id")]
    [InlineData("items.yaml", "storeID: item_fish", "", "food_fish runs out but has no store id")]
    [InlineData("items.yaml", "koala, ", "", "koala has no premium food")]
    [InlineData("tuning.yaml", "timeFirstAnimal", "timeFirst", "can't be read: unknown key 'timeFirst'")]
    [InlineData("tuning.yaml", "CareCount: [", "CareCount: [99, ", "statusByCareCount does not ascend")]
    [InlineData("tuning.yaml", "CareCount: [", "CareCount: [] # ", "statusByCareCount has no threshold")]
    [InlineData("rewards.yaml", "origin: comfort", "origin: personalHelper", "comfort has no row for level 0")]
    [InlineData("seasons.yaml", "month: 12", "month: 13", "xmas does not start on a date")]
    [InlineData("store.yaml", "id: item_meat,", "id: item_ham,", "item_ham is sold, but no item, animal or currency")]
    [InlineData("store.yaml", "[animal_polarbear, animal_blackbear]", "[animal_bear]", "holds animal_bear, which no")]
    [InlineData("store.yaml", "id: coins_s,", "id: coins_s, videos: true,", "coins_s is paid with videos, but")]
    [InlineData("store.yaml", "id: diamonds_s,", "id: gems_s,", "diamonds_s has a number of videos but is not sold")]
    [InlineData("store.yaml", "categoryCoins: coins", "categoryCoins: purse", "purse is where coins or diamonds")]
    [InlineData("store.yaml", "Store.ITEM_FISH", "Store.ITEM_HAM", "Store.ITEM_HAM is missing")]
    [InlineData(Quests, "action: finished_quest_state,", "action: heal,", "finished_quest_state is reported, but no")]
    [InlineData(Quests, "unlock: unlock_flowergate,", "coins: 5,", "unlock_flowergate locks a slot, but no quest")]
    [InlineData(Quests, "unlock: unlock_flowergate,", "unlock: unlock_swing,", "s_garden unlocks unlock_swing, which")]
    [InlineData(Quests, "unlock: unlock_flowergate,", "unlock: unlock_book_animals,", "s_garden unlocks unlock_book_a")]
    [InlineData(Quests, "{ coins: 50 }, { unlock", "{ coins: 50, xp: 5 }, { unlock",
        "s_level5 has a reward that isn't")]
    [InlineData(Quests, "{ xp: 10 }, { coins: 10 }]\n      - id: s_water", "{ item: item_ham }]\n      - id: s_water",
        "s_feed pays item_ham")]
    [InlineData(Quests, "start: Quests.s_feed_start", "start: Quests.s_food_start2",
        "s_feed names Quests.s_food_start2")]
    [InlineData(Quests, "icon: food_std", "icon: food_ham", "s_feed has the icon food_ham, which is no")]
    [InlineData(Quests, "state: 3\n", "state: 30\n", "story has no story step 3")]
    [InlineData(Quests, "id: r_steps", "id: r_loot", "r_loot is listed more than once")]
    [InlineData(Texts, "</LOADING>", "\u0378</LOADING>", "Default.LOADING has U+0378")]
    [InlineData(Texts, "</LOADING>", "</LOADED>", "can't be read")]
    [InlineData(Texts, "CONFIRM_BUY_FOR_COINS", "OTHER", "CONFIRM_BUY_FOR_COINS is missing, and IngameStorePopup")]
    [InlineData(Texts, "TIMER_FORMAT_WITH_DAYS", "OTHER", "TIMER_FORMAT_WITH_DAYS is missing, and SeasonManager")]
    [InlineData(Diseases, FlatulenceScan, "", "G_flatulence step 1: the device has no dataset")]
    [InlineData(Diseases, "symptom: xray_pneumonia,", "symptom: unused_1,", "I_pneumonia step 2: the device has no")]
    [InlineData(Diseases, "xray_fracture_hind, phaseFirst: 0", "xray_fracture_hind, phaseFirst: 2",
        "H_fracture_hind step 1")]
    public void AMistakeInAFileIsReportedWithItsEntry(string file, string right, string wrong, string expected)
    {
        // Replace changes every occurrence in the file. If the text to replace is no longer there,
        // the file stays sound and the row fails for want of its problem, so a row has to follow
        // when its data file is reworded.
        string Read(string path) =>
            path == file ? DataFiles.ReadText(path).Replace(right, wrong) : DataFiles.ReadText(path);

        // Without scenes, the problems come from the data files and from what the code asks of
        // them.
        var problems = ContentCheck.Run(new CheckedContent(GameContent.Setup() with { Scenes = [] }, Read));

        // One mistake can cause several problems, so others may stand beside the expected one. The
        // source must match too, which keeps a similar message about another file from passing.
        Assert.Contains(problems, problem => problem.Source == file && $"{problem}".Contains(expected));
    }

    [Fact]
    public void MistakesAreFoundInSwitchedOffNodesAndInTheTemplatesThatASceneHolds()
    {
        // The faulty clip sits inside a blend, so the check has to look through the blend to find
        // that wag turns a Tail.
        var wag = Motion.Blend("joy", (0, Clip.Still("rest")), (1, Clip.Loop("wag", 1).Turn("Tail", _ => Vector3.One)));
        // This node is in no scene tree: it exists only once the template is built, and the
        // template is reached only through the rewards' dictionary.
        var coin = new Template("coin", () => new Node("Coin").With(new LocaText("NO_SUCH_TEXT")));
        var rewards = new UIRewards
        {
            prefabs = new Dictionary<FlyingObjectType, Template> { [FlyingObjectType.coin] = coin },
            centerObj = new Node("Centre"),
        };
        // The dog has no child named Tail and is switched off, so its problem is found only if
        // inactive nodes are searched as well.
        var scene = new Scene("yard", root => root.Holding(
            new Node("Rewards").With(rewards),
            new Node("Dog").With(new Animator(new StateMachine().State("idle", wag))).Inactive()));

        var content = new CheckedContent(GameContent.Setup() with { Scenes = [scene] }, DataFiles.ReadText);
        var problems = ContentCheck.Run(content).ConvertAll(problem => $"{problem}");

        Assert.Contains($"{Texts}: NO_SUCH_TEXT is missing, and Coin in template coin asks for it.", problems);
        Assert.Contains("scene yard: yard/Dog lacks \"Tail\", which its clip wag animates.", problems);
        Assert.Contains("scene yard: diamond has no flying icon.", problems);
        // The dictionary has a coin but no diamond, so the two assertions together show that only
        // the missing kind is reported.
        Assert.DoesNotContain("scene yard: coin has no flying icon.", problems);
        Assert.Contains("scenes: PopupManager is in none of them.", problems);
    }

    [Fact]
    public void ALexiconEntryMustBeEarnedNamedAndPictured()
    {
        // Labrador is the sound entry, with a known id, a title and an icon. Unicorn is wrong in
        // three ways at once: its id is never reported, its title has no text and it has no icon.
        // The category adds a fourth mistake, a reward that opens nothing.
        var page = new Lexicon
        {
            categories =
            [
                new LexiconCategory
                {
                    id = "animals",
                    locaID = "Lexicon.TAB_animals",
                    unlockOnComplete = "unlock_swing",
                    entries =
                    [
                        new LexiconEntryInfo { id = "labrador", locaID = "Patients.ANIMAL_labrador", icon = Icons.Paw },
                        new LexiconEntryInfo { id = "unicorn", locaID = "Patients.ANIMAL_unicorn" },
                    ],
                },
            ],
            scrollablePage = new ScrollablePage
            {
                scrollRect = new ScrollView(new UiNode("Rows"), Axis.Horizontal),
                prefab = new Template("row", () => new UiNode("Row")),
            },
            tabs = new Tabs { prefab = new Template("tab", () => new UiNode("Tab")) },
        };
        var scene = new Scene("book", root => root.Holding(new Node("Book").With(page)));

        var content = new CheckedContent(GameContent.Setup() with { Scenes = [scene] }, DataFiles.ReadText);
        var problems = ContentCheck.Run(content).ConvertAll(problem => $"{problem}");

        Assert.Contains("scene book: unicorn can't be earned: the game never reports that id.", problems);
        Assert.Contains("scene book: unicorn has no picture.", problems);
        Assert.Contains(
            $"scene book: unicorn has the title Patients.ANIMAL_unicorn, which is missing in {Texts}.",
            problems);
        Assert.Contains("scene book: animals grants unlock_swing when complete, which locks no slot.", problems);
        // The check also runs the other way: ids that the game reports must have an entry. This
        // page lists only two animals, so a treatment item and a disease are both missed.
        Assert.Contains("scene book: bandage is reported, but has no entry.", problems);
        Assert.Contains("scene book: P_vaccination is reported, but has no entry.", problems);
        // Guards against false alarms: no problem of any kind may mention the sound entry.
        Assert.DoesNotContain(problems, problem => problem.Contains("labrador"));
    }
}
