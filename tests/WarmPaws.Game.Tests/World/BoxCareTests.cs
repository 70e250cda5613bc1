/*
 * Plays the care buttons in a box: food, water, cleaning, treats and the flap. InTheBox brings a
 * labrador into room 11 and waits until the box is selected and its screen has settled. A test
 * then taps a button, waits for the minigame and its item tray, drops an item on the patient and
 * waits for the effect. One test measures the bar against the tray at several window sizes
 * instead.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

/// <summary>The care buttons of the action bar in a box, played by pointer as a child would.</summary>
public sealed class BoxCareTests : PlayTest
{
    /// <summary>
    /// Looked up at each use. The cast requires room 11 to be an AnimalBox.
    /// </summary>
    private static AnimalBox FirstBox => (AnimalBox)Facility.GetRoom(11)!;

    [Theory]
    [InlineData(ActionButtonType.giveFood, RoomEquipmentType.food)]
    [InlineData(ActionButtonType.giveWater, RoomEquipmentType.water)]
    [InlineData(ActionButtonType.clean, RoomEquipmentType.clean)]
    public void ACareButtonOffersItsItemsAndADropFillsTheBowl(ActionButtonType button, RoomEquipmentType supply)
    {
        var box = InTheBox();
        // Emptied first, because a bowl that was still full would satisfy the last wait without
        // any care given.
        box.currentFurniture!.equipments[(int)supply]!.Clear(false);
        Player.Wait(1.5f);

        Player.Tap($"{button}");
        // The minigame and its tray must both be there before anything can be dragged; the extra
        // second lets the tray come to rest.
        Player.WaitUntil(() => MinigameManager.activeGame is not null && Target.IsActive("ItemBar/Tray"));
        Player.Wait(1);
        Player.DropOnPatient();

        // The wait is the test's final check: it ends only when the supply counts as filled.
        Player.WaitUntil(() => box.IsEquipmentFilled(supply));
    }

    [Fact]
    public void ATreatPleasesThePatientAndTheFlapButtonOpensTheRun()
    {
        var box = InTheBox();
        var patient = box.animal!;
        Player.Wait(1.5f);

        Player.Tap("flap");
        Assert.True(box.IsFlapOpen());
        Player.Tap("giveTreat");
        Player.WaitUntil(() => MinigameManager.activeGame is not null && Target.IsActive("ItemBar/Tray"));
        Player.Wait(1);
        Player.DropOnPatient();
        // Waits on the patient and not the box, since a treat goes to the animal and fills no
        // bowl.
        Player.WaitUntil(() => patient.treatCount > 0);
    }

    // With the tray in, the bar rides above it, and comes down once the tray has gone. At the usual size no button is
    // smaller than a child's finger needs.
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void TheBarAndTheItemTrayNeverCoverEachOther(int width, int height)
    {
        // The size is set before the game is led into the box, so the bar and the tray are laid
        // out for it.
        Machine = Machine with { Width = width, Height = height };
        var box = InTheBox();
        // Brings the tray in directly, without a minigame, with items that suit this patient's
        // type and family.
        Inventory.SetItems([ItemType.food, ItemType.water, ItemType.treat], box.animal!.type, box.animal.family);
        Player.Wait(2);

        var tray = ((UiNode)Target.Find("ItemBar/Tray")).ScreenRect;
        var buttons = (UiNode)Target.Find("RoomActions/Actions");
        Assert.True(Target.IsActive("ItemBar/Tray"));
        foreach (var slot in buttons.Children.OfType<UiNode>().Where(child => child.ActiveInScene))
        {
            var rect = slot.ScreenRect;
            Assert.False(Overlap(rect, tray), $"{slot.Name} {rect} lies on the tray {tray}");
            var onScreen = rect.Min.Y >= 0 && rect.Max.Y <= height && rect.Min.X >= 0 && rect.Max.X <= width;
            Assert.True(onScreen, $"{slot.Name}");
            // The minimum width of 80 pixels is demanded only at 1280; the other widths pass this
            // line regardless.
            Assert.True(width != 1280 || rect.Size.X >= 80, $"{slot.Name} is {rect.Size.X} px");
        }

        Inventory.Cleanup();
        Player.Wait(2);
        // The tray rectangle was measured while it was in. With the tray gone, the bar must come
        // to within 60 pixels of that same edge.
        Assert.InRange(MathF.Abs(tray.Min.Y - buttons.ScreenRect.Min.Y), 0, 60);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: spans 0 to 10 and
    /// 10 to 20 fail at 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect one, Rect other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    private AnimalBox InTheBox()
    {
        Player.ToOverview();
        var patient = AnimalFactory.GenerateAnimal(AnimalType.labrador, 0, null)!;
        Player.GreetFirstPatient();
        // The patient must have arrived in some room before it is teleported to the box.
        Player.WaitUntil(() => patient.currentRoom is not null);
        Facility.TeleportTo(FirstBox, patient);
        // Selection, state and transition are awaited together, because a tap during the camera
        // change could miss the room's buttons.
        Player.WaitUntil(() => Room.selected == FirstBox && UISystem.currentState == UIStateID.room
            && !UISystem.IsTransitionActive());
        return FirstBox;
    }
}
