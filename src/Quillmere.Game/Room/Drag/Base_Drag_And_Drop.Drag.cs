namespace Quillmere.Game.Room;

public sealed partial class Base_Drag_And_Drop
{
    /// <summary>The pressed object has been lifted by the hold check.</summary>
    private bool m_Is_Clicked_Object;

    /// <summary>A sliding door is at an end, and stays silent until it has left it.</summary>
    private bool m_Is_Playing_Soud_Door;

    /// <summary>Plays a posture on the dragged character. Being held takes it out of the tray.</summary>
    public void Play_Anim_Character(Type_Anim_Character type_Anim_Character, bool is_Force_Remove_In_UI = false)
    {
        Log.Trace($"=======> Base_Drag_And_Drop : type_Anim_Character = {type_Anim_Character} | is_Force_Remove_In_UI = {is_Force_Remove_In_UI}");
        if (DraggedCharacter is not { } character)
            return;
        character.Play_Anim_Character(type_Anim_Character);
        if (type_Anim_Character == Type_Anim_Character.Hold && (character.Get_Is_In_UI() || is_Force_Remove_In_UI))
        {
            character.Remove_Out_UI();
            m_Live_Data_Holding_Item_UI?.Value = m_Is_On_Mouse_Down;
        }
    }

    private void Drag(Base_Object item)
    {
        var wanted = Read_Pointer() - deltaPosition;
        if (item.m_Is_Door)
            Slide_Door(item, wanted);
        else if (item.Get_Is_Pumpkin_Cart())
            Roll_Cart(item.Root, wanted);
        else
            item.Root.Position = wanted;
    }

    /// <summary>The cart keeps its height and covers half the way to the pointer each frame.</summary>
    private static void Roll_Cart(Node cart, Vector3 wanted)
    {
        var house = House_Controller.Instance!;
        float x = Math.Clamp(wanted.X, house.Get_Pos_Min_Bi_Ngo(), house.Get_Pos_Max_Bi_Ngo());
        cart.Position = Vector3.Lerp(cart.Position, new(x, cart.Position.Y, wanted.Z), 0.5f);
    }

    private void Slide_Door(Base_Object door, Vector3 wanted)
    {
        if (!door.Get_Is_Sliding())
            return;
        door.Root.Position = wanted;
        var local = door.Root.LocalPosition;
        door.Root.LocalPosition = door.Get_Type_Door_Slide() == Type_Door_Slide.Horizontal
            ? new(Config_Sound_Slide(local.X, door.Get_Min_X_Slide(), door.Get_Max_X_Slide(), true), door.Get_Max_Y_Slide(), local.Z)
            : new(door.Get_Max_X_Slide(), Config_Sound_Slide(local.Y, door.Get_Min_Y_Slide(), door.Get_Max_Y_Slide(), false), local.Z);
    }

    /// <summary>Answers the position held between the limits, and sounds each arrival at an end once.</summary>
    private float Config_Sound_Slide(float position, float min, float max, bool isHorizontal)
    {
        bool isAtEnd = position <= min || position >= max;
        if (isAtEnd && !m_Is_Playing_Soud_Door)
            SoundManager.Instance?.PlaySound(isHorizontal ? "Slide Closet" : "Slide Window Close");
        m_Is_Playing_Soud_Door = isAtEnd;
        return position < min ? min : Math.Min(position, max);
    }

    /// <summary>Runs a moment after each press: lifts what is still held, or else resolves the tap of a door or a fixed thing.</summary>
    private void Check_Is_Click_Object()
    {
        if (!m_Is_On_Mouse_Down)
        {
            if (!m_Is_Is_Changing_Scene && Set_Click_Object())
                Log_Txt.Instance?.Print_Log("Check_Is_Click_Object");
            Clear_Targets();
        }
        else if (m_Is_Moving && m_Target_Start_Move is { } item)
        {
            Hold(item);
            Lift(item);
        }
    }

    private void Hold(Base_Object item)
    {
        if (item.m_Tile_Character is not { } character)
        {
            m_Live_Data_Holding_Item_UI?.Value = false;
        }
        else if (!character.m_Is_Moving_In_UI && !character.Check_Is_Click_Hat(m_Tmp_Pos_Mouse))
        {
            Play_Anim_Character(Type_Anim_Character.Hold);
            character.Set_Is_Dragging(true);
        }
    }

    /// <summary>Draws the object above everything and frees it from its container. Doors and the cart stay in their place in the picture.</summary>
    private void Lift(Base_Object item)
    {
        m_Is_Clicked_Object = true;
        if (item.m_Is_Door || item.Get_Is_Pumpkin_Cart())
            return;
        item.Raise_To_Lifted_Layer();
        item.Set_Parent_Sprite_Moving(Holder_Sprite.Instance!.Node, false);
        if (item.m_Is_Allow_Drag_And_Drop && !item.Get_Is_Character())
        {
            var floor = Floor_Under(item);
            Set_Parent_Start_Move(item, floor, floor.m_Holder_Children, true);
        }
    }

    private static Base_Object Floor_Under(Base_Object item) => Hub.Get_Floor_Of_Room(item.Node.Position);
}
