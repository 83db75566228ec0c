/*
 * Shows a cell for each tab it is given and passes the player's choice on to the tray. On opening
 * it takes the current tab from the tray, fills its cells and unfolds. A tap moves the highlight
 * and has the tray rebuild its rows. When characters leave or return, the tray hands over a new
 * list, which replaces the cells if the number of tabs differs.
 */
namespace Quillmere.Game.Characters;

/// <summary>The strip of tabs above the tray.</summary>
public sealed class UI_Group_Character : Folding_Strip<Item_UI_Group_Character>
{
    private const float HighlightSeconds = 0.25f;

    public UI_Drag_Drop_Character m_UI_Drag_Drop_Character = null!;
    public Data_Sprite_Item m_Data_Icon_Tab_Group_Character = null!;
    public Frame m_Rect_Layout_Group = null!;
    public Node m_Layout_Group_Character = null!;
    public float m_Width_Item = 150f;

    private List<Type_Tab_Group_Character> m_All_Tabs = [];
    private Item_UI_Group_Character? m_Item_Highlight;
    private Tween? m_Tween_Delay_Toggle_Done;

    public Type_Tab_Group_Character m_Curr_Tab { get; private set; }

    protected override float ItemWidth => m_Width_Item;

    protected override Frame Cells => m_Rect_Layout_Group;

    public override void Open_UI(List<Type_Tab_Group_Character> data_Tab)
    {
        m_All_Tabs = [.. data_Tab];
        Open_UI();
    }

    public override void OnReadyOpenUI()
    {
        // The tray must settle its own tab before it opens the strip, since the highlight is
        // placed by it.
        m_Curr_Tab = m_UI_Drag_Drop_Character.m_Curr_Tab;
        Fill_Data_To_Group_Item();
        m_Status_Layout = Status_Layout.Open;
        Play_Anim_Toggle(null);
    }

    /// <summary>Unfolds or folds it, as its status says.</summary>
    public void Play_Anim_Toggle(Action? action_Done)
    {
        bool opens = m_Status_Layout == Status_Layout.Open;
        if (opens)
        {
            m_Layout_Group_Character.SetActive(true);
            Unfold();
        }
        else
        {
            Fold(ItemsInUse);
        }

        m_Tween_Delay_Toggle_Done?.Kill();
        // The wait grows with the cells: for four of them, action_Done is due after four times the
        // pop time.
        m_Tween_Delay_Toggle_Done = Tween.After(m_Curr_Total_Item * (opens ? PopInSeconds : PopOutSeconds), action_Done, this);
    }

    public void Play_Anim_Close_UI(Action? action_Done)
    {
        m_Status_Layout = Status_Layout.Close;
        Play_Anim_Toggle(action_Done);
    }

    public void On_Item_Tab_Group_Click(int index, Type_Tab_Group_Character tab)
    {
        if (tab == m_Curr_Tab)
            return;
        // The old cell is dimmed before the next statement points the field at the new one.
        m_Item_Highlight?.Play_Anim_Highlight_Icon(false, HighlightSeconds);
        (m_Item_Highlight, m_Curr_Tab) = (m_All_Item_UI[index], tab);
        m_Item_Highlight.Play_Anim_Highlight_Icon(true, HighlightSeconds);
        m_UI_Drag_Drop_Character.Change_Tab_Group(tab);
    }

    /// <summary>A character has left the tray. If a tab went with it, the strip and the tray step on to the next tab.</summary>
    public void Update_Data_Tab(List<Type_Tab_Group_Character> tabs) => Replace_Tabs(tabs, () =>
    {
        // Steps by enum value, and from Player_Creater goes round to the first tab of the new
        // list, which Replace_Tabs has stored by now. Change_Tab_Group then passes over tabs with
        // nobody in them.
        m_Curr_Tab = m_Curr_Tab < Type_Tab_Group_Character.Player_Creater ? m_Curr_Tab + 1 : m_All_Tabs.FirstOrDefault();
        Fill_Data_To_Group_Item();
        m_UI_Drag_Drop_Character.Change_Tab_Group(m_Curr_Tab);
    });

    /// <summary>A character has come back, perhaps with a tab.</summary>
    public void Check_Add_Data_Group(List<Type_Tab_Group_Character> tabs) => Replace_Tabs(tabs, Fill_Data_To_Group_Item);

    public void Fill_Data_To_Group_Item()
    {
        Use_Items(m_All_Tabs.Count);
        foreach (var (index, tab) in m_All_Tabs.Index())
        {
            var status = tab == m_Curr_Tab ? Status_Button.Selected : Status_Button.Normal;
            // The sprite is looked up by the tab's enum number, not its place in the strip, so the
            // icons must keep the enum's order.
            m_All_Item_UI[index].Set_Data(this, index, tab, status, m_Data_Icon_Tab_Group_Character.Get_Sprite((int)tab));
            if (tab == m_Curr_Tab)
                m_Item_Highlight = m_All_Item_UI[index];
        }
    }

    private void Replace_Tabs(List<Type_Tab_Group_Character> tabs, Action refill)
    {
        // Compares counts, not contents: going from four tabs to three swaps the cells, three to
        // three leaves them.
        if (tabs.Count == m_All_Tabs.Count || m_Status_Layout != Status_Layout.Open)
            return;
        m_All_Tabs = [.. tabs];
        Swap_Items(SwapSeconds, refill);
    }
}
