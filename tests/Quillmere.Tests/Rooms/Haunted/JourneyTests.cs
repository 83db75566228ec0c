/*
 * Takes a character holding a toy on a round trip through the haunted house's doors, and
 * separately checks which object a character belongs to after being let go on furniture. The round
 * trip follows a fixed table of doors and compares the scene, the view and the toy's key after
 * each passage. Keys are compared rather than objects because the rooms are loaded anew on the
 * way.
 */
using Quillmere.Tests.Game.Characters;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class JourneyTests() : CharacterTest(Type_Scene.Room_Haunted_Gate_F1)
{
    /// <summary>
    /// Order matters: each door stands in the room the previous one leads to. The last returns to
    /// the gate, where the test starts, so the route is a closed loop.
    /// </summary>
    private static readonly (Type_Object Door, Type_Scene LeadsTo)[] Way =
    [
        (Door_Room_Haunted_Gate_F1__To__Room_Haunted_F1, Type_Scene.Room_Haunted_F1),
        (Door_Room_Haunted_F1__To__Room_Haunted_Backyard_F1, Type_Scene.Room_Haunted_Backyard_F1),
        (Door_Room_Haunted_Backyard_F1__To__Room_Haunted_Basement_F1, Type_Scene.Room_Haunted_Basement_F1),
        (Door_Room_Haunted_Basement_F1__To__Room_Haunted_Backyard_F1, Type_Scene.Room_Haunted_Backyard_F1),
        (Door_Room_Haunted_Backyard_F1__To__Room_Haunted_F1, Type_Scene.Room_Haunted_F1),
        (Door_Room_Haunted_F1__To__Room_Haunted_F2, Type_Scene.Room_Haunted_F2),
        (Door_Room_Haunted_F2__To__Room_Haunted_F1, Type_Scene.Room_Haunted_F1),
        (Door_Room_Haunted_F1__To__Room_Haunted_Gate_F1, Type_Scene.Room_Haunted_Gate_F1),
    ];

    [Fact]
    public void A_passenger_carries_a_toy_through_every_door_and_always_arrives_in_sight()
    {
        var toy = The(Room_Haunted_Gate_F1_Ghost_Toy).m_Model_Key_Object;
        // The toy is let go 0.2 below the right hand so that the hand takes it; the later checks
        // read that hand, and an empty one gives null and fails.
        Put(Game.Find(toy), BringOut(new(-10, -4.5f)).m_Pos_Hand_Right.Position.XY() - new Vector2(0, 0.2f));
        Seat(Child, The(Room_Haunted_Gate_F1_Bus));
        Game.Tap(The(Room_Haunted_Gate_F1_Bus));
        // Leaves time for the bus ride to finish before the passenger is taken to the first door.
        Game.Wait(10);

        foreach (var (door, leadsTo) in Way)
        {
            // Settling checks that the house holds the character and the toy exactly once.
            Put(Child.m_Base_Object, FootOf(The(door)) + new Vector2(0, 0.2f));
            Game.Settle();
            Assert.Equal(leadsTo, Data_Manager.Instance!.m_Type_Scene);
            Assert.True(Camera.Main!.View.Contains(FootOf(Child.m_Base_Object)), $"Out of sight behind {door}.");
            Assert.Equal(toy, Child.Held_In(Type_Hand.Right)?.m_Model_Key_Object);

            // The doorstep is clear of the door, or this would lead straight back.
            Game.Tap(Child.m_Base_Object);
            Assert.Equal(leadsTo, Data_Manager.Instance!.m_Type_Scene);
        }
        Restart();
        Assert.Equal(toy, Child.Held_In(Type_Hand.Right)?.m_Model_Key_Object);
    }

    /// <summary>
    /// The last argument is the expected container. It differs from the furniture for the two
    /// tables, where the character ends up on a chair instead.
    /// </summary>
    [Theory]
    [InlineData(Type_Scene.Room_Haunted_Gate_F1, Room_Haunted_Gate_F1_Bus_Station, Room_Haunted_Gate_F1_Bus_Station)]
    [InlineData(Type_Scene.Room_Haunted_F1, Room_Haunted_F1_Buc_Dung, Room_Haunted_F1_Buc_Dung)]
    [InlineData(Type_Scene.Room_Haunted_F1, Room_Haunted_F1_Sofa, Room_Haunted_F1_Sofa)]
    [InlineData(Type_Scene.Room_Haunted_F1, Room_Haunted_F1_LivingRoom_Chair_1, Room_Haunted_F1_LivingRoom_Chair_1)]
    [InlineData(Type_Scene.Room_Haunted_F1, Room_Haunted_F1_Diner_Table, Room_Haunted_F1_Kitchen_Chair)]
    [InlineData(Type_Scene.Room_Haunted_Backyard_F1, Room_Haunted_Backyard_F1_Tree_Branch, Room_Haunted_Backyard_F1_Tree_Branch)]
    [InlineData(Type_Scene.Room_Haunted_Backyard_F1, Room_Haunted_Backyard_F1_Table, Room_Haunted_Backyard_F1_Chair)]
    public void A_visitor_let_go_on_furniture_takes_its_place(Type_Scene room, Type_Object furniture, Type_Object place)
    {
        Game.Enter(room);
        var target = The(furniture);
        // Starting 4 units to the left keeps the character off the target's middle, so its place
        // comes from the drop that follows.
        BringOut(new(FootOf(target).X - 4, -4.9f));
        // Furniture that interacts with characters is used through Seat. The rest is hit at the
        // centre of its hold-drop collider, which must therefore exist for such a row.
        if (target.m_Has_Interact_With_Character)
            Seat(Child, target);
        else
            Put(Child.m_Base_Object, target.m_Collider_Hold_Drop!.Bounds.Center);
        Assert.Equal(place, ContainerOf(Child.m_Base_Object));
    }
}
