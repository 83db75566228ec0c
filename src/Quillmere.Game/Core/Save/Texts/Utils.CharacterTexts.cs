/*
 * Builds a character's starting look and colours and turns both to and from saved text. Looks go
 * through LookParts.SaveOrder, while colours follow the tabs' numeric order, so changing either
 * order changes what already saved texts mean.
 */
namespace Quillmere.Game.Core;

// The text forms of a character's look and colours: fifteen integers joined by "#". The readers give none for anything less.
public static partial class Utils
{
    public static Model_Data_Skin_Character Get_Empty_Model_Data_Skin_Character()
    {
        var look = new Model_Data_Skin_Character();
        // Must run first: it sets every part to -1, and the lines below then overwrite the parts a
        // new character starts with.
        foreach (var tab in LookParts.SaveOrder) look[tab] = LookParts.None;
        look.m_Type_Body = (int)Type_Body.Medium;
        look.m_Color_Skin = 0;
        look.m_Type_Hair = DataSaved_Skin_Default_Character.Get_Default_Hair_Skin_Character();
        look.m_Type_Hair_After = DataSaved_Skin_Default_Character.Get_Default_Hair_After_Skin_Character();
        look.m_Type_Pant = DataSaved_Skin_Default_Character.Get_Default_Pant_Skin_Character();
        return look;
    }

    public static string Convert_Model_Data_Skin_Character_To_String(Model_Data_Skin_Character look) =>
        Invariant.Join('#', [.. LookParts.SaveOrder.Select(tab => look[tab])]);

    public static Model_Data_Skin_Character? Convert_Str_To_Model_Data_Skin_Character(string? text)
    {
        Span<int> parts = stackalloc int[LookParts.SaveOrder.Count];
        if (!Invariant.TryParse(text?.Split('#'), parts)) return null;
        var look = new Model_Data_Skin_Character();
        // Position i belongs to tab SaveOrder[i], as in the writer, so the eighth number is the
        // back hair.
        for (var i = 0; i < parts.Length; i++) look[LookParts.SaveOrder[i]] = parts[i];
        return look;
    }

    public static Model_Data_Color_Tab_Make_Up Get_Empty_Model_Data_Color_Tab_Make_Up()
    {
        var colors = new Model_Data_Color_Tab_Make_Up();
        // Tabs without a default colour keep the 0 of a fresh array.
        foreach (var tab in DataSaved_Skin_Default_Character.TabsWithDefaultColor)
            colors[tab] = DataSaved_Skin_Default_Character.Get_Default_Color_Makeup_Character(tab);
        return colors;
    }

    public static string Convert_Model_Data_Color_Tab_Make_Up_To_String(Model_Data_Color_Tab_Make_Up colors) =>
        Invariant.Join('#', colors.Colors);

    public static Model_Data_Color_Tab_Make_Up? Convert_Str_To_Model_Data_Color_Tab_Make_Up(string? text)
    {
        var colors = new Model_Data_Color_Tab_Make_Up();
        // Parses straight into the new object's array, whose length sets how many numbers are
        // expected; on failure the object is dropped.
        return Invariant.TryParse(text?.Split('#'), colors.Colors) ? colors : null;
    }
}
