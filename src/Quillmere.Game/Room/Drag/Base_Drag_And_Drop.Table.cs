/*
 * Decides where something dropped at the dinner table ends up: on a chair, on the top, or beside
 * the table. Set_Is_Drop_In_Table_Dinner sends characters and refused items to
 * Auto_Move_Object_To_Table_Dinner, which picks a container and a point for Hop_To. Hops and
 * standing save m_Parent_Start_Move as the origin, so it must still be set when they run.
 */
namespace Quillmere.Game.Room;

// The dinner table seats characters on its chairs and keeps everything else on its top.
public sealed partial class Base_Drag_And_Drop
{
    private void Set_Is_Drop_In_Table_Dinner(Base_Object item, Base_Object table)
    {
        if (item.Get_Is_Character() || !table.Accepts(item))
        {
            Auto_Move_Object_To_Table_Dinner(item, table);
        }
        else if (Check_Overlap_Bound_Map_And_Object(item, table) is not Type_Direction.None and var side)
        {
            // The side is that of the room's edge if the item sticks out there, otherwise that of
            // the table.
            Save_Data(item, table, m_Parent_Start_Move);
            Move_Object_In_Bound(item, table, side);
        }
        else
        {
            Save_Data_Normal(item, is_Seen_By_Table: true);
        }
    }

    /// <param name="item">What has been dropped.</param>
    /// <param name="target">The table, one of its chairs, or any other seat.</param>
    private void Auto_Move_Object_To_Table_Dinner(Base_Object item, Base_Object target)
    {
        var table = target.Get<Dinner_Table_Controller>() ?? target.Get_Obj_Parent()?.Get<Dinner_Table_Controller>();
        // A thing moves by the shift that brings its foot inside the table: foot at x 5, inside
        // point at x 3, so its default position moves by -2.
        var foot = item.Get_Pos_Foot();
        if (table is null)
            Hop_To(item, target, target.Node.Position);
        else if (!item.Get_Is_Character())
            Hop_To(item, target, item.Get_Pos_Check_Move_To_Default() + table.Get_Inside_Collider_Move(foot) - foot);
        else if (table.m_Is_Lock_Auto_Move_To_Chair)
            Stand_At_Table(item, table);
        else if (table.Get_Chair_Drop(foot, item.Id) is { } chair)
            Hop_To(item, chair, chair.Get_Pos_Auto_Move_Character());
        else
            Hop_To(item, table.Get_Object_Out_Dinner() ?? Floor_Under(item), table.Get_Pos_Out_Table_Nearest(foot));
    }

    private void Stand_At_Table(Base_Object character, Dinner_Table_Controller table)
    {
        var foot = character.Get_Pos_Foot();
        Save_Data(character, table.Get_Object_Out_Dinner() ?? Floor_Under(character), m_Parent_Start_Move);
        // The saved container is the surroundings, not the table, even when the foot is inside it.
        if (table.Check_Is_Character_Inside_Table(foot))
        {
            Do_Gravity(character);
            character.Do_Gravity();
        }
        else
        {
            character.Move_And_Save_Data(Type_Anim_Character.Put_Down, Type_Direction.Right, table.Get_Inside_Collider_Move(foot));
        }
    }

    /// <summary>
    /// The point is used only when Try_Seat declines.
    /// </summary>
    private void Hop_To(Base_Object item, Base_Object container, Vector3 point)
    {
        Set_Target_Drop_Move(container);
        Save_Data(item, container, m_Parent_Start_Move);
        if (!Try_Seat(item, container))
            item.Move_And_Save_Data(point);
    }
}
