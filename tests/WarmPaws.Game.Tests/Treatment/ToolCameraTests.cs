/*
 * Sends a disinfection minigame's camera to a pose and closes the minigame before it arrives,
 * checking through the shared handler count that the subscription is taken back.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Treatment;

/// <summary>The camera's trip to the tool, in the running game.</summary>
public sealed class ToolCameraTests : PlayTest
{
    public ToolCameraTests() => Boot().ToOverview();

    [Fact]
    public void ClosingWhileTheCameraMovesLeavesNoArrivalHandler()
    {
        // The running game may have handlers of its own here, so the test compares with this count
        // and not with zero.
        var before = CamControl.onTransitionFinished.Count;
        var swab = new TravellingSwab();
        Scenes.Add(new Node("swab").With(swab));
        var pose = Scenes.Add(new Node("pose").At(0, 1, -3).With(new CameraTarget()));

        swab.TravelTo(pose.Require<CameraTarget>());
        Assert.Equal(before + 1, CamControl.onTransitionFinished.Count);
        swab.OnClose();
        ExpectComplaint("MinigameManager.OnMinigameFinished: no active minigame!");

        Assert.Equal(before, CamControl.onTransitionFinished.Count);
        // Gives the trip time to end, since a late arrival must not move the phase on from
        // finished.
        Player.Wait(1);
        Assert.Equal(MinigamePhase.finished, swab.phase);
    }

    private sealed class TravellingSwab : MinigameDisinfection
    {
        public void TravelTo(CameraTarget _pose) => SendCamToTool(_pose);
    }
}
