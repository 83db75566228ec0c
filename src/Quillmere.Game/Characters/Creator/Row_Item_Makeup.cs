namespace Quillmere.Game.Characters;

/// <summary>A row of the creator's grid, which is used again for other items as the grid scrolls.</summary>
public sealed class Row_Item_Makeup : Component
{
    /// <summary>From left to right.</summary>
    public Item_Makeup[] m_All_Item_In_Rows = [];

    public void SetData(UI_Room_Makeup screen, int firstPosition)
    {
        foreach (var (column, cell) in m_All_Item_In_Rows.Index())
            cell.SetData(screen, screen.Get_Model_Item_Makeup(firstPosition + column));
    }
}
