using WarmPaws.Engine;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Patients;

/// <summary>
/// The examination's areas of a patient, from the spots on its body: each is seen from its own side, and from where
/// the examination begins.
/// </summary>
public static class ExamAreas
{
    /// <summary>Adds the areas to the body that carries the spots and the anchors.</summary>
    public static void Attach(Node body)
    {
        var areas = new List<ExaminationArea>();
        foreach (var position in ExamSpots.Areas)
        {
            if (ExamSpots.Of(body, position) is not { } spot)
            {
                continue;
            }

            var view = new ExaminationTestPoint
            {
                orientationIndicator = spot.Indicator,
                camPosition = spot.Camera,
                fxPosition = spot.Fx,
            };
            var firstSight = new ExaminationTestPoint
            {
                orientationIndicator = spot.FirstSight,
                camPosition = spot.Camera,
                fxPosition = spot.Fx,
            };
            areas.Add(new ExaminationArea
            {
                editorID = position.ToString(),
                position = position,
                testPoints = [view, firstSight],
                displayPoint = spot.Display,
            });
        }

        body.Add(new ExaminationAreas { areaList = [.. areas] });
    }
}
