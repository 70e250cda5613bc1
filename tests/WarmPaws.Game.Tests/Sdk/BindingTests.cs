/*
 * Checks how the Sdk facade is bound to a channel and how its calls travel from PlimoSdk to the
 * channel class, with BaseSdk giving the default answers. Boot binds a channel for the chosen
 * system, and callbacks write to the shared Notes list, whose order is part of what is checked.
 * Two tests use reflection, through OperationsOf and CallWithSamples, to go over the public
 * operations without naming them. Debug lines depend on a marker file, which the tests put in
 * place before Boot.
 */
using System.Reflection;
using Plimo;
using WarmPaws.Content.Publisher;
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Sdk;

public sealed class BindingTests : SdkTest
{
    /// <summary>
    /// A null channel leaves the choice to the build's own configuration. None has no class bound
    /// to it and falls back to DemoSdk, which is why it still boots.
    /// </summary>
    [Theory]
    [InlineData(null, "1.0.0.230830_a_release", "[VelnSdk] OnCreate Done!")]
    [InlineData(AppChannel.Test, "1.0.0.230830_t_release", "[PlimoTestSdk] OnCreate Done!")]
    [InlineData(AppChannel.IOSOverseas, "1.0.0.230830_io_release", "构建sdk实例 Plimo.IOSSdkInstance")]
    [InlineData(AppChannel.None, "1.0.0.230830_unknown_release", "未绑定SDK Class Channel:None 采用默认实现：DemoSdk")]
    public void TheBuildConfigurationPicksTheChannel(AppChannel? channel, string versionCode, string line)
    {
        Boot(channel);

        Assert.Equal(versionCode, Sdk.GetVersionCode());
        Assert.True(HasLogged(line));
        Assert.Single(Scenes.AllNodes(), node => node.Name == "PlimoSdk");
        // The SDK's node exists exactly once in the scenes, but it is not found under the current
        // root.
        Assert.Null(Scenes.Root.Find("PlimoSdk"));
    }

    [Fact]
    public void ABuildForAChannelWithoutItsClassIsRefusedWhenTheContentLoads()
    {
        var error = Assert.Throws<DataFileException>(() => PublisherContent.ReadBuild("version: 2.0\nchannel: Google"));

        // The error points to the second line of the text, the one that names the channel, and
        // gives the class that could not be found.
        Assert.Equal(2, error.Line);
        Assert.Contains("Plimo.OrvekGoogleSdk", error.Message);
        Assert.Equal(AppChannel.None, PublisherContent.ReadBuild("channel: None").CHANNEL);
    }

    /// <summary>
    /// With no channel behind it, the facade calls the failure handler for customer service,
    /// reports success with an empty product list and gives an empty config. The video's reward is
    /// noted only when InvokeVideoSuccess runs, ahead of the subscribed event.
    /// </summary>
    [Fact]
    public void AfterAFailedBindingTheFacadeAnswersForItself()
    {
        BootUnbound(AppChannel.Google);

        ShowVideo();
        Sdk.OpenCustomerService(Note("opened"), Note("not opened"));
        Sdk.RequestProductInfo((ok, products) => Notes.Add($"{ok} {products.Count}"));
        Sdk.RequestRemoteConfig(Note<string>(text => $"config '{text}'"), timeOut: 5);
        PlimoSdk.OnVideoRewardSuccessEvent.Subscribe(null, Note("event"));
        Sdk.InvokeVideoSuccess();

        Assert.Equal(["not opened", "True 0", "config ''", "reward", "event"], Notes);
        Assert.Equal((false, true, true), (Sdk.GetVideoFlag(), Sdk.StopRecord(), Sdk.IsSeaApp()));
        Assert.Equal((ChannelName.Unknown, NetworkType.UnKnown), (Sdk.GetChannelName(), Sdk.GetNetworkType()));
    }

    [Theory]
    [InlineData(AppChannel.None)]
    [InlineData(AppChannel.Veln)]
    [InlineData(AppChannel.Test)]
    [InlineData(AppChannel.IOSInland)]
    public void EveryOperationIsSafeWithoutHandlers(AppChannel channel)
    {
        SwitchOnDebugLines();
        Boot(channel);

        Array.ForEach(OperationsOf<PlimoSdk>(), CallWithSamples);

        // A few frames are run so that work an operation put off until later gets its turn within
        // the test.
        Game.Step(frames: 3);
        Assert.True(HasLogged("[BaseSdk] CanRecord 不支持！返回false"));
    }

    [Fact]
    public void EachOperationReachesItsNamesakeInTheChannel()
    {
        SwitchOnDebugLines();
        Boot(AppChannel.WeChat);
        // These operations are left out because the check below needs a BaseSdk line that carries
        // the operation's own name.
        string[] ledElsewhere =
        [
            "DotEvent", "DoEventMultiple", "DoEventMultipleWithLevel", "SetUserProperty", "GetNTP", "GetIp", "GetArea",
        ];
        // What remains are the operations that BaseSdk declares and WXSdk does not declare itself,
        // so a call on the facade has to end in the BaseSdk default.
        var defaults = OperationsOf<BaseSdk>().Select(operation => operation.Name)
            .Except(OperationsOf<WXSdk>().Select(operation => operation.Name))
            .Except(ledElsewhere);

        Assert.All(OperationsOf<PlimoSdk>().Where(operation => defaults.Contains(operation.Name)), operation =>
        {
            // Clearing the log first keeps a line from an earlier operation from passing the
            // check. The space after the name in the searched text stops a longer name with the
            // same beginning from matching.
            Game.Lines.Clear();
            CallWithSamples(operation);
            Assert.True(HasLogged($"[BaseSdk] {operation.Name} "));
        });
    }

