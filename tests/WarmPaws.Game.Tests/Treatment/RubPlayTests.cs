using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Tests.Treatment;

/// <summary>
/// Rubbing the ointment in as a child does: the finger starts on the tube and rubs to and fro over the upper part of
/// the sore leg, a short way each time.
/// </summary>
public sealed class RubPlayTests : PlayTest
{
    // The bruise's upper part lies above the tube, and a child rubs a narrow band across it.
    private const float AboveTube = 0.1f;
    private const float Swing = 0.1f;
    private const float SwingSeconds = 0.25f;

    public RubPlayTests() => Boot().ToOverview();

    [Fact]
    public void ShortStrokesFromTheTubeCountWhileTheFingerStaysDownAndLiftingStartsAfresh()
    {
        Player.PatientDueFor(TherapyID.ointment_cool_fore, AnimalType.cat);
        Assert.True(MinigameManager.StartMinigame(TherapyID.ointment_cool_fore));
        Player.Wait(0.5f);
        var rub = (MinigameRub)MinigameManager.activeGame!;
        Player.DropOnPatient();
        Player.WaitUntil(() => rub.phase == MinigamePhase.waitForPlayer);
        Player.Wait(1);

        RubFromTheTube(rub, swings: 4);
        Assert.True(rub.stroke.progress > 0.2f, $"four short strokes rub in {rub.stroke.progress:P0}");
        Assert.Equal(ProgressLabels.Percent(rub.stroke.progress), MinigameUI.instance!.textHintProgress.Text);

        Player.Release();
        Assert.Equal("0%", MinigameUI.instance!.textHintProgress.Text);
        Assert.Equal(MinigamePhase.waitForPlayer, rub.phase);

        RubFromTheTube(rub, swings: 24);
        Player.Release();
        Player.WaitUntil(() => rub.phase == MinigamePhase.finished, seconds: 8);
    }

    private void RubFromTheTube(MinigameRub rub, int swings)
    {
        var tube = Player.ScreenPointOf(rub.toolAnimator!.Node);
        // Screen points count up from the bottom.
        var band = tube + new Vector2(0, Screen.Size.Y * AboveTube);
        var swing = new Vector2(Screen.Size.X * Swing, 0);
        Player.MoveBy(tube - Player.Pointer, seconds: 0);
        Input.Post(InputEvent.Down(tube));
        Player.Step();
        Player.MoveBy(band - swing - Player.Pointer, SwingSeconds);
        for (var i = 0; i < swings; i++)
        {
            Player.MoveBy((i % 2 == 0 ? 2 : -2) * swing, SwingSeconds);
        }
    }
}
