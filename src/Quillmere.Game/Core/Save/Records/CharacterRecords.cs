namespace Quillmere.Game.Core;

/// <summary>A look as the rig draws it and the creator edits it.</summary>
public sealed class Model_Data_Character : LookParts
{
    public int m_Id_Color_Skin;
    public int m_Type_Hair_After;

    public Model_Data_Character Clone() => (Model_Data_Character)MemberwiseClone();

    protected override ref int SkinColor() => ref m_Id_Color_Skin;

    protected override ref int BackHair() => ref m_Type_Hair_After;
}

/// <summary>A look as the character store saves it.</summary>
public sealed class Model_Data_Skin_Character : LookParts
{
    public int m_Color_Skin;
    public int m_Type_Hair_After;

    protected override ref int SkinColor() => ref m_Color_Skin;

    protected override ref int BackHair() => ref m_Type_Hair_After;
}

/// <summary>Names one character of the tray's groups.</summary>
public sealed class Model_Group_Character
{
    public Type_Skin_Player m_Type_Skin_Player;
    public Type_Character m_Type_Character;
}

/// <summary>A character as a row of texts for the upload form. A part that takes a colour is written "part|colour".</summary>
public sealed class Model_Upload_Data_Character
{
    public string Name_Character = "";
    public string Is_Main_Character = "";
    public string Type_Body = "";
    public string Id_Color_Skin = "";
    public string Type_Eye = "";
    public string Type_Mouth = "";
    public string Type_Eyebrow = "";
    public string Type_Cheek = "";
    public string Type_Hair = "";
    public string Type_Hair_After = "";
    public string Type_Hat = "";
    public string Type_Shirt = "";
    public string Type_Pant = "";
    public string Type_Jacket = "";
    public string Type_Dress = "";
    public string Type_Shoe = "";
    public string Type_Accessory = "";
}
