namespace Quillmere.Game.Core;

public static partial class Utils
{
    /// <summary>Whether the garment differs from a worn one. Colours count only when it is painted.</summary>
    public static bool Check_Is_Difference_Clothes(Clothes_Controller garment, int id, int id_Color) =>
        (int)garment.m_Model_Key_Object.m_Type_Sub_Object != id || (garment.m_Has_Painting && garment.Get_ID_Color() != id_Color);
}
