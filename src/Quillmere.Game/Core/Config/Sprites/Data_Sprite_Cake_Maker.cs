namespace Quillmere.Game.Core;

/// <summary>The pictures of the cake maker's crusts, fillings and finished cakes. Every index wraps.</summary>
public sealed class Data_Sprite_Cake_Maker
{
    public List<Picture> m_Ref_Sprite_All_Vo_Banh = [];
    public List<Picture> m_Ref_Sprite_All_Nhan_Banh = [];

    /// <summary>One row for each crust.</summary>
    public List<Model_Sprite_Merge_Maker> m_Data_Merge_Vo_Banhs = [];

    public Picture? Get_Sprite_Vo_Banh(Type_Vo_Banh crust) => m_Ref_Sprite_All_Vo_Banh.Wrapped((int)crust);

    public Picture? Get_Sprite_Nhan_Banh(Type_Nhan_Banh filling) => m_Ref_Sprite_All_Nhan_Banh.Wrapped((int)filling);

    public Picture? Get_Sprite_Merge(Type_Vo_Banh crust, Type_Nhan_Banh filling) =>
        m_Data_Merge_Vo_Banhs.Wrapped((int)crust)?.Get_Sprite_Merge(filling);
}

/// <summary>The finished cakes of one crust, by filling.</summary>
public sealed class Model_Sprite_Merge_Maker
{
    public List<Picture> m_Ref_Sprite_Merge_Nhan_Banh = [];

    public Picture? Get_Sprite_Merge(Type_Nhan_Banh filling) => m_Ref_Sprite_Merge_Nhan_Banh.Wrapped((int)filling);
}
