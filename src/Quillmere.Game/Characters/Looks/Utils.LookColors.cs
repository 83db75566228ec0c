/*
 * Carries colour ids between a look and DataSaved_Skin_Character, where each is kept by character,
 * skin and tab. Saving and loading walk the same list of painted tabs, while the random colours
 * cover the whole range of tabs.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

// What passes between the look configuration and the character store.
public static partial class Utils
{
    /// <summary>
    /// Save and load both depend on this list, so a tab missing here is neither written nor read
    /// back. It holds the same tabs for which Painted_Slots has slots to tint.
    /// </summary>
    private static readonly Type_Tab_Make_Up[] PaintedTabs =
        [Tab_Eye, Tab_Eyebrow, Tab_Hair, Tab_Hair_After, Tab_Hat, Tab_Shirt, Tab_Pant, Tab_Jacket, Tab_Dress];

    public static void Save_All_Color_Skin_Character(Type_Character kind, Type_Skin_Player skin, Data_Skin_Character data)
    {
        foreach (var tab in PaintedTabs)
            Save_Color_Makeup_Character(kind, skin, data, tab);
    }

    public static void Save_Color_Makeup_Character(
        Type_Character kind, Type_Skin_Player skin, Data_Skin_Character data, Type_Tab_Make_Up tab) =>
        DataSaved_Skin_Character.Set_Color_Makeup_Character(kind, skin, tab, data.Get_Id_Color(tab));

    /// <summary>The look itself, not a copy, with the character's saved colours.</summary>
    public static Data_Skin_Character Convert_To_Data_Skin_Character(Model_Data_Character look, Type_Character kind, Type_Skin_Player skin)
    {
        var data = new Data_Skin_Character { m_Model_Character = look };
        // Tabs outside the list keep the colour id that a new Data_Skin_Character starts with.
        foreach (var tab in PaintedTabs)
            data.Set_Id_Color(tab, DataSaved_Skin_Character.Get_Color_Makeup_Character(kind, skin, tab));
        return data;
    }

    /// <summary>Saves a random plain colour of its own palette for every tab.</summary>
    public static void Get_Random_Color_Character(
        Type_Character kind, Type_Skin_Player skin, Data_Makeup_Manager catalogues, Data_Collection_Color_Manager palettes)
    {
        for (var tab = Tab_Body; tab < Total; tab++)
        {
            // An id is only a position in a palette, so it must be drawn from the palette that the
            // tab's own catalogue names.
            var palette = palettes.Get_Data_Collection_Color(catalogues.Get_Data_Tab(tab).m_Type_Collection_Color);
            DataSaved_Skin_Character.Set_Color_Makeup_Character(kind, skin, tab, palette.Get_Random_Color());
        }
    }

    public static Model_Group_Character Get_Model_Group_Character(Data_Default_Character character) =>
        new() { m_Type_Skin_Player = character.m_Type_Skin_Player, m_Type_Character = character.m_Type_Character };
}
