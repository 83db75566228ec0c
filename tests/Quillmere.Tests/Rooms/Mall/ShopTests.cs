/*
 * Tries the mall's shop through the `Game` driver: the till, the dressing room, counters, lidded
 * boxes and the exit door. Some tests look at the objects in the room, while those that leave it
 * read `DataSaved_Object`, since what counts there is the record left behind. For these, the house
 * and key are taken before leaving and used for the lookup afterwards. `PassOver` is the shared
 * gesture for the till's devices.
 */
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Mall;

public sealed class ShopTests() : RoomTest(Type_Scene.Room_Mall_Floor_1)
{
    private Base_Object Customer => The(Character_Default_NPC, 1);

    [Fact]
    public void TheTillAddsUpWhatIsScannedUntilTheCardIsSwiped()
    {
        var till = The(Room_Mall_F1_Cash_Register).Get<CashRegisterMachine>()!;
        Game.Wait(2);

        // Two bags make the total of 5.00. The wallet then goes over the card reader and must
        // leave that total standing; only the bank card clears it. The dot in the patterns matches
        // any character, so a decimal comma passes as well.
        PassOver(Room_Mall_F1_Bag_1, till.barCodeScanner);
        PassOver(Room_Mall_F1_Bag_2, till.barCodeScanner);
        PassOver(Room_Mall_F1_Wallet_1, till.cardSwipeMachine);
        Assert.Matches("^5.00$", till.m_Price_Text.Text);

        PassOver(Room_Mall_F1_Bank_Card, till.cardSwipeMachine);
        Assert.Matches("^0.00$", till.m_Price_Text.Text);
        // Other sounds are filtered out first, so only the order of two beeps and then a swipe
        // matters, and anything after the third is ignored.
        Assert.Equal(["Beep", "Beep", "Card_Swipe"], Game.TakeSounds().Where(name => name is "Beep" or "Card_Swipe").Take(3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGarmentDroppedOnTheDressingRoomIsPutOnOnlyWhileItIsOpen(bool isOpen)
    {
        var (booth, curtain) = (The(Room_Mall_F1_Dress_Room_Floor), The(Room_Mall_F1_Dress_Room_Curtain));
        Game.Carry(Customer, booth);
        Assert.Equal(booth, Customer.Get_Obj_Parent());
        // The curtain is shut only once the customer is inside, so both cases start from the same
        // place and differ in nothing but the curtain.
        if (!isOpen)
            Game.Tap(curtain);

        Game.Carry(The(Room_Normal_F2_Dress_Hanging, 11), FootOf(booth) + new Vector2(-1.5f, 1.2f));

        AssertSurvivesRestart();
        // Reads the saved outfit, not the picture: the dress is variant 11 and the customer
        // variant 1, so skin 1 must have dress 11 if the booth was open and another value if it
        // was shut.
        Assert.Equal(isOpen, DataSaved_Skin_Character.Get_Dress_Skin_Character(Type_Character.NPC, (Type_Skin_Player)1) == 11);
    }

    [Theory]
    [InlineData(Room_Mall_F1_Cashier_Table, 2, 2.1f)]
    [InlineData(Room_Mall_F1_Kitchen_Table, 0, 2f)]
    [InlineData(Room_Mall_F1_Kitchen_Table, 0, 3f)]
    public void ACharacterLetGoOnACounterStandsBehindIt(Type_Object kind, int variant, float height)
    {
        var counter = The(kind, variant);

        // Let go above the counter's foot and one unit to the side. The parent must be the floor,
        // not the counter, at both heights tried on the kitchen table.
        Game.Carry(Customer, FootOf(counter) + new Vector2(1, height));

        Assert.Equal(The(Room_Mall_F1_Floor, 4), Customer.Get_Obj_Parent());
        AssertSurvivesRestart();
    }

    [Theory]
    [InlineData(Room_Mall_F1_Box, Room_Mall_F1_Lid_Box)]
    [InlineData(Room_Mall_F1_Box_3, Room_Mall_F1_Lid_Box_3)]
    public void ALidHidesTheToyInItsBox(Type_Object box, Type_Object lid)
    {
        Game.Carry(The(Room_Mall_F1_Bear_Brown), The(box));
        Game.Carry(The(lid), The(box));
        // Restarted with the lid on, so the toy has to be hidden from what was saved; taking the
        // lid off afterwards must bring it back into sight.
        Restart();
        Game.Wait(1);
        Assert.True(The(Room_Mall_F1_Bear_Brown).IsOutOfSight);

        Game.Carry(The(lid), new Vector2(1, -4.5f));
        Game.Wait(1);
        Assert.False(The(Room_Mall_F1_Bear_Brown).IsOutOfSight);
    }

    [Fact]
    public void WhatIsLiftedOutOfTheDressingRoomAsTheRoomIsLeftLiesInFrontOfItNextTime()
    {
        var curtain = The(Room_Mall_F1_Dress_Room_Curtain);
        Game.Carry(The(Room_Mall_F1_Kitchen_Wiper), curtain);
        Assert.Equal(curtain, The(Room_Mall_F1_Kitchen_Wiper).Get_Obj_Parent());

        Game.PickUp(The(Room_Mall_F1_Kitchen_Wiper));
        Game.CarryTo(FootOf(curtain) + new Vector2(4, 1));
        // The room is left with the wiper still in the hand, and the finger is lifted only at
        // home, so no ordinary drop in the mall decides where it lies.
        Game.Enter(Type_Scene.Home);
        Game.Up();
        Game.Enter(Type_Scene.Room_Mall_Floor_1);
        Game.Settle();

        Assert.Equal(Room_Mall_F1_Floor, ContainerOf(The(Room_Mall_F1_Kitchen_Wiper)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatTheDressingRoomHandsToTheFloorAsTheRoomIsLeftIsSavedAsTheFloors(bool isHeld)
    {
        var (curtain, wiper) = (The(Room_Mall_F1_Dress_Room_Curtain), The(Room_Mall_F1_Kitchen_Wiper));
        // Taken while the mall is loaded; after leaving, the wiper can still be looked up by them
        // in the saved data.
        var (house, key) = (DataSaved.Get_Curr_House(), wiper.m_Model_Key_Object);
        Game.Carry(wiper, curtain);
        if (isHeld)
        {
            Game.PickUp(wiper);
            Game.CarryTo(FootOf(curtain) + new Vector2(4, 1));
        }
        Game.Enter(Type_Scene.Home);
        if (isHeld)
            Game.Up();

        // Whatever goes by the saved parent, as the deletion of a character does, must find the list that holds it.
        var parent = DataSaved_Object.Get_Object_Parent(house, key);
        Assert.Equal(Room_Mall_F1_Floor, parent?.m_Type_Object);
        // The link is saved in both directions, and both must agree: the wiper names the floor as
        // its parent, and the floor's list of children names the wiper.
        Assert.Contains(key, DataSaved_Object.Get_Object_All_Children(house, parent!));
    }

    /// <summary>
    /// What the dressing room hands the floor as the room closes, whoever is inside, is saved in the mall, where the same character
    /// has other records in another house: by the house taken as the room loaded, and by a test driver that goes to another house
    /// through the town, as a child does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhoTheDressingRoomHandsOnAsTheRoomClosesIsSavedInTheMall(bool isNextHouseChosenFirst)
    {
        var (mall, haunted, key) = (DataSaved.Get_Curr_House(), Type_House_In_Town.House_Haunted, Customer.m_Model_Key_Object);
        // The same key in the other house, noted beforehand. Comparing it at the end shows that
        // closing the mall wrote nothing over the parent or position kept there.
        var elsewhere = (DataSaved_Object.Get_Object_Parent(haunted, key), DataSaved_Object.Get_Object_Position(haunted, key));
        Game.Carry(Customer, The(Room_Mall_F1_Dress_Room_Curtain));
        Assert.Equal(Room_Mall_F1_Dress_Room_Curtain, ContainerOf(Customer));
        if (isNextHouseChosenFirst)
        {
            // Here the current house is already the haunted one when the mall closes, so a save
            // that asked for the house only at that point would go to the wrong place.
            DataSaved.Set_Curr_House(haunted);
            Game.Enter(Type_Scene.Home);
        }
        else
        {
            Game.Enter(Type_Scene.Room_Haunted_F2);
        }

        Assert.Equal(Room_Mall_F1_Floor, DataSaved_Object.Get_Object_Parent(mall, key)?.m_Type_Object);
        Assert.Equal(elsewhere, (DataSaved_Object.Get_Object_Parent(haunted, key), DataSaved_Object.Get_Object_Position(haunted, key)));
    }

    [Fact]
    public void TheExitDoorLeadsToTheTown()
    {
        Game.Tap(The(Room_Mall_F1_Exit_Door));

        // `Ready` is asked for along with the scene, so the wait ends only when the town can be
        // used, not when it is first named.
        Game.WaitUntil(() => Game.State() is { Scene: nameof(Type_Scene.Home), Ready: true });
    }

    [Fact]
    public void TappingTheExitDoorAgainWhileItOpensKeepsUsInTheRoom()
    {
        var door = The(Room_Mall_F1_Exit_Door);
        Game.Tap(door);
        Game.Tap(door);

        // Long enough for a departure to show: the room must still be the mall, and the door's own
        // status must be back to off.
        Game.Wait(3);
        Assert.Equal(nameof(Type_Scene.Room_Mall_Floor_1), Game.State().Scene);
        Assert.Equal(Status_Object.Off, door.m_Base_Click!.m_Status_Object);
    }

    /// <summary>
    /// Carries a thing through a device's collider in one held gesture: from 2.5 above its centre,
    /// to the centre, then straight down to -4.8. It is let go only there, away from the centre, so
    /// what the device registers comes from the passing and not from a drop on it. The device must
    /// have a `Collider`.
    /// </summary>
    private void PassOver(Type_Object kind, Component device)
    {
        var zone = device.Get<Collider>()!.Bounds.Center;
        Game.PickUp(The(kind));
        Game.CarryTo(zone + new Vector2(0, 2.5f));
        Game.CarryTo(zone);
        Game.CarryTo(zone with { Y = -4.8f });
        Game.Up();
        Game.Settle();
    }
}
