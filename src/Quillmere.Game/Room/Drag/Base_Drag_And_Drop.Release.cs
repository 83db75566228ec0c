namespace Quillmere.Game.Room;

// What a release means. The branches are tried in a fixed order, and the first that applies ends the gesture.
public sealed partial class Base_Drag_And_Drop
{
    /// <summary>The order of a figure that has just left the tray.</summary>
    private const int OutOfTrayOrder = 2;

    private void Release()
    {
        m_Is_Moving = false;
        m_Camera_Movement?.On_Mouse_Button_Up();
        if (DraggedCharacter is { } character && character.Get_Is_In_UI() && character.Check_Is_Real_Out_UI())
            character.Set_Is_In_UI_From_Collision(false, OutOfTrayOrder);

        var hand = m_Target_Start_Move?.Get_Part_Of_Anim_Character();
        Start_Check_Target_On_Mouse_Up();
        m_Camera_Movement?.Stop_Moving();
        m_Is_On_Mouse_Down = false;
        m_Live_Data_Start_Drag_Drop?.Value = false;
        m_Target_Start_Move?.On_Mouse_Up();
        m_Live_Data_Holding_Item_UI?.Value = false;

        if (m_Target_Start_Move is not { } item)
        {
            Clear_Targets();
            return;
        }
        if (!m_Is_Is_Changing_Scene && !item.m_Is_Lock_Drag && !item.Get_Is_Pumpkin_Cart())
            Decide(item, hand);

        // A door stays the pressed object, for the hold check to resolve its tap.
        if (!item.m_Is_Door)
        {
            holdCheck?.Kill();
            Clear_Targets();
        }
    }

    /// <summary>Finds the object under the dragged one, and hangs the dragged one under it for the time being.</summary>
    private void Start_Check_Target_On_Mouse_Up()
    {
        if (m_Target_Start_Move is not { m_Is_Door: false } item)
            return;
        item.Loop_Update_Position_Sprite(false);
        if (Check_Is_Character_In_UI() || item.Get_Is_Pumpkin_Cart())
            return;

        Update_Detect_Target_Drop(item);
        if (m_Target_Drop_Move is not { } target)
            return;
        if (!target.Get_Is_Character())
            Set_Parent_Start_Move(item, target, target.m_Holder_Children, true);
        if (target.m_Is_Door)
            item.Set_Sorting_Layer_Name(Base_Object.LiftedLayer);
        else
            item.Set_Order_Above(target);
    }

    private void Decide(Base_Object item, Part_Of_Anim_Character? hand)
    {
        // Only a release that bins leaves the mark on.
        var bin = item.Get_Is_In_Recycle_Bin() ? item.m_Recycle_Bin_Move_To : null;
        item.Set_Is_In_Recycle_Bin(false, null);

        var target = m_Target_Drop_Move;
        if (Try_Slide(item, target) || Try_Step_Off_Character(item, target) || Try_Hang(item, target) || Try_Dress_Room(item, target)
            || Try_Bin(item, target, bin) || Fold_Garment())
        {
            return;
        }

        if (item.m_Is_Door)
            item.Save_Data();
        else if (!Try_Tap(item, hand))
            Place(item);
    }

    private static bool Try_Slide(Base_Object item, Base_Object? target)
    {
        if (target is null || !Utils.Check_Is_Slide_Verticle(target.Get_Curr_Type_Object()) || target.Get<Slide_Verticle_Controller>() is not { } slide)
            return false;
        Log.Trace("====> On Drop in Slide Verticle");
        item.m_Clothes_Controller?.Set_State(Status_Object.Off, is_From_Start: true);
        slide.Set_Data_Slide(item);
        return true;
    }

    private bool Try_Step_Off_Character(Base_Object item, Base_Object? target)
    {
        if (!Are_Characters(item, target))
            return false;
        Re_Drop(item);
        return true;
    }

