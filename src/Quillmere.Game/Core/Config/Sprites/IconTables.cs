namespace Quillmere.Game.Core;

/// <summary>The icons of the character tray's tabs, or of the emotion bar.</summary>
public sealed class Data_Sprite_Item
{
    public Picture[] m_All_Sprites = [];

    /// <summary>The id wraps; a negative one counts as 0.</summary>
    public Picture? Get_Sprite(int id) => m_All_Sprites.Wrapped(Math.Max(id, 0));
}

/// <summary>The icons of the makeup screen's style tabs.</summary>
public sealed class Data_Sprite_Scene_Character
{
    public Picture[] m_All_Icon_Type_Makeup = [];

    public Picture? Get_Icon_Tab_Type_Makeup(Type_Makeup style) => m_All_Icon_Type_Makeup.Wrapped((int)style);
}
