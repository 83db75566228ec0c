namespace Quillmere.Game.Core;

/// <summary>The tabs of the creator, one for each part of a look. The member names are part of older save keys.</summary>
public enum Type_Tab_Make_Up
{
    Tab_Body = 0,
    Tab_Color_Skin,
    Tab_Eye,
    Tab_Mouth,
    Tab_Eyebrow,
    Tab_Cheek,
    Tab_Hair,
    Tab_Hat,
    Tab_Shirt,
    Tab_Pant,
    Tab_Jacket,
    Tab_Dress,
    Tab_Shoe,
    Tab_Accessory,
    Tab_Hair_After,
    Total,
}

/// <summary>A page of a tab's items.</summary>
public enum Type_Makeup
{
    None = -1, Basic, Polite, Colorful, Troll, Hair_Man, Hair_Women, Hair_Women_After,
}

/// <summary>The style band of a garment id: ten ids from 1000 times the value, and Basic for all others.</summary>
public enum Type_Material_Object
{
    Basic = 0, Polite, Colorful, Troll,
}

/// <summary>The colour palettes.</summary>
public enum Type_Collection_Color
{
    Default = 0, Collection_Skin, Collection_Eye, Collection_Gradient,
}