    private bool Try_Hang(Base_Object item, Base_Object? rack)
    {
        if (rack is not { m_Is_Clothes_Hanger: true } || !item.Get_Is_Clothes()
            || rack.Get<Clothes_Hanger_Controller>()?.Change_Clothes(item) is not { } hanging)
        {
            return false;
        }
        Log.Trace($"====> Save_Data_Move : Change_Clothes {rack.Root.Name}");
        Save_Data(hanging, rack, m_Parent_Start_Move);
        return true;
    }

    /// <summary>A garment dropped on the open dressing room dresses the character inside.</summary>
    private static bool Try_Dress_Room(Base_Object item, Base_Object? room)
    {
        if (!item.Get_Is_Clothes() || room is null || !room.Get_Is_Dress_Room() || room.Get_Status_Object() != Status_Object.On
            || room.Get<Door_Sub_Click>()?.Get_Dress_Room_Controller()?.Get_Tile_Character_In_Floor() is not { } customer)
        {
            return false;
        }
        Log.Trace($"===> On Mouse Up - Dress Room : character_In_Dress_Room = {customer.Node.Parent?.Name}");
        customer.Change_Clothes(item.m_Model_Key_Object, item.m_Clothes_Controller!);
        return true;
    }

    private static bool Try_Bin(Base_Object item, Base_Object? target, Recycle_Bin_Controller? bin)
    {
        if (bin is null || target?.Get_Is_Character() == true)
            return false;
        item.Set_Is_In_Recycle_Bin(true, bin);
        item.Move_Into_Recycle_Bin();
        item.Save_Data();
        return true;
    }

    /// <summary>Puts a dragged garment in its resting state; answers whether a character has put it on, which settles the release.</summary>
    private bool Fold_Garment()
    {
        if (!m_Clothes_Controller.Exists())
            return false;
        bool isWorn = m_Clothes_Controller.Get_Is_Has_Character();
        m_Clothes_Controller.Set_State(Status_Object.Off, false);
        return isWorn;
    }

    private bool Try_Tap(Base_Object item, Part_Of_Anim_Character? hand)
    {
        if (Engine.Clock.Now - m_Time_Start_Click >= m_Time_Check_Click || m_Is_Clicked_Object || needsPlacement || Is_Out_Of_Room(item))
            return false;

        bool stayed = !Has_Moved(item);

        // A tap takes no one into the tray: one pressed where the open tray covers the room, as a rider of the bus passing behind it, stays.
        if (stayed && DraggedCharacter is { } character && character.Get_Is_In_UI() && !character.Get_Is_In_UI_Real()
            && Get_Listing_Container(item) is not null)
        {
            character.Set_Is_In_UI_From_Collision(false, OutOfTrayOrder);
        }
        if (stayed)
            Put_Back(item, hand);
        if (Set_Click_Object())
        {
            Log_Interact_Object();
        }
        else if (!stayed)
        {
            Play_Anim_Character(Type_Anim_Character.Hold, is_Force_Remove_In_UI: true);
            return false;
        }

        if (hand is null && m_Target_Start_Move is { m_Is_Allow_Drag_And_Drop: true, IsInMotion: false } tapped
            && !tapped.Node.Has<Base_Skeleton_On_Click>() && !Check_Is_Character_In_UI())
        {
            tapped.Do_Gravity();
        }
        return true;
    }

    /// <summary>A tap moves nothing: the object goes back to its hand, or to its place under its container.</summary>
    private void Put_Back(Base_Object item, Part_Of_Anim_Character? hand)
    {
        if (hand?.m_Tile_Character is { } holder)
        {
            item.Leave_Container();
            holder.Move_Object_To_Hand(item, false);
        }
        else if (!Check_Is_Character_In_UI() && Get_Listing_Container(item) is { } container)
        {
            item.Root.SetParent(container.m_Holder_Children);
            item.Root.LocalPosition = item.Get_Saved_Position();
            item.Update_Sorting_Order_Sprite(false);
        }
    }

    private bool Is_Out_Of_Room(Base_Object item) => Check_Overlap_Bound(item) != Type_Direction.None && !Check_Is_Inside_Dinner_Table();
}
