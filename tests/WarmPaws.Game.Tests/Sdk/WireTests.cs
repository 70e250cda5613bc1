/*
 * Drives the SDK layer against a scripted host and checks both directions of the traffic. Requests
 * made through Sdk are compared with the exact strings collected in Host.Heard, and answers fed in
 * through ScriptedHost are judged by what the callbacks leave in Notes. Both collections are
 * compared whole and in order, so a message too many fails a test as surely as a missing one. The
 * constructor boots the game and reads Sdk before the test body sets channel values, flags or
 * handlers. A request text is a code, optionally followed by a space and its argument or JSON.
 */
using Plimo;
using Plimo.Bridge;
using WarmPaws.Engine;

namespace WarmPaws.Tests.Sdk;

public sealed class WireTests : SdkTest
{
    /// <summary>
    /// The pieces after the first begin with a space because a raw string with three quotes can't
    /// start with a quote. Each join therefore reads ", " and has to go through Unwrapped before it
    /// is compared. The space after 39 follows no comma and stays.
    /// </summary>
    private const string UserRecord =
        """39 {"dataType":2,"roleID":"simulated-device","roleName":"角色名称","roleLevel":"1","serverID":12345,"""
        + """ "serverName":"1大区","moneyNum":100,"roleCreateTime":0,"roleLevelUpTime":0,"vip":"1","roleGender":0,"""
        + """ "professionID":"123","professionName":"圣骑士","power":"123456789","partyID":"123","""
        + """ "partyName":"宇宙无敌超级厉害帮"}""";

    /// <summary>
    /// Its price, id, name and description are the arguments of the Pay call in the request table;
    /// a null orderId is still written out.
    /// </summary>
    private const string Payment =
        """2 {"productId":"p","productName":"礼包","productDesc":"d","price":6,"extension":"1800000000000","""
        + """ "buyNum":1,"coinNum":0,"serverId":"1","serverName":"1","roleId":"1","roleName":"1","roleLevel":1,"""
        + """ "vip":"0","orderId":null}""";

    public WireTests()
    {
        Boot();
        // The value is thrown away: reading the property after Boot is the whole point of the
        // line.
        _ = Sdk;
    }

    /// <summary>
    /// The SetUserProperty row shows how loose arguments become JSON: they are read as name and
    /// value in turn, so 1 and true give "1":"true", a null value is sent as 1, an enum as its
    /// name, and the ninth argument, which has no partner, is dropped. The Track row likewise gives
    /// its lone "k" the value 1.
    /// </summary>
    [Fact]
    public void EachRequestHasItsCodeAndText()
    {
        // Without these flags the interstitial, big native and float icon requests report a failed
        // show and send nothing, so their rows would be missing from Host.Heard.
        Host.Flags.UnionWith(["getVideoFlag", "getIntersFlag", "getBigNativeFlag", "getFloatIconFlag"]);
        (Action Request, string Wire)[] cases =
        [
            (() => Sdk.Login(null, null), "1"),
            (() => Sdk.Pay(6, "p", "礼包", "d"), Unwrapped(Payment)),
            (() => Sdk.ShowInters("unknown"), "3"),
            (() => Sdk.ShowBanner(BannerType.Top), "4 1"),
            (ShowVideo, "5"),
            (() => Sdk.Gift("CODE"), "6 CODE"),
            (Sdk.Exit, "8"),
            (Sdk.HideBanner, "14"),
            (Sdk.HideBigNative, "16"),
            (Sdk.OpenMoreGame, "18"),
            (() => Sdk.ShowBigNative(), "19"),
            (() => Sdk.ShowFloatIconAd(0.5f, 2), """34 {"PosX":0.5,"PosY":2}"""),
            (Sdk.HideFloatIcon, "35"),
            (() => Sdk.SetUserProperty(1, true, "n", null, "f", 1.5f, "e", RankType.Week, "unpaired"),
                """38 {"1":"true","n":1,"f":1.5,"e":"Week"}"""),
            (() => Sdk.Track("healed", "k", level: EventLevel.Level_3),
                """ReportEvent {"eventName":"healed","data":{"k":1},"level":3}"""),
        ];

        // All requests run before the comparison, in table order, because Host.Heard is checked as
        // one sequence.
        Array.ForEach(cases, each => each.Request());

        Assert.Equal(cases.Select(each => each.Wire), Host.Heard);
    }