    [Fact]
    public void AChannelRefusesWhatItDoesNotOffer()
    {
        Boot(AppChannel.None, system: SystemKind.Android);

        ShowVideo();
        Sdk.ShowInters("unknown", Note("closed"));
        Sdk.NavigateToVideoView("id", Note("opened"), Note("fail"), Note("complete"));
        Sdk.ShareRecord(Note("shared"), NoteError, Note("cancelled"), "title", ["topic"]);
        Sdk.NavigateToSidebar(Note("opened"), NoteError);
        Sdk.Exit();

        // A refusal still has to answer its caller: the interstitial reports that it closed, and
        // the video view calls both fail and complete.
        Assert.Equal(["nothing", "closed", "fail", "complete", "error: no support", "error: not support"], Notes);
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void BundlesAreListedOnceEachAndAHostThatThrowsHasNone()
    {
        Boot(system: SystemKind.Android);
        Assert.Equal(["a.bundle", "b.bundle"], Sdk.GetAAAndroidBundleFiles());

        Host.IsBroken = true;
        Assert.Empty(Sdk.GetAAAndroidBundleFiles());
    }

    /// <summary>
    /// The desktop accepts only the plain file name and Android accepts the path four folders up,
    /// while the plain name has no effect on iOS. The file is written empty, so its presence alone
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(SystemKind.Desktop, "other.bin", false)]
    [InlineData(SystemKind.Desktop, "plimosdk_debug.bin", true)]
    [InlineData(SystemKind.Desktop, "../../../../plimosdk_debug.bin", false)]
    [InlineData(SystemKind.Android, "../../../../plimosdk_debug.bin", true)]
    [InlineData(SystemKind.Ios, "plimosdk_debug.bin", false)]
    public void DebugLinesNeedTheMarkerFile(SystemKind system, string file, bool areWritten)
    {
        Files.Write(file, []);

        Boot(AppChannel.None, system: system);
        Sdk.GetVideoFlag();

        Assert.Equal(areWritten, HasLogged("[BaseSdk] HasVideo 默认返回:false"));
    }

    [Fact]
    public void AskingForTheVideoFlagAllocatesNothing()
    {
        Boot();
        // The first call takes the one-time costs, such as compiling the method, so that the
        // measured second call shows only what a repeated call allocates.
        Sdk.GetVideoFlag();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Sdk.GetVideoFlag();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ANamedPivotIsMeasuredFromTheTopLeft()
    {
        Boot(AppChannel.WeChat);

        Sdk.ShowCustomAdPos("scene", PivotType.BottomCenter, 0, 0);
        var error = Assert.Throws<ArgumentException>(() => Sdk.ShowCustomAdPos("scene", (PivotType)9, 0, 0));

        // The y axis runs downwards from the top, so the bottom centre is half the width and the
        // full height: (0.5, 1). A value outside the enum, such as 9, throws.
        Assert.Equal(new Vector2(0.5f, 1), WXSdk.Latest.Pivot);
        Assert.Equal("未处理的类型:9", error.Message);
    }

    [Theory]
    [InlineData(AppChannel.Oppo_WUB, 7)]
    [InlineData(AppChannel.OppoMini, -1)]
    [InlineData(AppChannel.Veln, -1)]
    public void TheChannelTableGivesTheIdOfThisBuild(AppChannel channel, int id)
    {
        Boot(channel);
        // The shipped table is loaded before its resource is replaced, and the replacement is a
        // copy with only the Oppo_WUB id set to 7. That channel then gets 7, while the other two
        // get -1.
        var shipped = Resources.Load<PLQChannels>(PLQChannels.ResourceName)!;
        App.Setup.Resources.Add(PLQChannels.ResourceName, () => shipped with { OppoWUBChannelID = 7 });

        Assert.Equal(id, PLQChannels.GetChannelID());
    }

    /// <summary>
    /// DeclaredOnly leaves out inherited methods, so a channel class lists only what it declares or
    /// overrides itself.
    /// </summary>
    private static MethodInfo[] OperationsOf<T>() =>
        typeof(T).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    private static void CallWithSamples(MethodInfo operation)
    {
        operation.Invoke(Sdk, [.. operation.GetParameters().Select(parameter => Sample(parameter.ParameterType))]);

        // Strings and KVItems get a real value and other parameters get null, handlers included.
        // For a value type, reflection turns that null into the type's default, such as 0 or
        // false.
        static object? Sample(Type type) =>
            type == typeof(string) ? "x" : type == typeof(KVItems) ? new KVItems() : null;
    }
}
