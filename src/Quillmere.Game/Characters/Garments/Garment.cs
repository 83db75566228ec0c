using static Quillmere.Game.Core.Type_Object;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Characters;

/// <summary>What worn, lying and hanging garments have in common.</summary>
public static class Garment
{
    private static readonly Dictionary<Type_Object, Type_Tab_Make_Up> Tabs = new()
    {
        [Room_Normal_F2_Hat] = Tab_Hat,
        [Room_Normal_F2_Shirt] = Tab_Shirt,
        [Room_Normal_F2_Pant] = Tab_Pant,
        [Room_Normal_F2_Dress] = Tab_Dress,
        [Room_Normal_F2_Shoe] = Tab_Shoe,
        [Room_Normal_F2_Jacket] = Tab_Jacket,
    };

    public static Type_Tab_Make_Up? Tab_Of(Type_Object kind) => Tabs.TryGetValue(kind, out var tab) ? tab : null;

    public static Type_Object? Kind_Of(Type_Tab_Make_Up tab) =>
        Tabs.ContainsValue(tab) ? Tabs.First(entry => entry.Value == tab).Key : null;

    public static Model_Key_Object Free_Key(Type_Object kind, int id) =>
        DataSaved_Object.Get_Free_Key(DataSaved.Get_Curr_House(), new(kind, id));

    /// <summary>Makes a garment for the press that takes it off a head or a hanger.</summary>
    public static Base_Object? Hand_Out(Model_Key_Object key, int color, Vector3 point)
    {
        if (House_Controller.Instance?.Add_New_Item_Hanging(key, color, point) is not { } garment)
            return null;
        Base_Drag_And_Drop.Instance?.Keep_Saved(garment);

        // It has yet to load, and must not jump to the floor when it does.
        garment.Save_Position(point);
        return garment;
    }

    public static int Color_Id_Of(Model_Key_Object key) => DataSaved_Object.Get_Object_Color(DataSaved.Get_Curr_House(), key);

    /// <summary>The tint of the garment with that key: its saved colour when it is one that is painted.</summary>
    public static Color Tint_Of(Model_Key_Object key, bool isPainted) => isPainted
        ? Data_Manager.Instance!.m_Data_Collection_Color_Manager.Get_Data_Collection_Color(Type_Collection_Color.Default)
            .Get_Color(Color_Id_Of(key))
        : Color.White;
}