    /// <summary>
    /// Turns on one getter at a time and asks all eight questions, 64 in total. The answer must be
    /// that getter's own name alone, which also catches two questions that share a getter.
    /// </summary>
    [Fact]
    public void EachFlagAsksItsOwnGetter()
    {
        (string Getter, Func<bool> Ask)[] flags =
        [
            ("getVideoFlag", Sdk.GetVideoFlag),
            ("getIntersFlag", Sdk.GetIntersFlag),
            ("getBigNativeFlag", Sdk.GetBigNativeFlag),
            ("isSupportExit", Sdk.IsSupportExitRetention),
            ("getCustomSwitch", Sdk.GetSpecialGameSwitch),
            ("getNativeLucencyFlag", VelnSDKManager.Instance.IsNativeOverlayFlag),
            ("getHiddenVideoFlag", VelnSDKManager.Instance.IsHiddenVideoFlag),
            ("isSingleGame", VelnSDKManager.Instance.IsSingleGame),
        ];

        foreach (var (getter, _) in flags)
        {
            // Without clearing, the second round would find two getters switched on and return two
            // names.
            Host.Flags.Clear();
            Host.Flags.Add(getter);
            Assert.Equal([getter], flags.Where(flag => flag.Ask()).Select(flag => flag.Getter));
        }
    }

    /// <summary>
    /// No host flag is set here, so the three adverts are not ready. The payment has an empty
    /// product name and the user property is switched off; these two are dropped without a note.
    /// </summary>
    [Fact]
    public void NothingIsSentThatIsNotReadyOrNotAllowed()
    {
        NoteEventsOf(PlimoADListener.InterHandler);
        NoteEventsOf(PlimoADListener.BigNativeHandler);
        NoteEventsOf(PlimoADListener.FloatIconHandler);
        PlimoSdk.UserPropertyIsEnable = false;

        Sdk.ShowInters("unknown", Note("on close"));
        Sdk.ShowBigNative();
        Sdk.ShowFloatIconAd(0, 0);
        Sdk.Pay(6, "p", productName: "", "d");
        Sdk.TrackUserProperty("age", 5);

        Assert.Empty(Host.Heard);
        // One failure comes from each of the three hubs. The close callback given to ShowInters
        // must not run for an advert that did not open, or "on close" would be listed too.
        Assert.Equal(["show failed", "show failed", "show failed"], Notes);
    }

    /// <summary>
    /// Type 2 and type "10" both complete a login, and the type may be a number or a string. Across
    /// the two answers of a run, channel 1000 submits one user record and channel 2039 two.
    /// </summary>
    [Theory]
    [InlineData("""{"type":2,"msg":""}""", 1000, 1)]
    [InlineData("""{"type":"10","msg":""}""", 1000, 1)]
    [InlineData("""{"type":2,"msg":""}""", 2039, 2)]
    public void ALoginSucceedsOnceAndEachAnswerSubmitsTheUser(string answer, int channel, int records)
    {
        Host.ChannelValue = channel;

        Sdk.Login(Note("in"), Note("failed"));
        ScriptedHost.Say(answer);
        ScriptedHost.Answer(3);

        // Two answers arrive but the success callback runs once, and the failure callback not at
        // all.
        Assert.Equal(["in"], Notes);
        Assert.Equal(["1", .. Enumerable.Repeat(Unwrapped(UserRecord), records)], Host.Heard);
    }

    /// <summary>
    /// Channel 1000 carries on after a logout, while 1006 and 2019 end the game. Where the host
    /// supports an exit dialog, code 8 goes out first, as it does for Sdk.Exit; without one the
    /// game quits with no message.
    /// </summary>
    [Theory]
    [InlineData(1000, false, false, new[] { "1" })]
    [InlineData(1006, false, true, new[] { "1" })]
    [InlineData(2019, true, true, new[] { "8", "1" })]
    public void ALogoutNeedsANewLoginAndEndsTheGameInSomeShops(
        int channel, bool hasDialog, bool quits, string[] wire)
    {
        Host.ChannelValue = channel;
        Host.Flags.UnionWith(hasDialog ? ["isSupportExit"] : []);
        // Logs in first so that answer 9 has a session to end. What the login sent is cleared,
        // leaving the logout and the new login in Host.Heard.
        ScriptedHost.Answer(2);
        Host.Heard.Clear();

        ScriptedHost.Answer(9);
        Sdk.Login(null, null);

        Assert.Equal(quits, App.QuitRequested);
        Assert.Equal(wire, Host.Heard);
    }

