/*
 * Switches the panel between groups of tabs and keeps their badges. A press records the new
 * selection and goes through Check_Ads, which may put a question first; then the buttons are
 * animated and Show_Group enters the group's first tab. Opening the screen takes the same last
 * step without animation. Button ids are places in m_All_Item_Tab_Groups, so the order of that
 * list matters.
 */
namespace Quillmere.Game.Characters;

// The bar of six groups, and the count of new items that each one holds.
public sealed partial class UI_Room_Makeup
{
    /// <summary>The group buttons in bar order, the Body group's first.</summary>
    public List<Item_Tab_Group> m_All_Item_Tab_Groups = [];
    public List<Type_Tab_Make_Up> m_Group_Tab_Head = [];
    public List<Type_Tab_Make_Up> m_Group_Tab_Face = [];
    public List<Type_Tab_Make_Up> m_Group_Tab_Body = [];
    public List<Type_Tab_Make_Up> m_Group_Tab_Shirt = [];
    public List<Type_Tab_Make_Up> m_Group_Tab_Pant = [];
    public List<Type_Tab_Make_Up> m_Group_Tab_Shoe = [];

    private Type_Group_Tab_Makeup m_Curr_Type_Group_Tab_Makeup;
    private int m_Curr_ID_Tab_Group_Selected;
    /// <summary>
    /// Kept so that the button being left can be set back to normal after the question is answered.
    /// </summary>
    private int m_Prev_ID_Tab_Group_Click;

    /// <summary>
    /// Head is also the fallback for a value that has no case of its own.
    /// </summary>
    public List<Type_Tab_Make_Up> Get_Curr_Type_Tab_Make_Up_Of_Group(Type_Group_Tab_Makeup group) => group switch
    {
        Type_Group_Tab_Makeup.Face => m_Group_Tab_Face,
        Type_Group_Tab_Makeup.Body => m_Group_Tab_Body,
        Type_Group_Tab_Makeup.Shirt => m_Group_Tab_Shirt,
        Type_Group_Tab_Makeup.Pant => m_Group_Tab_Pant,
        Type_Group_Tab_Makeup.Shoe => m_Group_Tab_Shoe,
        _ => m_Group_Tab_Head,
    };

    public void On_Item_Group_Make_Up_OnClick(int id, Type_Group_Tab_Makeup group)
    {
        // Pressing the selected group again changes nothing and asks nothing.
        if (id == m_Curr_ID_Tab_Group_Selected)
            return;
        (m_Prev_ID_Tab_Group_Click, m_Curr_ID_Tab_Group_Selected, m_Curr_Type_Group_Tab_Makeup) = (m_Curr_ID_Tab_Group_Selected, id, group);
        // The selection has moved, but the current tab has not, so the question still concerns the
        // part being left. Either answer goes on to the new group, so the selection need not be
        // rolled back.
        Check_Ads(On_Change_Group_Tab_Success);
    }

    /// <summary>Counts each group's unseen new items, and shows the badges of those that have any.</summary>
    public void InitNotifyState()
    {
        foreach (var button in m_All_Item_Tab_Groups)
        {
            // Starts again from zero, or each opening of the screen would add to the last count.
            button.notifyMessageCount = 0;
            var tabs = Get_Curr_Type_Tab_Make_Up_Of_Group(button.m_Type_Group_Tab_Makeup);
            // Adds up over the whole group: two unseen items in one tab and one in another make 3.
            foreach (var _ in tabs.SelectMany(Data.Items_Of).Where(item => item.Is_Unseen))
                button.AddNotifyMessage();
            button.ShowNotify(button.CheckHasNotifyMessage());
        }
    }

    /// <summary>Takes one off the count of the group that has the tab.</summary>
    public void Update_Item_Tab_Group_Notify(Type_Tab_Make_Up tab)
    {
        // The tab must belong to one of the groups on the bar, as First throws when it finds none.
        var button = m_All_Item_Tab_Groups.First(group => Get_Curr_Type_Tab_Make_Up_Of_Group(group.m_Type_Group_Tab_Makeup).Contains(tab));
        button.RemoveNotifyMessage();
        button.ShowNotify(button.CheckHasNotifyMessage());
    }

    private void Open_First_Group()
    {
        (m_Prev_ID_Tab_Group_Click, m_Curr_ID_Tab_Group_Selected, m_Curr_Type_Group_Tab_Makeup) = (0, 0, Type_Group_Tab_Makeup.Body);
        // The id handed out here is what a press brings back and what later indexes this list.
        foreach (var (id, button) in m_All_Item_Tab_Groups.Index())
            button.Set_Data(id, id == 0 ? Status_Button.Selected : Status_Button.Normal);
        Show_Group(is_Open_UI: true);
    }

    private void On_Change_Group_Tab_Success()
    {
        m_All_Item_Tab_Groups[m_Prev_ID_Tab_Group_Click].Set_Anim_Status(Status_Button.Normal);
        m_All_Item_Tab_Groups[m_Curr_ID_Tab_Group_Selected].Set_Anim_Status(Status_Button.Selected);
        Show_Group(is_Open_UI: false);
    }

    private void Show_Group(bool is_Open_UI)
    {
        // This must come first, because it sets the current tab from which the palette and the
        // grid are then read.
        Init_Data_Layout_Tab(is_Open_UI);
        Update_UI_Color_Picker();
        Update_Layout_Item_Makeup(is_Open_UI);
    }
}
