/*
 * Gives each part of a character's saved look a getter and a setter of its own, by passing a fixed
 * tab to the shared Get_Part and Set_Part. The character is picked by kind and skin together. Each
 * setter names just one part, so the rules about which garments exclude each other are applied by
 * Put_On in Utils, which calls Set_Part several times.
 */
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Game.Core;

// Each part by its own name.
public static partial class DataSaved_Skin_Character
{
    public static int Get_Body_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Body);
    public static void Set_Body_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Body, id);

    /// <summary>
    /// Skin colour is matched by an item's position in the creator, not by an id that the item
    /// holds.
    /// </summary>
    public static int Get_Color_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Color_Skin);
    public static void Set_Color_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) =>
        Set_Part(kind, skin, Tab_Color_Skin, id);

    public static int Get_Eye_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Eye);
    public static void Set_Eye_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Eye, id);

    public static int Get_Mouth_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Mouth);
    public static void Set_Mouth_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Mouth, id);

    public static int Get_Eyebrow_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Eyebrow);
    public static void Set_Eyebrow_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) =>
        Set_Part(kind, skin, Tab_Eyebrow, id);

    public static int Get_Cheek_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Cheek);
    /// <summary>
    /// LookParts.None stands for no cheek, and the creator's clear button stores it through the
    /// same Set_Part.
    /// </summary>
    public static void Set_Cheek_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Cheek, id);

    /// <summary>
    /// Front hair and back hair are separate parts, so a full hairstyle takes this getter and the
    /// one for Tab_Hair_After.
    /// </summary>
    public static int Get_Hair_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Hair);
    public static void Set_Hair_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Hair, id);

    /// <summary>
    /// The creator shows back hair as a page of the hair tab. For a hair item with an id from 1000
    /// to 1009, the selection check reads this part instead of Tab_Hair.
    /// </summary>
    public static int Get_Hair_After_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Hair_After);
    public static void Set_Hair_After_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) =>
        Set_Part(kind, skin, Tab_Hair_After, id);

    public static int Get_Hat_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Hat);
    /// <summary>
    /// Hats have no entry in TakenOff, so Save_Data_Hat comes down to this same single call.
    /// </summary>
    public static void Set_Hat_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Hat, id);

    public static int Get_Shirt_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Shirt);
    /// <summary>
    /// To change clothes by the dressing rules use Save_Data_Shirt, which also sets the dress to
    /// None.
    /// </summary>
    public static void Set_Shirt_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Shirt, id);

    public static int Get_Pant_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Pant);
    /// <summary>
    /// Save_Data_Pant also takes off the dress, and the shirt too when is_Has_Dress is true.
    /// </summary>
    public static void Set_Pant_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Pant, id);

    public static int Get_Jacket_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Jacket);
    /// <summary>
    /// Names the jacket alone, whereas Save_Data_Jacket also sets the dress to None.
    /// </summary>
    public static void Set_Jacket_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) =>
        Set_Part(kind, skin, Tab_Jacket, id);

    public static int Get_Dress_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Dress);
    /// <summary>
    /// Save_Data_Dress also takes off the jacket, and with is_Has_Dress the shirt and pants as
    /// well.
    /// </summary>
    public static void Set_Dress_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Dress, id);

    public static int Get_Shoe_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Shoe);
    public static void Set_Shoe_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) => Set_Part(kind, skin, Tab_Shoe, id);

    public static int Get_Accessory_Skin_Character(Type_Character kind, Type_Skin_Player skin) => Get_Part(kind, skin, Tab_Accessory);
    /// <summary>
    /// An accessory may be LookParts.None, which is also one of the values that the random look can
    /// draw.
    /// </summary>
    public static void Set_Accessory_Skin_Character(Type_Character kind, Type_Skin_Player skin, int id) =>
        Set_Part(kind, skin, Tab_Accessory, id);
}
