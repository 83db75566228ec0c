using Quillmere.Tests.Game.Characters;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Rooms.Haunted;

public sealed class BackyardTests() : CharacterTest(Type_Scene.Room_Haunted_Backyard_F1)
{
    /// <summary>A chair in the child's own hand is not free for her: let go over the table, she takes the other chair.</summary>
    [Fact]
    public void A_child_let_go_over_the_table_with_a_chair_in_her_hand_sits_on_the_other_one()
    {
        var (table, held, other) = (The(Room_Haunted_Backyard_F1_Table), The(Room_Haunted_Backyard_F1_Chair, 1), The(Room_Haunted_Backyard_F1_Chair));
        var child = BringOut(FootOf(table) + new Vector2(2.5f, -0.6f));
        child.Move_Object_To_Hand(held, can_Eat: false);
        Game.Settle();
        var hand = Assert.Single(Enum.GetValues<Type_Hand>(), side => child.Held_In(side) == held);

        Put(child.m_Base_Object, table.Get<Dinner_Table_Controller>()!.m_Collider_Holder_Drop!.Bounds.Center);
        Assert.Same(held, child.Held_In(hand));
        Assert.Same(other, child.m_Base_Object.Get_Obj_Parent());
        AssertSurvivesRestart();
    }
}
