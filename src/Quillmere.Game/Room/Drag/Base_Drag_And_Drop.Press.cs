namespace Quillmere.Game.Room;

public sealed partial class Base_Drag_And_Drop
{
    private const string TrayLayer = "UI_Character";

    private Vector3 deltaPosition;
    private Vector3 m_Pos_Start_Move_Mouse_Down;
    private float m_Time_Start_Click;
    private Clothes_Controller? m_Clothes_Controller;
    private Tween? holdCheck;

    /// <summary>The pressed object has no place to go back to, so even a quick release must find it one.</summary>
    private bool needsPlacement;

    /// <summary>The object that a press at the world point would pick up.</summary>
    public Base_Object? Pick_At(Vector3 point)
    {
        var hits = Start_Detect_All_Target_Hit(point, Touching, Type_Layer_Mask.Layer_Mask_Drag_Object, Type_Conditon_Check_Hit.On_Mouse_Down);
        return Target_Tie_Break.Pick(hits, m_Max_Sorting_Layer, point) is { } picked && picked.Get_Sorting_Layer_Name() != TrayLayer ? picked : null;
    }

    private void Press()
    {
        Begin_Gesture();
        Set_Target_Start_Move(Pick_At(Read_Pointer()));
        if (Is_Press_For_Interface())
        {
            Set_Target_Start_Move(null);
            m_Live_Data_Start_Drag_Drop?.Value = true;
            return;
        }

        if (m_Target_Start_Move is { } picked && !Is_Held_Back(picked))
            Take_Hold_Of(picked);
        holdCheck = Tween.After(m_Time_Check_Click, Check_Is_Click_Object, this);
        m_Live_Data_Start_Drag_Drop?.Value = true;

        if (m_Target_Start_Move is not { } item)
        {
            m_Camera_Movement?.Set_Is_Moving(true);
        }
        else if (Is_Held_Back(item))
        {
            Set_Target_Start_Move(null);
            holdCheck.Kill();
        }
        else
        {
            Begin_Drag(item);
        }
    }

    /// <summary>
    /// It is busy, or it rides on something on its way into a bin: that took the bin's mark onto it and all it holds, and what is
    /// pulled out of it in flight would be put down with its contents still saved as binned.
    /// </summary>
    private static bool Is_Held_Back(Base_Object item) => item.m_Is_Lock_Drag || item.Lineage().Any(holder => holder.Get_Is_Flying_Into_Bin());

    /// <summary>The tray's characters are picked up through the tray itself, but not through the buttons above it.</summary>
    private bool Is_Press_For_Interface() =>
        Engine.Interface.At(Engine.Pointer.Position) is { } element && (!Check_Is_Character_In_UI() || element.Node.GetAbove<Button>() is not null);

    private void Begin_Gesture()
    {
        holdCheck?.Kill();
        m_Is_On_Mouse_Down = m_Is_Playing_Soud_Door = m_Is_Log_Interact_Object = true;
        m_Is_Moving = m_Is_Clicked_Object = needsPlacement = false;
        m_Time_Start_Click = Engine.Clock.Now;
        m_Count_Save_Data_Move = 0;
        pointerStray = 0;
        m_Clothes_Controller = null;
        m_Parent_Start_Move = null;
        Clear_Targets();
        Log_Txt.Instance?.Print_Log("On Mouse Down");
    }

    /// <summary>Settles what is really dragged: a press on a hanger takes the garment off it, and one on a hat takes the hat.</summary>
    private void Take_Hold_Of(Base_Object picked)
    {
        var item = Take_Garment_Off(picked) ?? picked;
        m_Parent_Start_Move = item.Get_Obj_Parent() ?? item.Get_Part_Of_Anim_Character()?.Get_Base_Object();
        if (item.Get_Is_Clothes() && item.m_Clothes_Controller is { } garment)
        {
            m_Clothes_Controller = garment;
            garment.m_Is_Lock_Update_State_When_Start = true;
            garment.Set_State(Status_Object.On, false);
        }

        item = Take_Hat_Off(item) ?? item;
        needsPlacement = item != picked;
        deltaPosition = m_Tmp_Pos_Mouse - item.Root.Position;
        Set_Target_Start_Move(item);
    }

    private static Base_Object? Take_Garment_Off(Base_Object hanger)
    {
        if (!hanger.m_Is_Clothes_Hanger || hanger.Get<Clothes_Hanger>()?.On_Click_Object() is not { } garment)
            return null;
        hanger.On_Destroy_Object();
        return garment;
    }

    private Base_Object? Take_Hat_Off(Base_Object wearer)
    {
        if (wearer.m_Tile_Character is not { m_Is_Moving_In_UI: false } character || !character.Check_Is_Click_Hat(m_Tmp_Pos_Mouse))
            return null;
        var hat = character.Create_New_Tile_Clother(Type_Tab_Make_Up.Tab_Hat, Type_Object.Room_Normal_F2_Hat, m_Tmp_Pos_Mouse);
        if (hat is not null)
            character.Remove_Clothes(Type_Object.Room_Normal_F2_Hat);
        return hat;
    }

    private void Begin_Drag(Base_Object item)
    {
        m_Pos_Start_Move_Mouse_Down = item.Node.Position;
        needsPlacement |= item.Stop_Motion() || (item.m_Is_Allow_Drag_And_Drop && Is_Unfiled(item));
        if (item.Get_Part_Of_Anim_Character()?.m_Tile_Character is { } holder)
        {
            holder.Remove_Key_Object_In_Hand(item);
            Save_Tmp_Data_To_Floor(item);
        }
        m_Is_Moving = true;
        Play_Pick_Up_Sound(item);
        item.Start_Moving();
        Log_Interact_Object();
    }

    /// <summary>Such as a flower that has just been picked.</summary>
    private bool Is_Unfiled(Base_Object item) =>
        !item.Get_Is_Character() && !item.m_Is_Door && item.Get_Part_Of_Anim_Character() is null && Get_Listing_Container(item) is null;

    private static void Play_Pick_Up_Sound(Base_Object item)
    {
        if (item.Node.Has<Door_Anim_Controller>() || item.Node.Has<Light_OnClick>() || item.Node.Has<Door_Click>())
            return;
        if (item.Get_Curr_Type_Object() == Type_Object.Room_Normal_F2_Decor_Duck)
            SoundManager.Instance?.PlaySound("Rubber Duck");
        else if (item.Get<Base_Sound_Click>() is { } sounding)
            sounding.On_Move_Object();
        else
            SoundManager.Instance?.PlaySound(Base_Sound_Click.PickUpSound);
    }
}
