using static Quillmere.Game.Core.DataSaved_Skin_Character;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

// How choosing an item or putting on a garment changes a saved look.
public static partial class Utils
{
    /// <summary>The garment that comes off when another goes on, and what else goes with a dress when it is swapped in a room.</summary>
    private static readonly Dictionary<Type_Tab_Make_Up, (Type_Tab_Make_Up Always, Type_Tab_Make_Up[] WithDress)> TakenOff = new()
    {
        [Tab_Shirt] = (Tab_Dress, [Tab_Pant]),
        [Tab_Pant] = (Tab_Dress, [Tab_Shirt]),
        [Tab_Jacket] = (Tab_Dress, []),
        [Tab_Dress] = (Tab_Jacket, [Tab_Shirt, Tab_Pant]),
    };

    /// <summary>Whether the item is the saved choice. Only skin colours are compared by <paramref name="index"/>.</summary>
    public static bool Check_Is_Selected_Item_Make_Up(Type_Character kind, Type_Skin_Player skin, Model_Item_Makeup item, int index)
    {
        var tab = item.m_Type_Tab_Make_Up;
        if (!Has_Items(tab)) return false;
        var id = tab == Tab_Color_Skin ? index : item[tab];
        return id == Get_Part(kind, skin, tab == Tab_Hair && Check_Is_Hair_After(id) ? Tab_Hair_After : tab);
    }

    public static int Get_ID_Selected_Item_Make_Up(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab) =>
        LookParts.IsPart(tab) ? Get_Part(kind, skin, tab) : LookParts.None;

    /// <summary>Saves that one part; no garment takes another off here.</summary>
    public static void Set_ID_Selected_Item_Make_Up(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab, int id)
    {
        Log($"====> Set_ID_Selected_Item_Make_Up : Id = {id}");
        if (LookParts.IsPart(tab)) Set_Part(kind, skin, tab, id);
    }

    /// <summary>Where the saved part stands on a page of its tab; 0 when it is on another page.</summary>
    public static int Get_Index_Selected_Item_Make_Up(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab, Type_Makeup page)
    {
        if (!Has_Items(tab)) return 0;
        var id = Get_Part(kind, skin, Part_On_Page(tab, page));
        if (!Has_Bands(tab)) return id;

        // The third hat is not in the grid, so those after it stand one place earlier.
        if (tab == Tab_Hat && id > (int)Type_Hat.H_2) id--;
        if (Get_Curr_Type_Make_Up(tab, id) != page) return 0;
        return page == Type_Makeup.Hair_Women ? id : Get_Index_Object_By_Material(Get_Type_Material_Object(id), id);
    }

    /// <summary>Saves the item as the choice for its tab. A dress takes off the jacket, and the other clothes take off the dress.</summary>
    public static void Set_Is_Selected_Item_Make_Up(Type_Character kind, Type_Skin_Player skin, Model_Item_Makeup item)
    {
        var tab = item.m_Type_Tab_Make_Up;
        if (Has_Items(tab)) Put_On(kind, skin, tab, item[tab]);
    }

    /// <summary>The creator's clear button. Parts that a character cannot be without stay.</summary>
    public static void Set_Clear_Item_Make_Up(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab, Type_Makeup page)
    {
        if (tab is Tab_Eyebrow or Tab_Cheek or Tab_Hair or Tab_Hair_After or Tab_Hat or Tab_Jacket or Tab_Shoe or Tab_Accessory)
            Set_Part(kind, skin, Part_On_Page(tab, page), LookParts.None);
    }

    /// <summary>Saves a garment that was dropped on a character, with its colour.</summary>
    public static void Save_Data_Clothes(
        Type_Tab_Make_Up tab, Type_Character kind, Type_Skin_Player skin, int id, int colorId, bool is_Has_Dress)
    {
        if (tab is >= Tab_Hat and <= Tab_Shoe) Put_On(kind, skin, tab, id, is_Has_Dress);
        Set_Color_Makeup_Character(kind, skin, tab, colorId);
    }

    public static void Save_Data_Hat(Type_Character kind, Type_Skin_Player skin, int id) => Put_On(kind, skin, Tab_Hat, id);
    public static void Save_Data_Jacket(Type_Character kind, Type_Skin_Player skin, int id) => Put_On(kind, skin, Tab_Jacket, id);
    public static void Save_Data_Shoe(Type_Character kind, Type_Skin_Player skin, int id) => Put_On(kind, skin, Tab_Shoe, id);

    public static void Save_Data_Shirt(Type_Character kind, Type_Skin_Player skin, int id, bool is_Has_Dress = false) =>
        Put_On(kind, skin, Tab_Shirt, id, is_Has_Dress);

    public static void Save_Data_Pant(Type_Character kind, Type_Skin_Player skin, int id, bool is_Has_Dress = false) =>
        Put_On(kind, skin, Tab_Pant, id, is_Has_Dress);

    public static void Save_Data_Dress(Type_Character kind, Type_Skin_Player skin, int id, bool is_Has_Dress = false) =>
        Put_On(kind, skin, Tab_Dress, id, is_Has_Dress);

    /// <summary>No dress takes the hat off.</summary>
    public static bool Check_Dress_Can_Change_Hat(int dressId) => false;

    private static void Put_On(Type_Character kind, Type_Skin_Player skin, Type_Tab_Make_Up tab, int id, bool hasDress = false)
    {
        Set_Part(kind, skin, tab, id);
        if (!TakenOff.TryGetValue(tab, out var off)) return;
        Set_Part(kind, skin, off.Always, LookParts.None);
        foreach (var other in hasDress ? off.WithDress : []) Set_Part(kind, skin, other, LookParts.None);
    }

    // Back hair has no items of its own: they are a page of the hair tab.
    private static bool Has_Items(Type_Tab_Make_Up tab) => LookParts.IsPart(tab) && tab != Tab_Hair_After;

    private static Type_Tab_Make_Up Part_On_Page(Type_Tab_Make_Up tab, Type_Makeup page) =>
        (tab, page) is (Tab_Hair, Type_Makeup.Hair_Women_After) ? Tab_Hair_After : tab;
}
