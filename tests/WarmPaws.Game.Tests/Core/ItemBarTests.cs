/*
 * Works the item bar of a booted game with pointer gestures and checks what it offers and what a
 * drop reports. The constructor greets the first patient, opens the minigame screen and subscribes
 * to onDrop, so that drops made during a test gather in one list. Tests fill the bar through
 * Offer, drag or press by node name, and then compare that list, the slots or the dragged picture.
 * Changing the bar takes time, so a test has to wait before it looks at new slots.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;
using static WarmPaws.Rules.Core.ItemVariation;

namespace WarmPaws.Tests.Core;

public sealed class ItemBarTests : GameTest
{
    /// <summary>
    /// Long enough for the bar to hide, change its items and show again.
    /// </summary>
    private const float SwitchSeconds = 1;

    /// <summary>
    /// Leads from the bar to a spot with nothing under the pointer, so a drop there reports none.
    /// </summary>
    private static readonly Vector2 Up = new(0, 250);

    private readonly List<(ItemVariation Item, DropTargetType Zone)> drops = [];

    public ItemBarTests()
    {
        Boot().ToOverview().GreetFirstPatient();
        UISystem.SetState(UIStateID.minigame, UIStateStyle.standard);
        Inventory.onDrop.Subscribe(null, (item, _, zone) => drops.Add((item.variation, zone)));
    }

    /// <summary>
    /// Searched anew at each use, because a change of items replaces what lies below the slot
    /// parent.
    /// </summary>
    private static List<Slot> Slots => Inventory.instance.slotParent.GetAllBelow<Slot>();

    private static IEnumerable<ItemVariation> Offered => Slots.Select(slot => slot.item!.variation);

    [Fact]
    public void ItOffersWhatSuitsTheAnimalInTheOrderOfTheCatalogue()
    {
        // Food is asked for twice and ahead of water, yet water comes first and no food is
        // doubled: neither the order nor the repetition of the request matters.
        Offer(ItemType.food, ItemType.water, ItemType.food);

        Assert.Equal([water_std, food_std, food_meat], Offered);
        Assert.Equal(food_meat, Inventory.GetPremium(ItemType.food, AnimalType.labrador, AnimalClass.large_dog));
        // Water has no better variation here, so the premium one is the same as the standard one.
        Assert.Equal(water_std, Inventory.GetPremium(ItemType.water, AnimalType.labrador, AnimalClass.large_dog));
        Assert.Equal(none, Inventory.GetStandard(ItemType.none));
    }

    [Fact]
    public void ItChangesItsItemsOutOfSightAndEmptiesOnCleanup()
    {
        Offer(ItemType.water);
        Player.Reach("ItemBar/Slot");

        // The second offer arrives while water is still showing. One step later the old slot must
        // still be there; stamps may appear only after the tray has been hidden.
        Offer(ItemType.stamp);
        Player.Step();
        Assert.Equal([water_std], Offered);
        Player.WaitUntil(() => !Target.IsActive("ItemBar/Tray"));
        Player.Reach("ItemBar/Slot");
        Assert.Equal([stamp_std], Offered);

        Inventory.Cleanup();
        Player.Wait(SwitchSeconds);
        Assert.False(Target.IsActive("ItemBar/Tray"));
        Assert.Empty(Inventory.instance.slotParent.Children);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOfferStandsHoweverSoonItFollowsACleanup(bool wasShowing)
    {
        // Tries gaps of 0 to 23 frames between cleanup and offer, so the new offer meets the bar
        // at different moments of its hiding. A late end of the cleanup must not take the new
        // items away.
        for (var frames = 0; frames < 24; frames++)
        {
            Offer(wasShowing ? [ItemType.water] : []);
            Player.Wait(SwitchSeconds);

            Inventory.Cleanup();
            Player.Step(frames);
            Offer(ItemType.stamp);
            Player.Wait(SwitchSeconds);

            Assert.True(Player.CanReach("ItemBar/Slot"), $"the bar is gone when {frames} frames lie between");
            Assert.Equal([stamp_std], Offered);
        }
    }

    [Fact]
    public void ADropReportsWhatLiesUnderThePointer()
    {
        var zone = new UiNode("Bowl").Sized(100).Moved(-300, 0)
            .With(new HitArea(), new DropTarget(DropTargetType.water));
        // Can be hit but is no drop target, which is reported as undef, unlike empty space, which
        // gives none.
        var panel = new UiNode("Wall").Sized(100).Moved(300, 0).With(new HitArea());
        Scenes.Add(Canvas.Create("Zones", 1).Holding(zone, panel));
        Offer(ItemType.water);

        Player.Drag("ItemBar/Slot", "Bowl");
        Player.Drag("ItemBar/Slot", "Wall");
        Player.Drag("ItemBar/Slot", Up);
        // Only 40 to the side, so the pointer is still over the bar and the drop reports
        // inventory. The tap after it is no drag, which is why five gestures give four drops.
        Player.Drag("ItemBar/Slot", new Vector2(40, 0));
        Player.Tap("ItemBar/Slot");

        Assert.Equal(
            [DropTargetType.water, DropTargetType.undef, DropTargetType.none, DropTargetType.inventory],
            drops.Select(drop => drop.Zone));
    }

    [Fact]
    public void ThePictureOfThePressedSlotFollowsThePointerAlsoWhenTheCountsChange()
    {
        List<ItemVariation> picked = [];
        Inventory.onDrag.Subscribe(null, (item, _) => picked.Add(item.variation));
        Offer(ItemType.treat);

        // The middle of the tray is its second slot, and the first move already leaves that.
        Player.Press("ItemBar/Tray");
        Player.MoveBy(new Vector2(130, 0), seconds: 0);
        // Changes the counts in the middle of the drag; the picture must go on showing treat_01,
        // not the item whose count has changed.
        Inventory.AddItem(treat_std, 1);
        Player.MoveBy(Up);

        var picture = Target.Find("DraggedItem");
        Assert.Same(Inventory.GetItem(treat_01)!.icon, picture.Require<Image>().Sprite);
        Assert.InRange(Vector2.Distance(Player.Pointer, picture.Position.AsVector2()), 0, 1);

        Player.Release();
        Assert.Equal([treat_01], picked);
        Assert.Equal([(treat_01, DropTargetType.none)], drops);
        Assert.False(picture.Active);
    }

    [Theory]
    [InlineData("second finger")]
    [InlineData("lost focus")]
    [InlineData("cleanup")]
    [InlineData("other screen")]
    [InlineData("start menu")]
    public void AnInterruptedDragDropsNothing(string interruption)
    {
        Offer(ItemType.water);
        Player.Press("ItemBar/Slot");
        Player.MoveBy(Up);
        Assert.True(Inventory.dragActive);

        Action interrupt = interruption switch
        {
            "second finger" => () => Input.Post(InputEvent.Down(Screen.Size / 2, pointer: 1)),
            "lost focus" => () => Input.Post(InputEvent.Cancel()),
            "cleanup" => Inventory.Cleanup,
            "other screen" => Inventory.instance.OnClose,
            _ => UISystem.GoBackToStart,
        };
        interrupt();
        // The drag has to end by the interruption itself. Only then is the finger lifted, which
        // would count as a drop if the drag were still alive.
        Player.WaitUntil(() => !Inventory.dragActive);
        Player.Release();

        Assert.Empty(drops);
        Assert.False(Target.IsActive("DraggedItem"));
    }

    [Fact]
    public void AUsedUpItemStaysOnTheBarAndCanBeDraggedOnlyOnceItIsBoughtAgain()
    {
        Offer(ItemType.treat);
        var cookies = Inventory.GetItem(treat_01)!;
        // Asking for one more than there is fails and takes nothing, as the next line can still
        // consume the full count.
        Assert.False(Inventory.ConsumeItem(treat_01, cookies.count + 1));
        Assert.True(Inventory.ConsumeItem(treat_01, cookies.count));

        // The middle of the tray is the second slot, the same one that Slots[1] reads below.
        Player.Drag("ItemBar/Tray", Up);
        Assert.Empty(drops);
        Assert.Equal("0", Slots[1].txtCounter.Text);

        IngameStore.OnPurchase.Raise(cookies.storeID, "", "coins", 5);
        IngameStore.OnUIClosed();
        // The purchase brings the count to 1 and the drop leaves it there: dragging alone consumes
        // nothing.
        Player.Drag("ItemBar/Tray", Up);
        Assert.Single(drops);
        Assert.Equal("1", Slots[1].txtCounter.Text);
    }

    private static void Offer(params ItemType[] types) =>
        Inventory.SetItems(types, AnimalType.labrador, AnimalClass.large_dog);
}
