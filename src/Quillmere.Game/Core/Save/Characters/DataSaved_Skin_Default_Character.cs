/*
 * Supplies fixed default parts and colours from constants, without reading the save. The save is
 * touched only to delete what older versions left there: a colour lookup drops that tab's key on
 * the way, and Delete_Key_Data clears the rest in one pass. The colour table feeds both the lookup
 * and the list of tabs with a default colour, so an entry added there shows up in both.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

/// <summary>The parts and colours of a character that has none saved. Older versions kept them in the save.</summary>
public static class DataSaved_Skin_Default_Character
{
    private const string Older_Color_Key = "KEY_DEFAULT_Color_Makeup_Character_";

    private static readonly string[] OlderPartKeys =
    [
        "KEY_DEFAULT_Eye_Skin_Character_", "KEY_DEFAULT_Mouth_Skin_Character_", "KEY_DEFAULT_Hair_Skin_Character_",
        "KEY_DEFAULT_Hair_After_Skin_Character", "KEY_DEFAULT_Shirt_Skin_Character_", "KEY_DEFAULT_Pant_Skin_Character_",
        "KEY_DEFAULT_Shoe_Skin_Character_",
    ];

    /// <summary>
    /// Here 0 is a real colour id, not a sign of absence; a tab without a default is simply left
    /// out.
    /// </summary>
    private static readonly Dictionary<Type_Tab_Make_Up, int> Colors = new()
    {
        [Tab_Body] = 0,
        [Tab_Eye] = 19,
        [Tab_Hair] = 66,
        [Tab_Shirt] = 48,
        [Tab_Pant] = 48,
        [Tab_Hair_After] = 66,
    };

    internal static IEnumerable<Type_Tab_Make_Up> TabsWithDefaultColor => Colors.Keys;

    public static int Get_Default_Eye_Skin_Character() => (int)Type_Eye.EY4;
    public static int Get_Default_Mouth_Skin_Character() => (int)Type_Mouth.MO1;
    public static int Get_Default_Hair_Skin_Character() => (int)Type_Hair.FH1_f;
    public static int Get_Default_Hair_After_Skin_Character() => (int)Type_Hair.Type_2_FH10;
    public static int Get_Default_Shirt_Skin_Character() => (int)Type_Shirt.TC_1;
    public static int Get_Default_Pant_Skin_Character() => (int)Type_Pant.BC1;
    public static int Get_Default_Shoe_Skin_Character() => (int)Type_Shoe.S1;

    /// <summary>The tab's default colour id, or -1 for a tab that has none.</summary>
    public static int Get_Default_Color_Makeup_Character(Type_Tab_Make_Up tab)
    {
        // The older value, under a key ending in the tab's name, is dropped unread, so the
        // constant wins. Tab_Eye gives 19, Tab_Hat gives -1.
        UtilGame.DeleteKeyData(Older_Color_Key + tab);
        return Colors.GetValueOrDefault(tab, LookParts.None);
    }

    public static void Delete_Key_Data()
    {
        // These keys end in the tab's number, from 0 up to but not including Total, unlike the
        // named ones deleted during a lookup.
        for (var tab = 0; tab < (int)Total; tab++) UtilGame.DeleteKeyData(Older_Color_Key + Invariant.Text(tab));
        foreach (var key in OlderPartKeys) UtilGame.DeleteKeyData(key);
    }
}
