using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// The question that is asked on leaving a hair or garment tab whose part has changed.
public sealed partial class UI_Room_Makeup
{
    // The part and the colour with which the current tab was entered.
    private int m_Prev_ID_Item_Make_Up;
    private int m_Prev_Color_ID_Item_Make_Up;

    /// <summary>A change of colour alone never asks.</summary>
    public bool Check_Is_Show_Popup_Use_Clothes() =>
        DataSaved.Get_AB_Inter_Use_Clothes() && m_Curr_Tab_Makeup >= Tab_Hair && Worn_Id != m_Prev_ID_Item_Make_Up;

    /// <summary>The picture to be tinted, or the one that is already dyed in a gradient; none when nothing is worn.</summary>
    public Picture? Get_Icon_Clothes(Model_Item_Makeup? item, int id_Color) =>
        Gradient_Of(id_Color) is { } gradient ? item?.Get_Icon_Gradient(gradient) : item?.m_Icon_White;

    private int? Gradient_Of(int id_Color) =>
        id_Color - Data.m_Data_Collection_Color_Manager.Get_Max_Color_Default() is >= 0 and var gradient && Has_Gradients ? gradient : null;

    /// <summary>Leaves the current tab: at once, or when the question has been answered either way.</summary>
    private void Check_Ads(Action leave)
    {
        if (!Check_Is_Show_Popup_Use_Clothes() || Canvas_Character.Instance is not { } canvas)
        {
            leave();
            return;
        }
        canvas.m_UI_Confirm_Use_Clothes.Open_UI(Answered, Describe_Worn_Item());

        void Answered(bool keep)
        {
            if (!keep)
                Restore_Entry_Values();
            leave();
        }
    }

    private Model_Data_Confirm_Clothes Describe_Worn_Item()
    {
        var (tab, id, color) = (Get_Real_Type_Tab_Make_Up(), Worn_Id, Worn_Color_Id);
        var item = Current_Page.Find(item => item.Id == id);
        if (color < 0)
            color = DataSaved_Skin_Default_Character.Get_Default_Color_Makeup_Character(tab);
        bool isGradient = Gradient_Of(color) is not null;
        var tint = item is { m_Has_Painting: true } && color >= 0 && !isGradient ? Palette.Get_Color(color) : Color.White;
        return new(Get_Icon_Clothes(item, color), tint, tab == Tab_Hair_After, isGradient, id);
    }

    private void Restore_Entry_Values()
    {
        var tab = Get_Real_Type_Tab_Make_Up();
        Utils.Set_ID_Selected_Item_Make_Up(User, Skin, tab, m_Prev_ID_Item_Make_Up);
        DataSaved_Skin_Character.Set_Color_Makeup_Character(User, Skin, tab, m_Prev_Color_ID_Item_Make_Up);
        Update_Anim(is_Has_Anim: true);
        m_Anim_Character.Change_All_Color(User, Skin);
    }
}
