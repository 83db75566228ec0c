namespace Quillmere.Game.Core;

/// <summary>One item of the creator's catalogue. Only the part of its own tab means anything.</summary>
public sealed class Model_Item_Makeup : LookParts
{
    /// <summary>New in this release: it wears a badge until the player has seen it.</summary>
    public bool m_Is_New_Update;

    /// <summary>Left out of the creator's grid.</summary>
    public bool m_Is_Not_Available;

    /// <summary>Takes a colour from its palette.</summary>
    public bool m_Has_Painting;
    public bool m_Unlock_By_Ads;
    public Picture? m_Icon;
    public Picture? m_Icon_White;
    public List<Picture> m_Icon_Gradients = [];
    public Type_Tab_Make_Up m_Type_Tab_Make_Up;
    public Type_Collection_Color m_Type_Collection_Color;
    public int m_Id_Color_Skin;

    public Picture? Get_Icon_Gradient(int gradient) =>
        m_Icon_Gradients.Count == 0 ? null : m_Icon_Gradients[Math.Max(gradient, 0) % m_Icon_Gradients.Count];

    /// <summary>Drops the saved badge flag of an item that is no longer new.</summary>
    public void Clear_Old_Data_New_Clothes()
    {
        if (!m_Is_New_Update) DataSaved.Clear_Key_Makeup_Notify_New(m_Type_Tab_Make_Up, Utils.Get_ID_Element(this, m_Type_Tab_Make_Up));
    }

    protected override ref int SkinColor() => ref m_Id_Color_Skin;

    // A back-hair item is a hair item whose id lies in the back-hair band.
    protected override ref int BackHair() => ref m_Type_Hair;
}
