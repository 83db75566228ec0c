using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// The bar of the selected group's tabs.
public sealed partial class UI_Room_Makeup
{
    public Node m_Main_Layout_Tab_Makeup = null!;
    public LayoutItem m_Layout_Element = null!;
    public float m_Heigth_Layout = 130;

    /// <summary>As many buttons as the largest group has tabs.</summary>
    public List<Item_Tab_Makeup> m_All_Item_Tab_Makeup = [];

    private List<Type_Tab_Make_Up> data_Group_Tab = [];
    private Tween? m_Tween_Delay_Aanim_Hide_Item_Tab_Makeup;

    public Type_Tab_Make_Up m_Curr_Tab_Makeup { get; private set; }

    /// <summary>The page of its catalogue that the current tab shows.</summary>
    public Type_Makeup m_Curr_Type_Makeup { get; private set; }

    /// <summary>The part of the look that the current page changes.</summary>
    public Type_Tab_Make_Up Get_Real_Type_Tab_Make_Up() =>
        (m_Curr_Tab_Makeup, m_Curr_Type_Makeup) is (Tab_Hair, Type_Makeup.Hair_Women_After) ? Tab_Hair_After : m_Curr_Tab_Makeup;

    public void On_Item_Tab_On_Click(Type_Tab_Make_Up tab, Type_Makeup page)
    {
        // The last group's buttons can still be hit while they shrink away.
        if (tab == m_Curr_Tab_Makeup || !data_Group_Tab.Contains(tab))
            return;
        Check_Ads(() => Change_Tab_Success(tab, page));
        m_All_Item_Tab_Makeup.ForEach(button => button.CheckAndShowNotifyMessage());
    }

    public void Update_UI_Layout_Item(bool is_Empty_Top) => m_Layout_Element.PreferredHeight = is_Empty_Top ? 0 : m_Heigth_Layout;

    private static Data_Tab_Makeup Data_Of(Type_Tab_Make_Up tab) => Data.m_Data_Tab_Makeup_Manager.Get_Data_Tab_Makeup((int)tab);

    private void Change_Tab_Success(Type_Tab_Make_Up tab, Type_Makeup page)
    {
        Set_Curr_Tab_Makeup(tab, page);
        m_All_Item_Tab_Makeup.ForEach(button => button.Update_Status_Tab());
        Update_Layout_Item_Makeup(is_Open_UI: false);
        Update_UI_Color_Picker();
        Play_Anim_Hide_Color_Picker();
    }

    private void Set_Curr_Tab_Makeup(Type_Tab_Make_Up tab, Type_Makeup page)
    {
        (m_Curr_Tab_Makeup, m_Curr_Type_Makeup) = (tab, page);
        (m_Prev_ID_Item_Make_Up, m_Prev_Color_ID_Item_Make_Up) = (Worn_Id, Worn_Color_Id);
    }

    /// <summary>Enters the selected group's first tab at once. Its buttons follow when the old ones have gone.</summary>
    private void Init_Data_Layout_Tab(bool is_From_Start)
    {
        data_Group_Tab = Get_Curr_Type_Tab_Make_Up_Of_Group(m_Curr_Type_Group_Tab_Makeup);
        Set_Curr_Tab_Makeup(data_Group_Tab[0], Data_Of(data_Group_Tab[0]).m_Type_Makeup);
        m_Tween_Delay_Aanim_Hide_Item_Tab_Makeup.Do_Kill();
        if (is_From_Start)
        {
            Fill_Tab_Bar(is_Animated: false);
            return;
        }
        m_All_Item_Tab_Makeup.ForEach(button => button.Play_Anim_Hide());
        m_Tween_Delay_Aanim_Hide_Item_Tab_Makeup = Tween.After(Item_Tab_Makeup.ScaleSeconds, () => Fill_Tab_Bar(is_Animated: true), this);
    }

    private void Fill_Tab_Bar(bool is_Animated)
    {
        bool hasChoice = data_Group_Tab.Count > 1;
        m_Main_Layout_Tab_Makeup.SetActive(hasChoice);
        Update_UI_Layout_Item(is_Empty_Top: !hasChoice);
        foreach (var (place, button) in m_All_Item_Tab_Makeup.Index())
        {
            button.Node.SetActive(place < data_Group_Tab.Count);
            if (place >= data_Group_Tab.Count)
                continue;
            button.Set_Data(this, Data_Of(data_Group_Tab[place]));
            button.Play_Anim_Show(is_Animated);
        }

        // The grid is about to be filled, and must know its height.
        m_Layout_Element.Node.Parent?.Get<Layout>()?.Arrange();
    }
}
