/*
 * Supplies the recycling list with the rows of the item grid. On_Ready_Update_Layout_Item_Makeup
 * takes the available items of the current page, fixes the template, cell count and height of a
 * row, and then reloads the list. The list asks back through IRowSource, and its answers come from
 * those stored values rather than from the current tab. Each row is given the position of its
 * first item and can look its items up with Get_Model_Item_Makeup.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

// The rows of the item grid. Skin colours and mouths have smaller cells, and the "_2" settings are the tablet's.
public sealed partial class UI_Room_Makeup : IRowSource
{
    public RecyclingList myScroller = null!;

    /// <summary>Holds the rows, which are destroyed when the screen closes.</summary>
    public Node m_Parent_Holder_Item = null!;

    public Template m_Pref_Row_Item_Makeup = null!;
    public int m_Number_Item_Makeup_Per_Row = 2;
    public float m_Item_Makeup_Height;

    public Template m_Pref_Row_Item_Color_Skin = null!;
    public int m_Number_Item_Makeup_Per_Row_Color_Skin = 3;
    public float m_Item_Makeup_Height_Color_Skin;

    public Template m_Pref_Row_Item_Makeup_2 = null!;
    public int m_Number_Item_Makeup_Per_Row_2 = 2;
    public float m_Item_Makeup_Height_2;

    public Template m_Pref_Row_Item_Color_Skin_2 = null!;
    public int m_Number_Item_Makeup_Per_Row_Color_Skin_2 = 3;
    public float m_Item_Makeup_Height_Color_Skin_2;

    /// <summary>The items in the grid. They and their sort of row lag behind the current tab while the old cells shrink.</summary>
    private List<Model_Item_Makeup> m_Data_Model_Item_Makeup = [];
    /// <summary>
    /// Cells stays 0 until the first fill, and the row count divides by it, so the fill must come
    /// before the list asks for rows.
    /// </summary>
    private (Template Template, int Cells, float Height) rows;

    int IRowSource.RowCount => GetNumberOfCells();

    /// <summary>
    /// This follows the current tab, which may already be ahead of the grid. Use the stored rows
    /// for what is on show.
    /// </summary>
    private bool Has_Small_Cells => m_Curr_Tab_Makeup is Tab_Color_Skin or Tab_Mouth;

    /// <summary>
    /// Covers just the rows that the list has views for, not every item of the page.
    /// </summary>
    private IEnumerable<Item_Makeup> Cells => myScroller.Views.SelectMany(row => row.Get<Row_Item_Makeup>()!.m_All_Item_In_Rows);

    /// <summary>
    /// Rounds up so that a part-filled last row counts: 7 items in rows of 3 give (7 + 2) / 3 = 3
    /// rows, and no items give 0.
    /// </summary>
    public int GetNumberOfCells() => (m_Data_Model_Item_Makeup.Count + rows.Cells - 1) / rows.Cells;

    public float GetCellViewSize() => rows.Height;

    public Row_Item_Makeup GetCellView(int row)
    {
        var view = myScroller.Take<Row_Item_Makeup>(rows.Template);
        // The row gets the position of its first item: with 3 cells, row 2 starts at item 6.
        view.SetData(this, row * rows.Cells);
        return view;
    }

    /// <summary>
    /// Tests the same two conditions as Row_Of_Current_Tab, so the count matches the template. A
    /// change to one needs the same change in the other.
    /// </summary>
    public int Get_Number_Item_Per_Row() =>
        Has_Small_Cells ? Get_Number_Item_Makeup_Per_Row_Color_Skin() : Get_Number_Item_Makeup_Per_Row();

    public int Get_Number_Item_Makeup_Per_Row() => Get_Is_Tab() ? m_Number_Item_Makeup_Per_Row_2 : m_Number_Item_Makeup_Per_Row;

    public int Get_Number_Item_Makeup_Per_Row_Color_Skin() =>
        Get_Is_Tab() ? m_Number_Item_Makeup_Per_Row_Color_Skin_2 : m_Number_Item_Makeup_Per_Row_Color_Skin;

    /// <summary>None outside the grid.</summary>
    public Model_Item_Makeup? Get_Model_Item_Makeup(int position) => m_Data_Model_Item_Makeup.ElementAtOrDefault(position);

    float IRowSource.HeightOf(int row) => GetCellViewSize();

    Node IRowSource.ViewOf(int row) => GetCellView(row).Node;

    private (Template, float) Row_Of_Current_Tab() => (Small: Has_Small_Cells, Tablet: Get_Is_Tab()) switch
    {
        (Small: false, Tablet: false) => (m_Pref_Row_Item_Makeup, m_Item_Makeup_Height),
        (Small: false, Tablet: true) => (m_Pref_Row_Item_Makeup_2, m_Item_Makeup_Height_2),
        (Small: true, Tablet: false) => (m_Pref_Row_Item_Color_Skin, m_Item_Makeup_Height_Color_Skin),
        (Small: true, Tablet: true) => (m_Pref_Row_Item_Color_Skin_2, m_Item_Makeup_Height_Color_Skin_2),
    };

    private void On_Ready_Update_Layout_Item_Makeup()
    {
        // FindAll builds a new list, so leaving out unavailable items does not alter the
        // catalogue's page.
        m_Data_Model_Item_Makeup = Current_Page.FindAll(item => !item.m_Is_Not_Available);
        (rows.Template, rows.Height) = Row_Of_Current_Tab();
        rows.Cells = Get_Number_Item_Per_Row();
        // The items and row values are all in place by now, as the list reads them through this
        // source.
        myScroller.Source = this;
        myScroller.Reload();
    }

    private void Refresh_Cells()
    {
        foreach (var cell in Cells)
            cell.Update_UI();
    }
}
