/*
 * Feeds the child and checks what becomes of the food or drink afterwards. Feed offers the food at
 * the mouth and waits 3 s for the meal to end; Tap_Each works doors, taps and the grill with a
 * pause after each tap, so that one movement is over before the next. Eaten food is looked up
 * again after a reload, when it must be back in its first place and state.
 */
using Quillmere.Tests.Game.Characters;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms;

public sealed class MealTests : CharacterTest
{
    [Fact]
    public void Bacon_is_eaten_only_once_grilled_and_comes_back_boxed_in_the_fridge()
    {
        var (child, bacon, grill) = (BringOut(), The(Room_Normal_F1_Bacon), The(Room_Normal_F1_Griller));
        var place = FootOf(bacon);
        // The order matters: the door gives access to the bacon, the bacon's tap takes it out of
        // its box, and the grill is left open.
        Tap_Each(The(Room_Normal_F1_Door_Lower_Refrigerator), bacon, grill);
        Feed(child, bacon);
        // Unboxed but raw, the bacon is refused and must still exist.
        Assert.True(bacon.Exists());

        Game.Carry(bacon, grill);
        // The first tap shuts the grill and cooks the bacon during the pause; the second opens it
        // again.
        Tap_Each(grill, grill);
        Feed(child, bacon);
        Assert.False(bacon.Exists());

        Restart();
        // The old reference belongs to the eaten bacon, so the object is fetched anew.
        bacon = The(Room_Normal_F1_Bacon);
        AssertNear(place, FootOf(bacon));
        Assert.Equal((Room_Normal_F1_Door_Lower_Refrigerator, "Room_Normal_F1_Bacon-boxed"), (ContainerOf(bacon), bacon.m_Sprite!.Picture!.Name));
        Assert.False(bacon.Get<Food_Controller>()!.Get_Is_Can_Eat());
    }

    [Fact]
    public void Food_that_is_eaten_upstairs_goes_back_to_the_kitchen()
    {
        var child = BringOut();
        Give(The(Room_Normal_F1_Pancake), child.m_Pos_Hand_Left);
        // The child is put into the zone of the door, and the wait lets the change of floor happen
        // with the pancake in her hand.
        Put(child.m_Base_Object, The(Room_Normal_F1_Door_To_Floor_2).Node.Find("Zone")!.Get<Collider>()!.Bounds.Center - Vector2.UnitY);
        Game.Wait(2);
        Assert.Equal(Type_Scene.Room_Normal_Floor_2, Data_Manager.Instance!.m_Type_Scene);

        // Child is read again here because the variable above refers to the character on the floor
        // that was left.
        Feed(Child, The(Room_Normal_F1_Pancake));
        Game.Enter(Type_Scene.Room_Normal_Floor_1);
        Assert.Equal(Room_Normal_F1_Plate_1, ContainerOf(The(Room_Normal_F1_Pancake)));
    }

    [Fact]
    public void A_glass_is_filled_at_the_tap_and_drunk_and_is_then_empty_and_upright()
    {
        var (child, glass) = (BringOut(), The(Room_Normal_F1_Drinking_Glasses_1));
        Tap_Each(The(Room_Normal_F1_Water_Tap));
        Game.Carry(glass, The(Room_Normal_F1_Sink));
        Tap_Each(The(Room_Normal_F1_Water_Tap));

        Game.PickUp(glass);
        Game.CarryTo(child.m_Pos_Mouth.Position.XY());
        Game.TakeSounds();
        // The glass is kept at the mouth during this second, as drinking happens while it is held
        // there.
        Game.Wait(1);
        Game.Up();
        Assert.Contains("Character Drink", Game.TakeSounds());
        Game.Wait(1);

        Restart();
        glass = The(Room_Normal_F1_Drinking_Glasses_1);
        Assert.Equal((0, 0), (glass.Get<Fill_Water>()!.Level, glass.Node.LocalAngle));
    }

    [Fact]
    public void The_cap_on_made_things_empties_the_hand_that_held_the_oldest()
    {
        var (child, oldest) = (BringOut(), Conjure(Food_Bread));
        Give(oldest, child.m_Pos_Hand_Left);
        Assert.Same(oldest, child.Held_In(Type_Hand.Left));

        // With a cap of 1, adding the new slice must remove the oldest one even though a hand
        // holds it; the hand must then be empty, live and saved.
        Spawner.Spawned_Item_Cap([oldest], Conjure(Food_Bread), cap: 1);
        AssertSurvivesRestart();
        Assert.Null(Child.Held_In(Type_Hand.Left));
        Assert.Single(Game.Objects, item => item.Get_Curr_Type_Object() == Food_Bread);
    }

    [Fact]
    public void A_meal_shut_in_the_fridge_waits_for_the_door_to_open_and_then_ends()
    {
        var (child, door, pancake) = (BringOut(), The(Room_Normal_F1_Door_Lower_Refrigerator), The(Room_Normal_F1_Pancake));
        var table = The(Room_Normal_F1_Living_Room_Table);
        Tap_Each(door);
        // The child cannot be shut in directly here: she sits on the table, and the table stands
        // in the fridge.
        Game.Carry(table, door);
        Game.Carry(child.m_Base_Object, table);
        Assert.Equal((Room_Normal_F1_Door_Lower_Refrigerator, Room_Normal_F1_Living_Room_Table), (ContainerOf(table), ContainerOf(child.m_Base_Object)));
        Offer(pancake, child.m_Pos_Mouth);
        // Shuts the door 0.6 s into the meal, before the pancake is gone.
        Game.Wait(0.6f);
        Game.Tap(door);
        // Out of sight, the meal is paused: the pancake remains and the child still counts as
        // eating.
        Assert.True(child.m_Base_Object.IsOutOfSight && pancake.Exists() && child.m_Is_Eating_Food);

        Tap_Each(door);
        Game.Wait(3);
        Assert.False(pancake.Exists());
    }

    private void Feed(Tile_Character eater, Base_Object food)
    {
        Offer(food, eater.m_Pos_Mouth);
        Game.Wait(3);
    }

    private void Tap_Each(params Base_Object[] items)
    {
        foreach (var item in items)
        {
            Game.Tap(item);
            Game.Wait(1.5f);
        }
    }
}