    /// <summary>
    /// A payResult of 0 is a success and is confirmed to the host with code 7 and the order id; "1"
    /// reaches the listener as a failure and sends nothing. A result of 2 or a missing one is
    /// ignored altogether. For gifts, the message "success" decides, and "used" counts as a
    /// failure.
    /// </summary>
    [Theory]
    [InlineData(5, """{"payResult":0,"productId":"p","orderId":"o"}""", "pay True p o", "7 o")]
    [InlineData(5, """{"payResult":"1","productId":"p","orderId":"o"}""", "pay False p o", "")]
    [InlineData(5, """{"payResult":2,"productId":"p","orderId":"o"}""", "", "")]
    [InlineData(5, """{"productId":"p","orderId":"o"}""", "", "")]
    [InlineData(6, """{"propNumber":3,"propType":"coin","msg":"success"}""", "gift True 3 coin", "")]
    [InlineData(6, """{"propNumber":3,"propType":"coin","msg":"used"}""", "gift False 3 coin", "")]
    public void PaymentsAndGiftsReachTheListener(int type, string msg, string heard, string wire)
    {
        // The listener has to be handed over before the answer arrives, since the result goes
        // straight to it.
        new VelnSdk().OnCreate(NotingListener.For(Notes));

        ScriptedHost.Answer(type, msg);

        // Joining the notes lets an empty string stand for no call at all, while a repeated call
        // would double the text.
        Assert.Equal(heard, string.Concat(Notes));
        Assert.Equal(wire, string.Concat(Host.Heard));
    }

    /// <summary>
    /// The blocked words answer is two booleans joined by an underscore: "true_false" calls the
    /// handler with True and False. A lone "true" lacks the second half, so the handler isn't
    /// called.
    /// </summary>
    [Theory]
    [InlineData(8, "pack", "resource pack")]
    [InlineData(12, "save", "archive save")]
    [InlineData(13, "true_false", "words True False")]
    [InlineData(13, "true", "")]
    [InlineData(15, "done", "other done")]
    public void FurtherServicesAnswerTheirOwnHandlers(int type, string msg, string heard)
    {
        // All four handlers are set in every run, so an answer that went to the wrong one would
        // show up under another prefix.
        VelnSDKManager.Instance.Services = new ServiceHandlers(
            Resource: text => Notes.Add($"resource {text}"),
            GameArchive: text => Notes.Add($"archive {text}"),
            BlockedWords: (wasChecked, isBlocked) => Notes.Add($"words {wasChecked} {isBlocked}"),
            OtherService: text => Notes.Add($"other {text}"));

        ScriptedHost.Answer(type, msg);

        Assert.Equal(heard, string.Concat(Notes));
    }

    [Theory]
    [InlineData(0, LogLevel.Info, "初始化成功，登录游戏")]
    [InlineData(1, LogLevel.Error, "SDK初始化失败！")]
    public void TheHostsOwnStartIsOnlyLogged(int type, LogLevel level, string line)
    {
        // A login is left waiting so that the test can show neither of its callbacks reacts, even
        // when the host reports a failed start.
        Sdk.Login(Note("in"), Note("failed"));

        ScriptedHost.Answer(type);

        Assert.Contains(line, Game.Logged(level));
        Assert.Empty(Notes);
    }

    /// <summary>
    /// Ties each adType number from 2 to 6 to its hub. A click delivered to another hub would leave
    /// the wrong number in Notes, or none.
    /// </summary>
    [Fact]
    public void EachKindOfAdvertHasItsOwnHub()
    {
        Host.Flags.UnionWith(["getVideoFlag", "getIntersFlag", "getBigNativeFlag", "getFloatIconFlag"]);
        (int AdType, Action Show, ADResultHandler Hub)[] kinds =
        [
            (2, () => Sdk.ShowBanner(BannerType.Top), PlimoADListener.BannerHandler),
            (3, () => Sdk.ShowInters("unknown"), PlimoADListener.InterHandler),
            (4, ShowVideo, PlimoADListener.VideoHandler),
            (5, () => Sdk.ShowBigNative(), PlimoADListener.BigNativeHandler),
            (6, () => Sdk.ShowFloatIconAd(0, 0), PlimoADListener.FloatIconHandler),
        ];

        foreach (var (adType, show, hub) in kinds)
        {
            hub.OnAdClicked.Subscribe(null, Note($"{adType}"));
            show();
            // With two dollar signs, double braces mark the inserted value and single ones stay
            // plain JSON. Status 506 is the one that raises OnAdClicked.
            ScriptedHost.Answer(14, $$"""{"adType":{{adType}},"adStatus":506}""");
        }

        Assert.Equal(["2", "3", "4", "5", "6"], Notes);
    }

