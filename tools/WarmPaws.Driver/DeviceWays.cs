using WarmPaws.Engine;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>
/// The device examinations by pointer alone, as the help shows them: the probe held on its spot, and the x-ray head
/// steered with the arrow key that the hand points at until the light turns green.
/// </summary>
public static class DeviceWays
{
    private const float Wobble = 5;
    private const float SettleSeconds = 0.6f;
    private const float StepSeconds = 0.1f;
    private const float SteerSeconds = 30;
    private const int ProbeFrames = 90;

    extension(GameDriver game)
    {
        /// <summary>The screen point of a place in the scene.</summary>
        public Vector2 ScreenPointOf(Vector3 point) => CamControl.GetCamera().WorldToScreen(point).AsVector2();

        /// <summary>The first room of that kind, furnished as bought, which a new game has under dust sheets.</summary>
        public Room FurnishedRoom(RoomType type)
        {
            foreach (var room in Facility.rooms)
            {
                if (room.roomType == type)
                {
                    game.Furnish(room.id);
                    game.Step();
                    return room;
                }
            }

            throw new DriverException($"The hospital has no {type} room.");
        }

        /// <summary>
        /// Holds the probe at that height on the plane (the plane's own units, -0.5 to 0.5), and lifts it.
        /// </summary>
        public GameDriver HoldProbeAt(float height)
        {
            game.PressProbeAt(height);
            game.Release();
            game.Wait(SettleSeconds);
            return game;
        }

        /// <summary>Puts the finger at that height on the plane and keeps it there until the probe is down.</summary>
        public GameDriver PressProbeAt(float height)
        {
            var scan = MinigameManager.activeGame as MinigameUltrasonic
                ?? throw new DriverException("No ultrasound runs.");
            var plane = scan.objPlane ?? throw new DriverException("The ultrasound has no plane.");
            var point = game.ScreenPointOf(plane.ToWorld(new Vector3(0.1f, height, 0)));
            game.MoveBy(point - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(point));
            game.Step();

            // A child's finger rests a moment on the spot, a little unsteadily.
            for (var i = 0; i < ProbeFrames / 10; i++)
            {
                var shake = new Vector2(MathF.Sin(i * 1.7f), MathF.Cos(i * 2.3f)) * Wobble;
                game.MoveBy(point + shake - game.Pointer, StepSeconds);
            }

            game.WaitUntil(() => scan.probeDown || scan.phase != MinigamePhase.waitForPlayer, seconds: 2);
            return game;
        }

        /// <summary>Puts the probe where the help hand shows its spot, and lifts it there.</summary>
        public GameDriver ScanAtSpot()
        {
            var scan = MinigameManager.activeGame as MinigameUltrasonic
                ?? throw new DriverException("No ultrasound runs.");
            game.WaitUntil(() => scan.phase == MinigamePhase.waitForPlayer, what: "the probe is on the body");
            var spot = scan.helpSpot ?? throw new DriverException("The ultrasound shows no spot.");
            return game.HoldProbeAt(spot.LocalPosition.Y);
        }

        /// <summary>
        /// Holds the arrow key that the help hand points at until another one helps more, over and over, until the
        /// light is green.
        /// </summary>
        public GameDriver SteerToGreen()
        {
            var xray = MinigameManager.activeGame as MinigameXRay ?? throw new DriverException("No x-ray runs.");
            var limit = SteerSeconds;
            while (!xray.sensorAtPosition)
            {
                var way = xray.WayToTarget();
                var key = KeyOf(xray, way) ?? throw new DriverException($"The x-ray has no key for {way}.");
                game.PressAt(game.ScreenPointOf(key.Node.Position));
                while (xray.WayToTarget() == way && !xray.sensorAtPosition && limit > 0)
                {
                    game.Step();
                    limit -= GameDriver.FrameSeconds;
                }

                game.Release();
                game.Step();
                if (limit <= 0)
                {
                    throw new DriverException(
                        $"The light never turned green over the {xray.curDataset?.targetPosition}.");
                }
            }

            return game;
        }

        /// <summary>Taps the camera key of the x-ray.</summary>
        public GameDriver TapScanKey()
        {
            var xray = MinigameManager.activeGame as MinigameXRay ?? throw new DriverException("No x-ray runs.");
            var scan = xray.scanButton ?? throw new DriverException("The x-ray has no scan key.");
            return game.TapAt(game.ScreenPointOf(scan.Node.Position));
        }

        private void PressAt(Vector2 point)
        {
            game.MoveBy(point - game.Pointer, seconds: 0);
            Input.Post(InputEvent.Down(point));
            game.Step();
        }
    }

    private static Button3D? KeyOf(MinigameXRay xray, Button3DType type) =>
        Array.Find(xray.buttons, button => button.type == type);
}
