/*
 * Plays popup requests through the running game and checks who gets which answer, and when. Ask
 * raises a request whose handler writes its own text and the answer into the shared answers list;
 * the tests then press buttons or the back key and compare that list with the expected lines. The
 * order of the lines matters as much as their content. Two tests repeat their steps at many frame
 * offsets and empty the list at the start of a round.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.UI.Popups;

public sealed class PopupQueueTests : PlayTest
{
    private readonly List<string> answers = [];

    /// <summary>
    /// Sounds made on the way to the overview are dropped, so the button count in a test starts
    /// from zero.
    /// </summary>
    public PopupQueueTests() => Player.ToOverview().GreetFirstPatient().Sounds.Clear();

    [Fact]
    public void RequestsShowInTurnAndEachHearsOnlyItsOwnAnswer()
    {
        Ask("一");
        Ask("二", PopupType.iconRequest);
        Ask("三");
        Ask(string.Empty);

        // Two quick taps must give a single "一 yes"; the second may not spill over to a later
        // request.
        Player.TapQuickly("simpleRequest/Yes", 2);
        Player.Reach("iconRequest/No");
        Assert.Equal("二", Target.TextOf("iconRequest/Content"));
        Player.Tap("iconRequest/No");
        Player.Tap("simpleRequest/Close");
        Player.Reach("simpleRequest/Yes");
        // Close has answered the third request, so this window belongs to the fourth. Its text is
        // empty, and the window still reads 三.
        Assert.Equal("三", Target.TextOf("simpleRequest/Content"));
        Player.PressBack();

        Player.Reach("Hud/Home");
        Assert.Equal(["一 yes", "二 no", "三 undef", " undef"], answers);
        Assert.Equal(4, TimesHeard(InterfaceSounds.Button));
        Assert.True(Game.instance.playing);
    }

    [Fact]
    public void TheBackKeyDoesNotAnswerARequestThatHasNotShownYet()
    {
        Ask("一");
        Ask("二");
        // No window has shown yet, so this press answers nothing. Of the two presses below, the
        // first answers 一 with undef and the second comes before 二 has shown.
        Player.PressBack();
        Player.Reach("simpleRequest/Yes");

        Player.PressBack();
        Player.PressBack();

        Player.Tap("simpleRequest/Yes");
        Assert.Equal(["一 undef", "二 yes"], answers);
    }

    [Theory]
    [InlineData(3, ClosePopupRetval.std)]
    [InlineData(30, ClosePopupRetval.std)]
    [InlineData(30, ClosePopupRetval.instant)]
    public void ARequestInAnyFrameAfterAnAnswerIsShown(int framesUntilAnswer, ClosePopupRetval closing)
    {
        // The second request is made 0 to 31 frames after the answer, so it meets the closing
        // window at different stages.
        for (var frames = 0; frames < 32; frames++)
        {
            answers.Clear();
            Ask("一", PopupType.simpleText, closing);
            Player.Step(framesUntilAnswer);
            UISystem.popup.OnButton("close");
            Player.Step(frames);
            Ask("二");

            Player.Tap("simpleRequest/Yes");
            Player.ClosePopups();
            Assert.Equal(["一 undef", "二 yes"], answers);
        }
    }

    [Theory]
    [InlineData(ClosePopupRetval.instant, false)]
    [InlineData(ClosePopupRetval.std, true)]
    public void TheHandlerDecidesWhetherTheWindowLingers(ClosePopupRetval closing, bool lingers)
    {
        Ask("一", PopupType.simpleRequest, closing);
        Player.Wait(1);
        Player.Tap("simpleRequest/Yes");

        Assert.Equal(lingers, Target.IsActive("simpleRequest"));
    }

    [Fact]
    public void ARequestInAnyFrameOfTheFadeToTheMenuCanBeSeenAndAnswered()
    {
        // Visits frames 0, 4, 8, then 12 to 20 one by one, then 24, 28 and 32, so the middle of
        // the fade is tested most closely.
        for (var frames = 0; frames < 36; frames += frames is > 10 and < 20 ? 1 : 4)
        {
            answers.Clear();
            Player.PressBack();
            Player.Step(frames);
            Ask("一");

            WaitForState(UIStateID.start);
            Player.Tap("simpleRequest/No");
            Assert.Equal(["一 no"], answers);
            Player.ToOverview();
        }
    }

    [Fact]
    public void ARequestWithoutAWindowIsReportedAndTheBackKeyRemovesIt()
    {
        Ask("一", (PopupType)99);
        Ask("二");
        ExpectComplaint("popup type 99 not found!");
        Player.Wait(1);

        Player.PressBack();
        Player.Tap("simpleRequest/Yes");
        Assert.Equal(["一 undef", "二 yes"], answers);
        // The back key was spent on the request without a window, so it must not also have asked
        // the game to quit.
        Assert.False(App.QuitRequested);
    }

    /// <summary>
    /// The handler captures the text, so an answer given to the wrong request shows up in the list.
    /// Its return value tells the popup how to close.
    /// </summary>
    private void Ask(string text, PopupType type = PopupType.simpleRequest, ClosePopupRetval closing = default) =>
        UISystem.ShowPopup(type, text, answer =>
        {
            answers.Add($"{text} {answer}");
            return closing;
        });
}
