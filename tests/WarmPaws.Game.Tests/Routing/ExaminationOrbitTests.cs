/*
 * Checks where the camera stands during an examination, after drags of many sizes and after the
 * two ways to start. The drag cases work out from the positions of camera and patient whether the
 * view stays in the room, above the floor and on the patient. The other test starts once from the
 * examination room and once from the reception, and expects both to end at the same orbit
 * position.
 */
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>However far a child drags the patient round in the examination, it stays in view in its room.</summary>
public sealed class ExaminationOrbitTests : RoutingTest
{
    // The examination room's floor, as x and z; its front at z = 0 is open. At the widest turn the picture may just
    // graze the front edge of a side wall.
    private const float Graze = 0.25f;
    /// <summary>
    /// This spans x from -7.8 to -2.6 and z from 0 to 4.8. With the graze added, the open front is
    /// passable from -8.05 to -2.35.
    /// </summary>
    private static readonly Rect Floor = Rect.FromSize(-7.8f, 0, 5.2f, 4.8f);

    /// <summary>
    /// Drags are given as parts of the screen, so 1.5 is one and a half screen widths and carries
    /// the pointer past the edge. Three species with six drags each make 18 cases.
    /// </summary>
    public static TheoryData<AnimalType, float, float> Drags()
    {
        var drags = new TheoryData<AnimalType, float, float>();
        foreach (var type in new[] { AnimalType.cat, AnimalType.panda, AnimalType.alpaca })
        {
            foreach (var (x, y) in new[] { (0.05f, 0f), (1.5f, 0f), (-1.5f, 0f), (0f, 2f), (0f, -2f), (1.5f, 2f) })
            {
                drags.Add(type, x, y);
            }
        }

        return drags;
    }

    [Theory]
    [MemberData(nameof(Drags))]
    public void ADragOfAnySizeKeepsTheCameraInTheRoomAboveTheFloorFacingThePatient(AnimalType type, float x, float y)
    {
        var patient = Admit(type, DiseaseID.P_vaccination, 0, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.examination));
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameExamination { state: ExaminationState.free }
            && !UISystem.IsTransitionActive());

        Player.MoveBy((Screen.Size / 2) - Player.Pointer, 0);
        Input.Post(InputEvent.Down(Player.Pointer));
        // One frame with the finger down and still, so that the press is taken in before the
        // movement begins.
        Player.Step();
        Player.MoveBy(new Vector2(x, y) * Screen.Size, 1);
        Player.Release();

        // No wall stands between: the camera is in the room, or looks in through its open front.
        var camera = CamControl.GetCamera();
        var place = camera.Node.Position;
        var body = patient.Node.Position;
        // The x at which the line from camera to patient crosses the front at z = 0. With the
        // camera at x -4, z -1 and the patient at x -5, z 3, the crossing lies a quarter of the
        // way along, at -4.25, which is within the opening. The value counts only when the camera
        // stands in front, at a negative z.
        var throughFront = float.Lerp(place.X, body.X, -place.Z / (body.Z - place.Z));
        var inFront = place.Z < 0 && IsBetween(throughFront, Floor.Min.X - Graze, Floor.Max.X + Graze);
        Assert.True(Floor.Contains(new Vector2(place.X, place.Z)) || inFront, $"the camera stands at {place}");
        Assert.True(place.Y > 0.1f, $"the camera stands at {place}");
        // Aims a little above the patient's own position, at the body rather than the ground under
        // it.
        var middle = camera.WorldToScreen(patient.Node.Position + (Vector3.UnitY * 0.3f)).AsVector2();
        Assert.InRange(middle.X, 0, Screen.Size.X);
        Assert.InRange(middle.Y, 0, Screen.Size.Y);
    }

    [Fact]
    public void AStartInTheRoomZoomsOutFromItsViewAndAStartBehindTheFadeStandsAtTheOrbitAtOnce()
    {
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, 0, ExaminationRoom);
        // Taken before the tap, to show afterwards that the zoom sets out from the room's view and
        // is already moving after 0.2 seconds.
        var roomView = CamControl.GetCamera().Node.Position;
        Player.Tap("therapy");
        Player.Wait(0.2f);
        var exam = (MinigameExamination)MinigameManager.activeGame!;
        Assert.Equal(ExaminationState.zoomOut, exam.state);
        Assert.NotEqual(roomView, CamControl.GetCamera().Node.Position);
        // The limit is part of the check: the zoom out may take about 0.57 seconds at most.
        Player.WaitUntil(() => exam.state == ExaminationState.free, seconds: 1 / 1.75f);
        var orbitView = CamControl.GetCamera().Node.Position;
        Player.PressBack();
        Player.WaitUntil(() => MinigameManager.activeGame is null);

        // From another room the start goes through a fade. By the time the fade is over, the state
        // must already be free, with no zoom left to watch.
        Bring(patient, Reception);
        Player.Tap("therapy");
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameExamination && !OverlaySwitcher.transitionActive);
        Assert.Equal(ExaminationState.free, ((MinigameExamination)MinigameManager.activeGame!).state);
        Assert.True(Vector3.Distance(orbitView, CamControl.GetCamera().Node.Position) < 0.01f);
    }

    private static bool IsBetween(float value, float low, float high) => value > low && value < high;
}
