/*
 * Settles a released object once the earlier branches of Decide have all declined it. Place picks
 * one landing: the tray, a push back into the room, a slide, the found target, or the ground. The
 * helpers then record the object's new container and start its movement, mostly in that order.
 * They share m_Target_Drop_Move, which Find_Seat and the ground search may replace, and
 * m_Parent_Start_Move, the container it came from. Re-drops call several of these helpers too, so
 * they cannot count on a pointer gesture.
 */
namespace Quillmere.Game.Room;

// Where a dragged object goes when nothing special has claimed it.
public sealed partial class Base_Drag_And_Drop
{
    private void Place(Base_Object item)
    {
        // An object across the room's edge still counts as inside while
        // Check_Is_Inside_Dinner_Table holds.
        bool isOutside = Is_Out_Of_Room(item);
        if (!isOutside && Global_Canvas.Instance?.m_UI_Drag_Drop_Character is { Node.IsActive: true } tray)
            tray.Recheck_Empty_Group();

        // The order matters. Find_Seat may replace the drop target, so it runs before the slide
        // test, and a character with a free seat skips the slide and reaches Place_On with that
        // seat as target.
        if (Check_Is_Character_In_UI())
            On_Mouse_Up_Character_In_UI(item.m_Tile_Character!, isOutside);
        else if (isOutside)
            Move_Object_In_Bound(item, Floor_Under(item), Check_Overlap_Bound(item));
        else if (!Find_Seat(item) && (Check_Is_Auto_Drop(item) || Check_Auto_Drop(item.Get_Pos_Foot())))
            Set_Auto_Drop_Object(item);
        else if (m_Target_Drop_Move is { } target)
            Place_On(item, target);
        else
            Fall_To_Ground(item, Base_Object.NoId);
    }

    private void On_Mouse_Up_Character_In_UI(Tile_Character character, bool isOutside)
    {
        // Clearing the flag first lets a figure released outside the room get past the return
        // below and be put down; inside it, one still moving in the tray is left alone.
        if (isOutside)
            character.m_Is_Moving_In_UI = false;
        if (character.m_Is_Moving_In_UI)
            return;
        character.On_Mouse_Up_In_UI();
        Play_Anim_Character(Type_Anim_Character.Put_Down);
        character.Set_Is_Dragging(false);
    }

    /// <summary>Makes a free seat under the dragged character the drop target; answers whether the target is now one.</summary>
    private bool Find_Seat(Base_Object item)
    {
        if (!item.Get_Is_Character())
            return false;
        // The probe uses the character's own check point instead of its foot, and replaces the
        // target only if the seat accepts this character.
        if (Get_Check_Target_Drop(item.Get_Pos_Character_Check_Auto_Move()) is { } seat && seat.Check_Is_Auto_Move_Character(item.Id))
            Set_Target_Drop_Move(seat);
        // Asks the current target, not the probe's hit, so a seat already found by the release
        // counts even when the probe finds none.
        return m_Target_Drop_Move?.Check_Is_Auto_Move_Character(item.Id) ?? false;
    }

    private void Place_On(Base_Object item, Base_Object target)
    {
        // A door wins over both flags. The cart branch needs an object that snaps but is not
        // seated, so a character accepted by a seat is moved onto it instead.
        bool isSeated = item.Get_Is_Character() && target.Check_Is_Auto_Move_Character(item.Id);
        bool snaps = target.Check_Is_Auto_Move(item.m_Model_Key_Object);
        if (target.m_Is_Door)
            Fall_Onto(item, target);
        else if (!isSeated && snaps && target.Get<Pumpkin_Cart_Controller>() is { } cart)
            Auto_Move_Object_Out_Pumpkin_Cart(item, cart);
        else if (isSeated || snaps)
            Auto_Move_Object_To_Pos_Default(item, target);
        else if (target.m_Is_Table_Dinner)
            Set_Is_Drop_In_Table_Dinner(item, target);
        else
            Save_Data_Normal(item, false);
    }

    /// <summary>Answers whether it was set on its way.</summary>
    private bool Fall_To_Ground(Base_Object item, int excluded)
    {
        // The earlier target is not reused: the search runs again, leaving out the excluded id, so
        // a thing that failed to catch the object is not found twice.
        Update_New_Target_Drop(item, excluded);
        if (m_Target_Drop_Move is not { } ground)
        {
            // Nothing lies below it, and it must not be lost.
            var floor = Floor_Under(item);
            // Listing comes before the move, so the object has a saved container and a parent
            // while it travels to the floor's nearest point. The result is false although it
            // moves, as this is no fall.
            Keep_Listed(item);
            item.Auto_Move_Object(floor.Get_Nearest_Point_Move(item.Root.Position), floor, m_Parent_Start_Move ?? floor, false);
            return false;
        }
        // A garment that the rack accepts is saved by Try_Hang itself; only a refusal leads to a
        // fall.
        if (!Try_Hang(item, ground))
            Fall_Onto(item, ground);
        return true;
    }

