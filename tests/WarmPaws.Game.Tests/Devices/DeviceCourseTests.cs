using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;
using WarmPaws.Tests.Routing;

namespace WarmPaws.Tests.Devices;

/// <summary>
/// With its room bought, a device examination is played where the patient would otherwise be referred, and the
/// course goes on to healing.
/// </summary>
public sealed class DeviceCourseTests : RoutingTest
{
    private bool devicePlayed;

    public static TheoryData<AnimalType, DiseaseID, RoomType> Courses => new()
    {
        { AnimalType.alpaca, DiseaseID.G_gastroenteritis, RoomType.ultrasonic },
        { AnimalType.cat, DiseaseID.G_foreignobject_swallowed, RoomType.xray },
    };

    [Theory]
    [MemberData(nameof(Courses))]
    public void TheDeviceIsPlayedInItsRoomAndThePatientGoesHomeHealed(
        AnimalType type, DiseaseID disease, RoomType device)
    {
        var room = Player.FurnishedRoom(device);
        var patient = Admit(type, disease, 1, ExaminationRoom);
        Player.Tap("therapy");
        while (!patient.discharged)
        {
            PlayNextStep(patient, room);
        }

        WaitAtOverview();
        Assert.True(devicePlayed);
        Assert.True(patient.healed);
        Assert.Null(Facility.GetAnimal(patient.id));
    }

    // The step that comes, where it comes: a minigame to play, a wait to sit out, or the therapy button to press.
    private void PlayNextStep(AnimalData patient, Room device)
    {
        Player.WaitUntil(() => !OverlaySwitcher.transitionActive && !UISystem.IsTransitionActive()
            && (MinigameManager.activeGame is not null || !MinigameManager.IsMinigameActive(false)), seconds: 20);
        if (MinigameManager.activeGame is { } run)
        {
            if (run.therapy is TherapyID.ultrasonic or TherapyID.xray)
            {
                Assert.Same(device, Room.selected);
                devicePlayed = true;
            }

            Assert.False(run.therapy == TherapyID.report && !patient.healed, "The patient was referred.");
            Player.Complete(run.therapy);
            return;
        }

        if (Diseases.GetType(patient.nextTherapy) == TherapyType.wait)
        {
            var waiting = patient.nextTherapy;
            Player.WaitUntil(() => patient.nextTherapy != waiting, seconds: 240);
        }

        Player.Tap("therapy");
    }
}
