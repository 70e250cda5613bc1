/*
 * Covers rooms from the player's side and from the rules' side: entering and leaving, furnishing,
 * taking in patients, supplies, signs and the action bar. Tests that enter a room use WaitInRoom
 * and WaitAtOverview, which return only when the selected room, the screen's state and the
 * transition agree. Others skip the screens and set up rooms directly with Fill and Patient.
 * Reception and FirstBox look their rooms up at each use, so they stay valid after a restart.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

public sealed class RoomTests : PlayTest
{
    private static Room Reception => Facility.GetRoom(1)!;

    private static AnimalBox FirstBox => (AnimalBox)Facility.GetRoom(11)!;

    [Fact]
    public void ATapEntersARoomUnderTheFadeAndHomeOrTheBackKeyLeavesIt()
    {
        Player.ToOverview().QuietStory().Wait(1);
        var calls = 0;
        Player.Tap("Reception 1/Tap");
        // The tap starts the fade, and the room is selected only later, beneath it. That is why no
        // room is selected yet.
        Assert.True(OverlaySwitcher.transitionActive);
        Assert.Null(Room.selected);
        WaitInRoom(Reception);
        Assert.Equal(CamMode.fix, CamControl.mode);
        Assert.Equal(Reception.decoCamTarget!.Node.Position, CamControl.instance.cam.position);
        // The room's tap area is switched off while the player is inside, and must come back on
        // leaving, or the room could not be entered again.
        Assert.False(Reception.colliderObject!.Active);

        Player.Tap("Hud/Home");

        // A patient who has come in meanwhile is shown first, and the next step leaves.
        if (Reception.animal is not null)
        {
            WaitInRoom(Reception);
            Player.Tap("Hud/Home");
        }

        WaitAtOverview();
        Assert.Equal(CamMode.free, CamControl.mode);
        Assert.True(Reception.colliderObject.Active);

        // The callback runs twice, once with false and once with true. Adding 1 and 10 tells the
        // cases apart: 11 means one of each, while two calls with false would give 2.
        Facility.TeleportTo(Facility.GetRoom(2), null, done => calls += done ? 10 : 1);
        WaitInRoom(Facility.GetRoom(2)!);
        Assert.Equal(11, calls);
        Player.PressBack();
        WaitAtOverview();
    }

    [Fact]
    public void InARoomNoOtherRoomMayBeTappedAndTheStartMenuLeavesIt()
    {
        // With the first patient greeted, the reception is occupied, so entering it leads to the
        // room state and not to decoration mode.
        Player.ToOverview().GreetFirstPatient().Wait(1);
        Assert.True(Game.IsClickTargetAllowed(ClickTargetType.room));
        Facility.TeleportTo(Reception, null);
        WaitInRoom(Reception);
        Assert.Equal(UIStateID.room, UISystem.currentState);
        Assert.False(Game.IsClickTargetAllowed(ClickTargetType.room));
        Assert.True(Game.IsClickTargetAllowed(ClickTargetType.animal));

        // Going back to the start from inside a room must clear the selection and restore the tap
        // area, as leaving by the home button does.
        UISystem.GoBackToStart();
        Player.ToStartMenu();
        Assert.Null(Room.selected);
        Assert.True(Reception.colliderObject!.Active);
    }

    [Fact]
    public void TheNewPatientButtonTakesThePlayerToTheReceptionAndGoesAway()
    {
        Player.ToOverview().GreetFirstPatient().Wait(1);
        // The button is called up directly, so the test does not depend on when the next patient
        // would arrive.
        IngameUI.ShowEventButton(EventButtonType.newAnimal, 1, _override: true, _soundIfVisible: false);
        Player.Wait(1);
        Player.Tap("NewAnimal");
        WaitInRoom(Reception);
        Player.Wait(1);
        Assert.False(Target.IsActive("NewAnimal"));
    }

    [Fact]
    public void ANewGameFurnishesTheFirstRoomsAndAnUnfurnishedOneRefusesAPatient()
    {
        Player.ToOverview();
        // Ids of the rooms that a new game starts at level 1; the others start at level 0.
        int[] furnished = [1, 2, 3, 11, 12];
        foreach (var room in Facility.rooms)
        {
            Assert.Equal(Array.IndexOf(furnished, room.id) >= 0 ? 1 : 0, room.level);
        }

        // Rooms 11 and 12 are the two furnished boxes.
        Assert.Equal(2, Facility.CountFreeBoxesForAnimal(AnimalClass.small_horse));
        Assert.Equal(
            RoomType.laboratory,
            Facility.FindFirstRoomOfType(RoomType.laboratory, AnimalClass.undef, RoomSearchParameter.unfurnished, false)
                ?.roomType);
        // The laboratory exists but is unfurnished, so a search for an empty room to use must not
        // return it, although the search above found it.
        Assert.Null(Facility.FindFirstRoomOfType(
            RoomType.laboratory,
            AnimalClass.large_dog,
            RoomSearchParameter.onlyEmpty,
            false));

        var patient = Patient(AnimalClass.large_dog);
        Assert.False(Facility.GetRoom(4)!.SetAnimal(patient, false));
        // The refusal returns false and is logged as well, so the test has to expect the message.
        ExpectComplaint("Room.SetAnimal: room not furnished laboratory(4)");
        Assert.True(Facility.GetRoom(11)!.SetAnimal(patient, false));
        Assert.Equal(1, Facility.CountFreeBoxesForAnimal(AnimalClass.large_dog));
        Assert.Same(patient, Facility.GetAnimal(patient.id));

        // The patient goes with its box: an empty box that it has claimed is no longer free.
        Assert.True(Reception.SetAnimal(patient, false));
        Assert.Null(FirstBox.animal);
        Assert.Equal(1, Facility.CountFreeBoxesForAnimal(AnimalClass.large_dog));
        // Room 11 holds no animal but is still claimed, so the search passes it over and gives
        // room 12.
        Assert.Same(Facility.GetRoom(12), Facility.FindFirstRoomOfType(
            RoomType.box,
            AnimalClass.large_dog,
            RoomSearchParameter.onlyEmpty,
            false));
    }

    [Fact]
    public void EveryRoomHasAPoseForEveryClassThatShowsThePatientLargeEnough()
    {
        Player.ToOverview();
        AnimalClass[] classes =
        [
            AnimalClass.small_cat, AnimalClass.large_dog, AnimalClass.large_bear, AnimalClass.small_bear,
            AnimalClass.small_horse,
        ];
        foreach (var room in Facility.rooms)
        {
            // The classes differ in size, and each has its own pose in camTargets. A missing one
            // fails at the lookup, before the distance is measured.
            foreach (var family in classes)
            {
                Assert.True(room.IsAllowed(family));
                var pose = Array.Find(room.camTargets, each => each.family == family)!.target;
                var distance = Vector3.Distance(pose.Node.Position, room.Node.Position);
                Assert.InRange(distance, 2, 10);
            }

            Assert.NotNull(room.GetTarget(AnimalTargetType.std));
        }
    }

    [Fact]
    public void ABowlRunsDownAndTheIndicatorSaysWhatTheBoxNeedsMost()
    {
        Player.ToOverview();
        var box = FirstBox;
        // The equipment is stored in an array indexed by the enum's value.
        var water = box.currentFurniture!.equipments[(int)RoomEquipmentType.water]!;
        Assert.True(Fill(box, ItemVariation.water_std, 1));
        Assert.True(box.Consume(RoomEquipmentType.water, 0.3f));
        Assert.True(box.Consume(RoomEquipmentType.water, 0.3f));
        Assert.True(box.Consume(RoomEquipmentType.water, 0.3f));
        // Three helpings of 0.3 leave 0.1 of a full bowl. The tolerance covers the rounding of the
        // repeated subtraction.
        Assert.Equal(0.1f, box.GetCharge(RoomEquipmentType.water), 0.0001f);
        // A helping larger than the rest is refused, and the bowl then counts as empty: it no
        // longer holds an item.
        Assert.False(box.Consume(RoomEquipmentType.water, 0.3f));
        Assert.Equal(ItemVariation.none, water.contentItem);

        box.SetAnimal(Patient(AnimalClass.large_dog), false);
        box.UpdateIndicators();
        // Water and food are both lacking, and thirst comes first; only its sign is shown. Once
        // the water is filled, hunger takes its place.
        Assert.Equal(IndicatorType.thirst, box.indicator!.mostImportant);
        Assert.True(box.indicator.Node.Find("thirst")!.Active);
        Assert.False(box.indicator.Node.Find("hunger")!.Active);

        Fill(box, ItemVariation.water_std, 1);
        box.UpdateIndicators();
        Assert.Equal(IndicatorType.hunger, box.indicator.mostImportant);
    }

    [Fact]
    public void FromTheOverviewNoSignHidesThePatientOrItsBedAndBowls()
    {
        Player.ToOverview().Wait(1);
        AssertSignsLeavePlacesInSight("the start");

        // The camera also stands where leaving each room puts it.
        foreach (var room in Facility.rooms)
        {
            // A time of 0 puts the camera in place at once, so the signs can be checked without
            // waiting.
            CamControl.SetMode(CamMode.free, room.camTargetLeave!, 0);
            AssertSignsLeavePlacesInSight($"leaving {room.roomName}");
        }
    }

    [Fact]
    public void FromTheOverviewATapOnAPatientItsSignOrItsRunEntersItsRoom()
    {
        Player.ToOverview().Wait(1);
        var camera = CamControl.GetCamera();
        foreach (var room in Facility.rooms)
        {
            // The sign is switched on for every room, since a hidden one could not be tapped.
            room.indicator!.SetValue(IndicatorType.therapy, true, true);
            var sign = room.indicator.Node.Find("therapy")!;
            List<Vector3> spots = [room.GetTarget(AnimalTargetType.std)!.position + new Vector3(0, 0.5f, 0)];
            // A point low on the sign, given in the sign's own coordinates, so that it follows its
            // position, turn and scale.
            spots.Add(sign.ToWorld(new Vector3(0, -0.6f, 0)));
            if (room is AnimalBox box)
            {
                // Only boxes have a run outside, which counts as part of the room for a tap.
                spots.Add(box.GetTarget(AnimalTargetType.outside)!.position);
            }

            foreach (var spot in spots)
            {
                // Follows the path of a real tap: the point on the screen, the first thing hit,
                // its IClickable and that one's target. A miss gives null at any step and fails
                // the assertion with the spot in its message.
                var tapped = SceneInput.Raycast(camera.WorldToScreen(spot).AsVector2());
                var entered = tapped?.Get<IClickable>()?.target as Room;
                Assert.True(entered == room, $"a tap at {spot} of {room.roomName} enters {entered?.roomName}");
            }
        }
    }

    [Fact]
    public void RoomsAndTheirSuppliesComeBackAfterARestart()
    {
        Player.ToOverview();
        var box = FirstBox;
        Fill(box, ItemVariation.food_std, 0.6f);
        // Raises room 4 to level 1 without the store or any coins. Room 5 is left alone, to show
        // that the load furnishes only what was saved.
        Facility.GetRoom(4)!.SetDecoVariation(0, 1, false, true);
        Restart().ToOverview();

        Assert.Equal(1, Facility.GetRoom(4)!.level);
        Assert.Equal(0, Facility.GetRoom(5)!.level);
        // No patient is in the box to eat, so the charge must come back almost exactly.
        Assert.Equal(0.6f, FirstBox.GetCharge(RoomEquipmentType.food), 0.0001f);
        var food = FirstBox.currentFurniture!.equipments[(int)RoomEquipmentType.food]!;
        Assert.Equal(ItemVariation.food_std, food.contentItem);
        Assert.Equal(1, FirstBox.GetCharge(RoomEquipmentType.clean));
    }

    [Fact]
    public void InABoxTheBarOffersCareAndHighlightsWaterBeforeFood()
    {
        Player.ToOverview();
        var box = FirstBox;

        // Resting in its box, the patient has no therapy to offer, so the care comes first.
        var patient = Patient(AnimalClass.small_horse);
        patient.SetSaveData(new AnimalSaveData { disease = DiseaseID.I_chill, diseasePhase = 2 });
        Facility.TeleportTo(box, patient);
        WaitInRoom(box);

        Assert.True(Target.IsActive("giveWater"));
        // Both bowls are empty, but only one button is highlighted: water goes before food, and
        // the clean box needs nothing.
        Assert.True(ActionButtons.IsHighlighted(ActionButtonType.giveWater));
        Assert.False(ActionButtons.IsHighlighted(ActionButtonType.giveFood));
        Assert.False(ActionButtons.IsHighlighted(ActionButtonType.clean));
        Assert.True(Target.IsActive("giveWater slot/Glow"));

        Player.Tap("flap");
        Assert.True(box.IsFlapOpen());
        Player.Tap("flap");
        Assert.False(box.IsFlapOpen());
        // Opening and closing each make the sound once.
        Assert.Equal(2, TimesHeard(InterfaceSounds.Flap));
        Player.Tap("Hud/Home");
        WaitAtOverview();
        // The action bar belongs to the room, so its buttons must be gone in the overview.
        Assert.False(Target.IsActive("giveWater"));
    }

    private static void AssertSignsLeavePlacesInSight(string pose)
    {
        var camera = CamControl.GetCamera();
        AnimalTargetType[] places =
            [AnimalTargetType.std, AnimalTargetType.food, AnimalTargetType.drink, AnimalTargetType.sleep];
        foreach (var room in Facility.rooms)
        {
            var sign = room.indicator!.Node.Find("therapy")!;
            // The far mesh is measured, as the one for a view from the overview. It gives the
            // sign's rectangle on the screen.
            var seen = ScreenRect(camera, sign, sign.Require<MeshRenderer>().Mesh[MeshDetail.Far].Value.Bounds);
            foreach (var type in places)
            {
                // Bowls and beds are found in boxes only; in other rooms just the patient's
                // standard place is checked.
                if (type != AnimalTargetType.std && room.roomType != RoomType.box)
                {
                    continue;
                }

                // The place on the floor, and a patient's body or a bowl's rim above it.
                var place = room.GetTarget(type)!.position;
                foreach (var height in (float[])[0, 0.5f, 1])
                {
                    var point = camera.WorldToScreen(place + new Vector3(0, height, 0)).AsVector2();
                    Assert.False(Covers(seen, point), $"from {pose}, the sign of {room.roomName} hides its {type}");
                }
            }
        }
    }

    // A round sign covers the ellipse within the rectangle that it spans.
    private static bool Covers(Rect sign, Vector2 point)
    {
        // Measured in half sizes, the ellipse becomes a circle of radius 1. For a sign of 40 by
        // 20, a point 15 right and 5 up of the centre gives 0.75 and 0.5, whose squares add up to
        // 0.81, so it is covered. The rectangle's corner gives 2 and is not.
        var away = (point - sign.Center) / (sign.Size / 2);
        return away.LengthSquared() <= 1;
    }

    // Where the corners of a mesh's bounds come on the screen.
    private static Rect ScreenRect(Camera camera, Node node, Bounds bounds)
    {
        // Both start at the far opposite extreme, so the first corner replaces them whatever its
        // value.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the number pick the lower or upper bound of X, Y and Z. Corner 5,
            // binary 101, takes the upper X, the lower Y and the upper Z.
            var local = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            // All eight corners are needed, because after the node's turn and the perspective any
            // of them may lie outermost on the screen.
            var point = camera.WorldToScreen(node.ToWorld(local)).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Rect(min, max);
    }

    /// <summary>
    /// Puts an item into the room's furniture for no particular animal and returns whether it was
    /// taken. The room must be furnished.
    /// </summary>
    private static bool Fill(Room room, ItemVariation item, float charge) =>
        room.currentFurniture!.SetItem(Inventory.GetItem(item), AnimalType.undef, AnimalClass.undef, charge);

    private static AnimalData Patient(AnimalClass family)
    {
        // The patient is added straight to the scene and has no room until a test gives it one.
        // The type is the same for all, so only the family differs between tests.
        var node = Scenes.Add(new Node("Patient").With(new AnimalData { family = family, type = AnimalType.labrador }));
        return node.Require<AnimalData>();
    }

    // A room without a patient is one to decorate.
    private void WaitInRoom(Room room) => Player.WaitUntil(() => Room.selected == room
        && UISystem.currentState == (room.animal is null ? UIStateID.decoMode : UIStateID.room)
        && !UISystem.IsTransitionActive());

    /// <summary>
    /// The state alone is not enough: a transition may still be running when it changes, and a tap
    /// or key sent then could be lost.
    /// </summary>
    private void WaitAtOverview() => Player.WaitUntil(
        () => Room.selected is null && UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive());
}