    /// <summary>
    /// The second request replaces the first one's close callback, so "older" isn't noted. The
    /// first three statuses leave two notes between them, 506 is the click, and 507 raises the
    /// closed event before the callback runs.
    /// </summary>
    [Fact]
    public void AdvertStatusesReachTheNewestRequestOfTheirKind()
    {
        Host.Flags.Add("getIntersFlag");
        NoteEventsOf(PlimoADListener.InterHandler);
        Sdk.ShowInters("unknown", Note("older"));
        Sdk.ShowInters("unknown", Note("on close"));

        // This status belongs to adType 2, the banner, and must not be heard on the interstitial
        // hub.
        ScriptedHost.Answer(14, """{"adType":2,"adStatus":504}""");
        foreach (var status in new[] { 501, 504, 505, 506, 507 })
        {
            ScriptedHost.Answer(14, $$"""{"adType":"3","adStatus":{{status}}}""");
        }

        Assert.Equal(["shown", "show failed", "clicked", "closed", "on close"], Notes);
        // Once the advert is closed, game time has to be running at normal speed.
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Malformed answers leave a warning: broken JSON, a missing msg, a type that is no number, or
    /// a msg that can't be read as its type requires. Well-formed answers that mean nothing, such
    /// as type 4 or an empty advert object, pass silently. The row with type 2 but no msg shows
    /// that a login isn't completed on the type alone.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("<html>", true)]
    [InlineData("[2]", true)]
    [InlineData("""{"type":2}""", true)]
    [InlineData("""{"type":"two","msg":""}""", true)]
    [InlineData("""{"type":2,"msg":"\ud800"}""", true)]
    [InlineData("""{"type":1e999,"msg":1e999}""", true)]
    [InlineData("""{"type":5,"msg":"{"}""", true)]
    [InlineData("""{"type":14,"msg":"null"}""", true)]
    [InlineData("""{"type":14,"msg":"{}"}""", false)]
    [InlineData("""{"type":4,"msg":""}""", false)]
    [InlineData("""{"type":16,"msg":""}""", false)]
    public void AMalformedOrUnknownAnswerHasNoEffect(string answer, bool isMalformed)
    {
        Sdk.Login(Note("in"), Note("failed"));

        ScriptedHost.Say(answer);
        // Steps a frame so that any effect put off until then would be seen as well.
        Game.Step();

        Assert.Empty(Notes);
        Assert.Equal(isMalformed, Game.Logged(LogLevel.Warning).Any());
    }

    /// <summary>
    /// Only the channel number changes between rows; 1182 is the one taken for overseas, and 2037
    /// offers none of the three.
    /// </summary>
    [Theory]
    [InlineData(1000, true, false, false)]
    [InlineData(1007, true, true, false)]
    [InlineData(1182, false, false, true)]
    [InlineData(2037, false, false, false)]
    public void TheShopDecidesWhatIsOffered(int channel, bool counsel, bool moreGames, bool overseas)
    {
        Host.ChannelValue = channel;

        Assert.Equal((counsel, moreGames, overseas), (Sdk.HasGameCounsel(), Sdk.HasMoreGame(), Sdk.IsSeaApp()));
    }

    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "8")]
    public void TheBackKeyOpensTheExitDialogWhereThereIsOne(bool hasDialog, string wire)
    {
        Host.Flags.UnionWith(hasDialog ? [ActivityNames.SupportsExit] : []);
        Scenes.Add(new Node("Exit").With(new ExitBtnChecker()));

        Input.Post(InputEvent.KeyDown(Key.Back));
        // The key is posted once and three frames pass, so a checker that reacted in more than one
        // frame would send "88" instead of "8".
        Game.Step(frames: 3);

        Assert.Equal(wire, string.Concat(Host.Heard));
    }

    /// <summary>
    /// Drops the space behind each comma. It doesn't look inside quotes, so a text value containing
    /// ", " would be changed as well.
    /// </summary>
    private static string Unwrapped(string json) => json.Replace(", ", ",");
}
