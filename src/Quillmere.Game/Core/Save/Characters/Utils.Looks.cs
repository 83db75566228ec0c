namespace Quillmere.Game.Core;

// A character's whole look, to and from the store.
public static partial class Utils
{
    public static Model_Data_Character Get_Model_Data_Character(Type_Character kind, Type_Skin_Player skin)
    {
        var look = new Model_Data_Character();
        foreach (var tab in LookParts.SaveOrder) look[tab] = DataSaved_Skin_Character.Get_Part(kind, skin, tab);
        return look;
    }

    /// <summary>Saves the fifteen parts. A front hair that is a back-hair item leaves the saved front hair as it was.</summary>
    public static void Save_Data_Skin_Character(Type_Character kind, Type_Skin_Player skin, Model_Data_Character look)
    {
        foreach (var tab in LookParts.SaveOrder) DataSaved_Skin_Character.Set_Part(kind, skin, tab, look[tab]);
    }
}
