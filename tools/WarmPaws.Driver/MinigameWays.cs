using WarmPaws.Engine;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>The player's hands in the minigames, by pointer alone, as a child would use them.</summary>
public static class MinigameWays
{
    private const float PatientMiddle = 0.5f;
    private const float StrokeSwing = 0.22f;
    private const float SwingSeconds = 0.35f;

    extension(GameDriver game)
    {
        /// <summary>The screen point of the middle of the patient in the selected room.</summary>
        public Vector2 PatientPoint()
        {
            var patient = Room.selected?.animal ?? throw new DriverException("No room with a patient is selected.");
            var middle = patient.Node.Position + new Vector3(0, PatientMiddle, 0);
            return CamControl.GetCamera().WorldToScreen(middle).AsVector2();
        }

        /// <summary>Drags the item in the middle of the item bar onto the patient.</summary>
        public GameDriver DropOnPatient()
        {
            game.Reach("ItemBar/Tray");
            game.Press("ItemBar/Tray");
            game.MoveBy(game.PatientPoint() - game.Pointer);
            game.Release();
            return game;
        }

        /// <summary>Strokes to and fro over the patient for that long, and lifts the finger.</summary>
        public GameDriver StrokePatient(float seconds)
        {
            var start = game.PatientPoint();
            game.MoveBy(start - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(start));
            game.Step();
            var swing = new Vector2(Screen.Size.X * StrokeSwing, 0);
            for (var time = 0f; time < seconds; time += 2 * SwingSeconds)
            {
                game.MoveBy(swing, SwingSeconds);
                game.MoveBy(-swing, SwingSeconds);
            }

            game.Release();
            return game;
        }

        /// <summary>Waits for the stamp, stamps the report and confirms it.</summary>
        public GameDriver StampReport()
        {
            game.Reach("ItemBar/Slot");
            game.Drag("ItemBar/Slot", "Report/Sheet/Body/StampZone");
            game.Tap("Report/Sheet/Check");
            game.WaitUntil(() => MinigameManager.activeGame is not MinigameReport);
            return game;
        }
    }
}
