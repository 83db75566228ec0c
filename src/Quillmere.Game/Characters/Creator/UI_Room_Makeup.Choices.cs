/*
 * Changes what the character wears and brings the screen into line. A choice is written to the
 * save first, and the cells and the figure are refreshed after it, so a new action should keep
 * that order. Taps arrive from Item_Makeup: free items at On_Item_Makeup_OnClick, locked ones at
 * Unlock, which joins the same path once the video is earned.
 */
namespace Quillmere.Game.Characters;

// Putting things on and taking them off.
public sealed partial class UI_Room_Makeup
{
    private Data_Makeup Current_Catalogue => Data.m_Data_Makeup_Manager.Get_Data_Tab(m_Curr_Tab_Makeup);

    private List<Model_Item_Makeup> Current_Page => Current_Catalogue.Get_Data_Item_Makeup(m_Curr_Type_Makeup);

    /// <summary>
    /// Looked up by the real tab, not by m_Curr_Tab_Makeup, which picks the catalogue.
    /// </summary>
    private int Worn_Id => Utils.Get_ID_Selected_Item_Make_Up(User, Skin, Get_Real_Type_Tab_Make_Up());

    private int Worn_Color_Id => DataSaved_Skin_Character.Get_Color_Makeup_Character(User, Skin, Get_Real_Type_Tab_Make_Up());

    /// <summary>Puts the item on, after which it is no longer new.</summary>
    public void On_Item_Makeup_OnClick(Model_Item_Makeup item)
    {
        Utils.Set_Is_Selected_Item_Make_Up(User, Skin, item);
        // Comes before Refresh_Cells, so the cell already finds the item seen and drops its mark.
        UpdateFirstClickItem(item);
        Refresh_Cells();
        if (item.Part == Get_Real_Type_Tab_Make_Up())
            Check_Show_Anim_Color_Picker(item);
        Update_Anim(is_Has_Anim: true);
        m_Anim_Character.Change_Color_Element_Character(User, Skin, item.Part);
    }

    /// <summary>Asks for the video that unlocks the item, and puts it on if that is earned.</summary>
    public void Unlock(Model_Item_Makeup item) => Ads_Controller.Show_Video_Reward(is_Earned =>
    {
        if (!is_Earned)
            return;
        // Saved whether or not the screen still runs, so an earned unlock is kept; only putting
        // the item on needs the screen.
        DataSaved.Set_Makeup_Unlock(item.m_Type_Tab_Make_Up, item.Id, true);
        if (IsRunning)
            On_Item_Makeup_OnClick(item);
        HandleAnalytics.Instance?.LogClickWatchAdsUnlockClothes(Utils.Get_Name_Element(item, item.m_Type_Tab_Make_Up));
    });

    /// <summary>Takes the item off, and leaves its colour for the next one.</summary>
    public void On_Clear_Item_Makeup_OnClick(Model_Item_Makeup item)
    {
        Utils.Set_Clear_Item_Make_Up(User, Skin, item.Part, Data_Of(item.Part).m_Type_Makeup);
        Refresh_Cells();
        Update_Anim(is_Has_Anim: true);
    }

    public void _Btn_Random_Skin_OnClick()
    {
        SoundController.Play_Sound_Clicks();
        Utils.Save_Data_Skin_Character(User, Skin, Utils.Get_Random_Model_Data_Character());
        Utils.Get_Random_Color_Character(User, Skin, Data.m_Data_Makeup_Manager, Data.m_Data_Collection_Color_Manager);
        Refresh_Cells();
        Update_Anim(is_Has_Anim: true);
        m_Anim_Character.Change_All_Color(User, Skin);
        HandleAnalytics.Instance?.LogClickRandomCharacter();
    }

    private void UpdateFirstClickItem(Model_Item_Makeup item)
    {
        // The mark saved below makes Is_Unseen false, so further taps on the item stop here. The
        // group is told the Part, but the mark is kept under the item's own tab: back hair is
        // marked as hair.
        if (!item.Is_Unseen)
            return;
        Update_Item_Tab_Group_Notify(item.Part);
        DataSaved.Set_Makeup_Notify_New(item.m_Type_Tab_Make_Up, item.Id, true);
    }
}