    private void Fall_Onto(Base_Object item, Base_Object target)
    {
        // The object already belongs to the target while it is still falling.
        Save_Data_Drop(item, m_Parent_Start_Move, target);
        item.Set_Drop(target.Id, target.m_Is_Door);
    }

    /// <summary>Lets the object slide down the drop target, to be dropped afresh at its foot.</summary>
    private void Set_Auto_Drop_Object(Base_Object item)
    {
        // Needs a drop target to be set by the caller.
        var target = m_Target_Drop_Move!;
        // For a sitting character the slide goes by what holds that character; otherwise a further
        // search may name another target. If either gives null, the first target stays.
        bool isSitting = target.m_Tile_Character?.m_Curr_Type_Anim_Character == Type_Anim_Character.Sit;
        target = (isSitting ? target.Get_Obj_Parent() : Check_Detect_Target_Auto_Drop_After_Auto_Drop(target)) ?? target;
        Log.Trace($"======> Set_Auto_Drop_Object : From {item.Get_Curr_Type_Object()} | To : {target.Get_Curr_Type_Object()}");

        Keep_Listed(item);
        // When the target would not catch the object, it is dropped again with that target
        // excluded, so the search moves on to something else.
        if (!target.Would_Catch(item))
            Re_Drop(item, target.Id);
        else if (target.Is_Catch_Out_Of_Room())
            Stop_At_Bottom_Edge(item, target);
        else
            item.Set_Auto_Drop_Object(target.Get_ID_Collider_Auto_Drop());
    }

    /// <summary>Slides the object down to just inside the room's bottom edge, before the foot of the thing it was let go against where there is room, and leaves it there.</summary>
    private void Stop_At_Bottom_Edge(Base_Object item, Base_Object front)
    {
        const float MostInside = 0.01f, LeastInside = 0.001f;
        float edge = Hub.Get_Min_Y_Room();
        // Half the gap between the front object's anchor and the edge, kept within 0.001 to 0.01.
        // With the edge at -5, an anchor at -4.99 gives -4.995, one at -4 gives -4.99, and one
        // below the edge gives -4.999.
        float foot = edge + Math.Clamp((front.Get_Pos_Y_Anchor() - edge) / 2, LeastInside, MostInside);
        var floor = Floor_Under(item);
        var root = item.Root.Position;
        item.m_Tile_Character?.Set_Is_Dragging(false);
        // Shifts the root by the distance the anchor has to travel: root -3, anchor -3.5 and foot
        // -4.99 put the root at -4.49.
        item.Auto_Move_Object(root with { Y = root.Y + foot - item.Get_Pos_Y_Anchor() }, floor, m_Parent_Start_Move ?? floor, false);
    }

    /// <summary>Hops the object into the target's slot, or the character onto its seat.</summary>
    private void Auto_Move_Object_To_Pos_Default(Base_Object item, Base_Object target)
    {
        Save_Data(item, target, m_Parent_Start_Move);
        if (Try_Seat(item, target))
            return;

        // Assigned for every target reaching this point, so a lock left from an earlier box is
        // cleared. For a box with a lid, the order set after the move is one below its top sprite:
        // 12 gives 11.
        bool isLid = target.Node.Has<Box_Has_Lid>();
        item.m_Is_Lock_Update_Sorting_Order_When_Moving = isLid;
        item.Move_And_Save_Data(target.Get_Pos_Move_Auto(item.Id, item.Get_Pos_Check_Move_To_Default()));
        if (isLid)
            item.Set_Sorting_Order_Sprite(target.Get_Order_Sprite_Top() - 1);
    }

    private static bool Try_Seat(Base_Object item, Base_Object seat)
    {
        if (!seat.m_Has_Interact_With_Character || item.m_Tile_Character is not { } character)
            return false;
        var place = seat.Get_Pos_Move_Auto_Character(character.Get_Type_Body(), item.Id, item.Root.Position, character.Get_Position_Sit());
        item.Move_And_Save_Data(seat.Get_Type_Anim_Target(), seat.Get_Type_Direction_Anim(), place);
        return true;
    }

    private void Auto_Move_Object_Out_Pumpkin_Cart(Base_Object item, Pumpkin_Cart_Controller cart)
    {
        // The new container is the one the cart names for leaving it, or the floor, so the object
        // is not filed in the cart it was dropped on.
        Save_Data(item, cart.Get_Parent_Auto_Move_Out() ?? Floor_Under(item), m_Parent_Start_Move);
        item.Move_And_Save_Data(cart.Get_Pos_Out_Table_Nearest(item.Node.Position));
    }

    /// <summary>The ordinary landing: a character is put down, anything else hops.</summary>
    private void Do_Gravity(Base_Object item)
    {
        if (item.m_Tile_Character is { } character)
        {
            Play_Anim_Character(Type_Anim_Character.Put_Down);
            character.Set_Is_Dragging(false);
        }
        else
        {
            item.Do_Gravity();
        }
    }
}
