/*
 * Marks the open page by selecting one dot and resetting the rest, and pops all the dots in or out
 * together.
 */
namespace Quillmere.Game.Characters;

/// <summary>The row of dots that shows which page is open.</summary>
public sealed class Layout_Dot_Tab : Component
{
    public List<Item_Dot_Tab> m_All_Item_Dot_Tabs = [];

    public int m_Curr_Index_Tab { get; private set; }

    /// <summary>
    /// Dots are matched to pages by their place in the list, counted from 0. An index with no dot
    /// leaves them all normal.
    /// </summary>
    public void Set_Active_Tab(int index)
    {
        m_Curr_Index_Tab = index;
        foreach (var (page, dot) in m_All_Item_Dot_Tabs.Index())
            dot.Set_Data(page == index ? Status_Button.Selected : Status_Button.Normal);
    }

    public void Play_Anim_Show(float time) => m_All_Item_Dot_Tabs.ForEach(dot => dot.Play_Anim_Show(0, time));

    /// <summary>
    /// A time of 0 shrinks the dots at once, without a tween, which suits a bar that opens folded.
    /// </summary>
    public void Play_Anim_Hide(float time) => m_All_Item_Dot_Tabs.ForEach(dot => dot.Play_Anim_Hide(0, time));
}

public sealed class Item_Dot_Tab : Popping_Item
{
    public Node m_BG_Active = null!;
    public Node m_BG_Inactive = null!;

    public void Set_Data(Status_Button status)
    {
        m_Status_Button = status;
        m_BG_Active.SetActive(status == Status_Button.Selected);
        m_BG_Inactive.SetActive(status != Status_Button.Selected);
    }
}
