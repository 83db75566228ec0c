using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// How the grid turns to another tab: the old cells shrink, the new ones grow, and it scrolls to what is worn.
public sealed partial class UI_Room_Makeup
{
    private const float UnlockDelay = 0.05f;
    private const float JumpSeconds = 0.15f;

    public ScrollView m_ScrollRect_Layout_Item_Makeup = null!;

    /// <summary>Also the time that the colour strip takes to slide.</summary>
    public float m_Time_Anim_Item_Makeup = 0.2f;

    private Tween? m_Tween_On_Anim_Change_Data_Item_Done;
    private Tween? pendingJump;

    public bool m_Is_Playing_Anim_Item_Makeup { get; private set; }

    public void Update_Layout_Item_Makeup(bool is_Open_UI)
    {
        Stop_Grid_Animation();
        m_Is_Playing_Anim_Item_Makeup = true;
        Set_Lock_Click_Layout_Item_Makeup(true);
        if (is_Open_UI)
        {
            Play_Anim_Show_Item();
            return;
        }
        foreach (var cell in Cells)
            cell.Play_Anim_Hide(m_Time_Anim_Item_Makeup);
        m_Tween_On_Anim_Change_Data_Item_Done = Tween.After(m_Time_Anim_Item_Makeup, Play_Anim_Show_Item, this);
    }

    public void Set_Lock_Click_Layout_Item_Makeup(bool is_Lock) => m_ScrollRect_Layout_Item_Makeup.Locked = is_Lock;

    private void Stop_Grid_Animation()
    {
        m_Tween_On_Anim_Change_Data_Item_Done.Do_Kill();
        pendingJump.Do_Kill();
    }

    private void Play_Anim_Show_Item()
    {
        On_Ready_Update_Layout_Item_Makeup();
        foreach (var cell in Cells)
            cell.Set_Hide_Scale_Item();
        m_Tween_On_Anim_Change_Data_Item_Done = Tween.After(m_Time_Anim_Item_Makeup + UnlockDelay, On_Anim_Change_Data_Item_Done, this);
        pendingJump = Tween.After(m_Time_Anim_Item_Makeup, Jump_To_Index, this);
    }

    private void On_Anim_Change_Data_Item_Done()
    {
        m_Is_Playing_Anim_Item_Makeup = false;
        Set_Lock_Click_Layout_Item_Makeup(false);
    }

    private void Jump_To_Index()
    {
        // With none of these chosen the figure wears a plain one, which takes colours as the first item does.
        int id = Worn_Id;
        if (id != LookParts.None || m_Curr_Tab_Makeup is Tab_Eye or Tab_Shirt or Tab_Pant)
            id = Current_Catalogue.Get_Real_Index(id);
        int position = m_Data_Model_Item_Makeup.FindIndex(item => item.Id == id);
        myScroller.JumpTo(position / rows.Cells - 1, JumpSeconds);
        if (Get_Model_Item_Makeup(position) is { m_Has_Painting: true })
        {
            Play_Anim_Show_Color_Picker();
            return;
        }

        // A strip left over from the last group vanishes at once; the group bar still slides back.
        m_Tween_Anim_Color_Picker.Do_Kill();
        m_Layout_Color_Picker.LocalPosition = m_Pos_Hide_Layout_Color_Picker.LocalPosition;
        Play_Anim_Hide_Color_Picker();
    }
}
